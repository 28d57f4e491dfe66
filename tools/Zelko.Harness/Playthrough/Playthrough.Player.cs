namespace Zelko.Harness;

// What a player does. Everything goes through the input queue and the real hit test, so what is covered, disabled or
// off screen cannot be clicked.
public sealed partial class Playthrough
{
    private const int DragSteps = 10;

    /// <summary>The texts on screen, back to front, without their markup.</summary>
    public IReadOnlyList<string> Texts => [.. ShownLabels().Select(label => label.ShownText)];

    /// <summary>The controls that a click would reach now.</summary>
    public IReadOnlyList<Widget> Clickable =>
        [.. Topmost().Where(widget => widget.Find<IPointerListener>() is not null && IsReachable(widget))];

    private static InputQueue Input => InputQueue.Current;

    /// <summary>Whether some text on screen contains this, in any letter case.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void WaitForText(string text, float seconds = 30f) => WaitUntil(() => Shows(text), seconds, $"\"{text}\"");

    /// <summary>Clicks the topmost control with this caption, or else this name, once it can be clicked.</summary>
    public void Click(string caption, float seconds = 10f) => Click(() => Named(caption), seconds, $"\"{caption}\"");

    public void Click(Widget widget, float seconds = 10f) => Click(() => [widget], seconds, widget.Path);

    public void Click(Component control, float seconds = 10f) => Click(control.Widget, seconds);

    /// <summary>In pixels from the bottom left corner, on whatever is there.</summary>
    public void ClickAt(Vector2 pixel)
    {
        Input.MovePointer(pixel);
        Press(Key.MouseLeft);
    }

    public void Drag(Vector2 fromPixel, Vector2 toPixel)
    {
        Input.MovePointer(fromPixel);
        Input.Press(Key.MouseLeft);
        for (var step = 1f; step <= DragSteps; step++)
        {
            Tick();
            Input.MovePointer(Vector2.Lerp(fromPixel, toPixel, step / DragSteps));
        }

        Input.Release(Key.MouseLeft);
        Deliver();
    }

    /// <summary>Turns the wheel over a widget; positive is away from the player.</summary>
    public void Scroll(Widget over, float notches)
    {
        Input.MovePointer(PixelOf(over));
        Input.TurnWheel(notches);
        Deliver();
    }

    /// <summary>Turns the wheel at a pixel, over whatever is there.</summary>
    public void ScrollAt(Vector2 pixel, float notches)
    {
        Input.MovePointer(pixel);
        Input.TurnWheel(notches);
        Deliver();
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        Input.Type(text);
        Deliver();
    }

    /// <summary>Clicks the topmost text field that can be reached, or the one given, and types over its text.</summary>
    public void Fill(string text, TextInput? field = null)
    {
        if (field is null)
            Click(() => Topmost().Where(widget => widget.Find<TextInput>() is not null), 10f, "a text field");
        else
            Click(field);
        Input.Press(Key.Control);
        Press(Key.A);
        Input.Release(Key.Control);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Presses a key and lets it go.</summary>
    public void Press(Key key)
    {
        Input.Tap(key);
        Deliver();
    }

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Input.Press);
        Wait(seconds);
        Array.ForEach(keys, Input.Release);
        Deliver();
    }

    /// <summary>Puts a key down or lets it up from the next tick on, for steering tick by tick.</summary>
    public void SetKey(Key key, bool down)
    {
        if (down)
            Input.Press(key);
        else
            Input.Release(key);
    }

    private static Vector2 PixelOf(Widget widget) => Canvas.WorldToPixel(widget.WorldCenter);

    private static IEnumerable<Widget> Topmost() => Canvases.Current.Shown().Reverse();

    private static bool IsOnScreen(Widget widget) => new Rect(Vector2.Zero, Display.Size).Contains(PixelOf(widget));

    private static IEnumerable<Label> ShownLabels() =>
        Canvases
            .Current.Shown()
            .OfType<Label>()
            .Where(label => label is { Alpha: > 0f, Value.Length: > 0 } && IsOnScreen(label));

    private static IEnumerable<Widget> Named(string caption) =>
        ShownLabels()
            .Reverse()
            .Where(label => label.ShownText.Trim().Equals(caption, StringComparison.OrdinalIgnoreCase))
            .Concat(Topmost().Where(widget => widget.Name == caption));

    /// <summary>Whether a click in the widget's middle would reach the control that it belongs to.</summary>
    private static bool IsReachable(Widget widget) =>
        IsOnScreen(widget)
        && Canvases.Current.HitTest(PixelOf(widget)) is { } hit
        && hit.FindInParents<IPointerListener>()
            is Component { IsRunning: true } control
                and not Control { Interactable: false }
        && control.Node.Find<CustomButtonNormal>()?.doubleClickCoolDown.IsCoolDownComplete != false
        && (
            widget.IsWithin(control.Node)
                ? control == widget.FindInParents<IPointerListener>()
                : control.Node.IsWithin(widget)
        );

    /// <summary>Waits as a player would: until the target is in reach, has stopped sliding, and taps count again.</summary>
    private void Click(Func<IEnumerable<Widget>> candidates, float seconds, string what)
    {
        const float RestingPixels = 1f;
        Vector2? aim = null;
        WaitUntil(
            () =>
            {
                var before = aim;
                aim = candidates().FirstOrDefault(IsReachable) is { } target ? PixelOf(target) : null;
                return (aim - before)?.Length() < RestingPixels
                    && Singleton<GameManager>.Current?.globalCoolDown.IsCoolDownComplete != false;
            },
            seconds,
            $"{what} to be clickable"
        );
        ClickAt(aim.GetValueOrDefault());
    }

    private void Deliver()
    {
        do Tick();
        while (!Input.IsEmpty);
    }
}
