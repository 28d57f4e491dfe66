/*
 * Checks how widgets on a canvas answer pointer, keys and typed text. The constructor spawns the
 * canvas; a test adds controls to it, queues input through Player and then ticks, since queued
 * input takes effect only as ticks run. PointAt takes canvas coordinates with the origin at the
 * centre and turns them into pixels. Input is handled in the order it was queued, so the pointer
 * has to be moved before a press that depends on it.
 */
namespace Zelko.Engine.Tests.Widgets;

public sealed class ControlTests : EngineTest
{
    private readonly Canvas canvas;

    public ControlTests() => canvas = Stage.Spawn(new Canvas("Canvas"));

    private static InputQueue Player => InputQueue.Current;

    [Fact]
    public void ClicksAndKeysShorterThanATickAreAllSeen()
    {
        var (clicks, presses, horn) = (0, 0, new InputAction("Horn", Key.H));
        canvas.AddChild(new Widget().Sized(100f)).Add(new Button()).Clicked += () => clicks++;
        horn.Started += _ => presses++;
        new ActionMap("Player", horn).Enable();
        PointAt(0f, 0f);
        // All ten taps are queued before the first tick, so a control that looked only at the
        // latest state of a key would miss most of them.
        for (var i = 0; i < 5; i++)
        {
            Player.Tap(Key.MouseLeft);
            Player.Tap(Key.H);
        }

        Tick(30);
        Assert.Equal((5, 5), (clicks, presses));
    }

    [Fact]
    public void AnOnScreenKeyIsLetGoWhenItIsHidden()
    {
        var pedal = canvas.AddChild(new Widget().Sized(100f).With(new OnScreenKey(Key.W)));
        PointAt(0f, 0f);
        Player.Press(Key.MouseLeft);
        Tick(2);
        Assert.True(Keys.IsHeld(Key.W));
        // The mouse button is still down here, so only hiding the widget can let the key go.
        pedal.Active = false;
        Tick();
        Assert.False(Keys.IsHeld(Key.W));
    }

    [Fact]
    public void TheHitTestRespectsOrderMasksGroupsAndTransparency()
    {
        var back = canvas.AddChild(new Widget().Stretched().Blocking());
        // The upper half is white and the lower half clear, so with a HitAlpha of 0.1 a hit at y =
        // 50 stays on the picture and one at y = -50 falls through to the back.
        var picture = new Image
        {
            Texture = Texture.Paint(2, 2, at => at.Y < 0.5f ? Color.White : Color.Clear),
            HitAlpha = 0.1f,
        };
        // The picture reaches 200 units from the centre but its clipping mask only 100, so a hit
        // at y = 150 is within the picture, yet goes to the back.
        var mask = new Widget("Mask", picture.Sized(400f).Blocking()).Sized(200f).Clipping();
        var front = Stage.Spawn(new Canvas("Front", 1, mask));
        Assert.Equal([picture, back, back], [Hit(0f, 50f), Hit(0f, -50f), Hit(0f, 150f)]);

        // Refusing input on the mask takes its whole subtree out of the hit test, including the
        // blocking picture.
        mask.AcceptsInput = false;
        Assert.Equal(back, Hit(0f, 50f));
        (mask.AcceptsInput, front.Order) = (true, -1);
        // The mask takes input again, but its canvas now lies behind the one that holds the back.
        Assert.Equal(back, Hit(0f, 50f));

        static Widget? Hit(float x, float y) => Canvases.Current.HitTest(Canvas.WorldToPixel(new(x, y, 0f)));
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndTellsTheOldOneFirst()
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        var (a, b) = (Member("a"), Member("b"));
        a.IsOn = true;
        b.IsOn = true;
        // Turning off the only toggle that is on has no effect and is not announced, so b stays on
        // until the next line moves the choice to a in silence.
        b.IsOn = false;
        a.SetWithoutNotify(true);
        Assert.Equal(["a True", "a False", "b True"], heard);
        Assert.Equal((true, false), (a.IsOn, b.IsOn));

        Toggle Member(string name)
        {
            var toggle = canvas.AddChild(new Widget()).Add(new Toggle { Group = group });
            toggle.Changed += on => heard.Add($"{name} {on}");
            return toggle;
        }
    }

    [Fact]
    public void AFieldFiltersLimitsAndEditsAtItsCaret()
    {
        var text = new Label(new(20f, FontWeight.Regular, Color.White)).Stretched();
        var field = canvas
            .AddChild(new Widget("Field", text).Sized(300f, 40f))
            .Add(new TextInput { Text = text, CharacterLimit = 5 });
        // A null drops the typed character; anything else is put in its place.
        field.Filter = (_, _, typed) => char.IsLetter(typed) ? char.ToUpperInvariant(typed) : null;
        field.Focus();
        // The digit and the dash are filtered out and the limit of 5 cuts the rest, which leaves
        // ABCDE.
        Player.Type("a1b-cdefg");
        // The caret moves before the E and the D is deleted, which makes room for one letter: X
        // goes in at the caret and Y is refused.
        Player.Tap(Key.LeftArrow);
        Player.Tap(Key.Backspace);
        Player.Type("xy");
        Tick(6);
        Assert.Equal("ABCXE", field.Value);

        // Shift and Home select ABCX, from the caret back to the start, and the Z replaces it.
        Player.Press(Key.Shift);
        Player.Tap(Key.Home);
        Player.Release(Key.Shift);
        Player.Type("z");
        // The field ends 150 units from the centre, so this click lands outside and takes the
        // focus away. The q would have fitted within the limit.
        PointAt(500f, 0f);
        Player.Tap(Key.MouseLeft);
        Player.Type("q");
        Tick(6);
        Assert.Equal("ZE", field.Value);
    }

