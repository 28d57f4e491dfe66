namespace Zelko.Engine.Input;

/// <summary>
/// Where the window, or a test, reports what the player does. Events take effect in order at the start of a tick, and
/// a key changes at most once a tick, so that the shortest tap is still seen held.
/// </summary>
public sealed class InputQueue : EngineService
{
    private readonly Queue<InputEvent> waiting = new();

    public static InputQueue Current => Runtime.Service<InputQueue>();

    public bool IsEmpty => waiting.Count == 0;

    /// <summary>Raised on the frame thread for each event, once the state reflects it.</summary>
    internal event Action<InputEvent>? Happened;

    internal InputState State { get; } = new();
    internal List<ActionMap> EnabledMaps { get; } = [];

    protected internal override int Order => -100;

    /// <summary>A press of a key that is already down counts as the keyboard's repeat.</summary>
    public void Press(Key key) => waiting.Enqueue(new(InputEventKind.Down, key));

    public void Release(Key key) => waiting.Enqueue(new(InputEventKind.Up, key));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>In pixels from the bottom left corner.</summary>
    public void MovePointer(Vector2 position) => waiting.Enqueue(new(InputEventKind.PointerMove, Value: position));

    /// <summary>Positive away from the player.</summary>
    public void TurnWheel(float notches) => waiting.Enqueue(new(InputEventKind.Wheel, Value: new(0f, notches)));

    public void Type(string text) => waiting.Enqueue(new(InputEventKind.Text, Text: text));

    public void MoveAxis(PadAxis axis, float value) =>
        waiting.Enqueue(new(InputEventKind.Axis, Value: new(value, 0f), Axis: axis));

    /// <summary>Losing the focus lets go of everything.</summary>
    public void SetFocus(bool focused) =>
        waiting.Enqueue(new(focused ? InputEventKind.FocusGained : InputEventKind.FocusLost));

    /// <summary>For on-screen controls: the key is down while either they or the real key hold it.</summary>
    public void HoldOnScreen(Key key, bool held) =>
        waiting.Enqueue(new(held ? InputEventKind.Down : InputEventKind.Up, key, Source: InputSource.OnScreen));

    /// <summary>For a gamepad's stick or trigger working a key: as with on-screen controls, neither hides the other.</summary>
    public void HoldFromPad(Key key, bool held) =>
        waiting.Enqueue(new(held ? InputEventKind.Down : InputEventKind.Up, key, Source: InputSource.Pad));

    protected internal override void BeginTick()
    {
        State.BeginTick();
        while (waiting.TryPeek(out var next) && !State.MustWait(next))
        {
            var applied = State.Apply(waiting.Dequeue());
            if (applied.Source == InputSource.Device)
                Happened?.Invoke(applied);
        }

        for (var i = 0; i < EnabledMaps.Count; i++)
            EnabledMaps[i].Refresh();
    }
}