    [Theory]
    [InlineData("E-mail address", "")]
    [InlineData("Nickname", "")]
    [InlineData("", "Nickname")]
    public void TheCaretStandsBeforeTheFirstLetterOfThePlaceholderOrTheText(string placeholder, string typed)
    {
        var style = new TextStyle(20f, FontWeight.Regular, Color.White);
        var (text, hint) = (Left(new(style)), Left(new(style, placeholder)));
        var field = canvas
            .AddChild(new Widget("Field", hint, text).Sized(300f, 40f))
            .Add(new TextInput { Text = text, Placeholder = hint });
        field.Focus();
        Player.Type(typed);
        Player.Tap(Key.Home);
        Tick(3);

        var letter = typed.Length > 0 ? text.InkLeft(0) : hint.InkLeft(0);
        // The caret may end at most 2 units before the letter's ink and must not run into it.
        Assert.InRange(field.CaretEdges.Right, letter - 2f, letter);
        Assert.InRange(field.CaretEdges.Left, text.Rect.Min.X - 4f, letter);

        static Label Left(Label label) => label.Aligned(Anchor.Left).Stretched(4f);
    }

    [Fact]
    public void CutCopyAndPasteUseTheSelectionAndPastingObeysTheFilterAndTheLimit()
    {
        var clipboard = Runtime.Provide<IDevice>(new ClipboardOnly());
        var text = new Label(new(20f, FontWeight.Regular, Color.White)).Stretched();
        var field = canvas
            .AddChild(new Widget("Field", text).Sized(300f, 40f))
            .Add(new TextInput { Text = text, CharacterLimit = 6 });
        field.Filter = (_, _, typed) => char.IsLetter(typed) ? char.ToUpperInvariant(typed) : null;
        field.Focus();
        Player.Type("abcd");
        // Two steps to the left with Shift held select CD, which the cut moves to the clipboard.
        Player.Press(Key.Shift);
        Player.Tap(Key.LeftArrow);
        Player.Tap(Key.LeftArrow);
        Player.Release(Key.Shift);
        Shortcut(Key.X);
        Tick(6);
        Assert.Equal(("AB", "CD"), (field.Value, clipboard.ClipboardText));

        // Filtering leaves XYZWVU, and after AB only four more letters fit. Select all and copy
        // then bring the result back to the clipboard.
        clipboard.ClipboardText = "x-1y\nzwvu";
        Shortcut(Key.V);
        Shortcut(Key.A);
        Shortcut(Key.C);
        Tick(6);
        Assert.Equal(("ABXYZW", "ABXYZW"), (field.Value, clipboard.ClipboardText));

        void Shortcut(Key key)
        {
            // Control has to be queued around the tap, so that it is held when the key is handled.
            Player.Press(Key.Control);
            Player.Tap(key);
            Player.Release(Key.Control);
        }
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndTheContentSpringsBack()
    {
        var content = new Widget().At(Anchor.TopEdge).Sized(0f, 1000f);
        var view = canvas
            .AddChild(new Widget("View", content).Sized(400f))
            .Add(new ScrollView { Content = content, Vertical = true });
        content.Add(new Button()).Clicked += () => Assert.Fail("A drag is not a click.");
        PointAt(0f, 100f);
        Player.Press(Key.MouseLeft);
        PointAt(0f, -100f);
        Tick(20);
        // The content is already at its top, so the pointer's 200 units downwards pull it by only
        // part of that way.
        Assert.InRange(content.Y, -150f, -50f);

        Player.Release(Key.MouseLeft);
        // Letting go over the content must not click its button. It springs back to the top,
        // position 1, and the wheel then takes it to the bottom, position 0.
        Play(2f);
        Assert.Equal(1f, view.VerticalPosition, 0.001f);
        Player.TurnWheel(-50f);
        Play(1f);
        Assert.Equal(0f, view.VerticalPosition, 0.001f);
    }

    private static void PointAt(float x, float y) => Player.MovePointer(Canvas.WorldToPixel(new(x, y, 0f)));

    private sealed class ClipboardOnly : IDevice
    {
        public string DataFolder => throw new NotSupportedException();
        public DeviceFacts Facts { get; } = new();
        public string ClipboardText { get; set; } = "";

        public bool Open(Uri address) => false;
    }
}
