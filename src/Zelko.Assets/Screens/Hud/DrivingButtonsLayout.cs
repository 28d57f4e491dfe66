/*
 * Lays out the race's on-screen controls and fills a DrivingButtons with the widgets and positions
 * it works with. Steering goes to the bottom left, the pedals to the bottom right, and the horn
 * and camera button are handed back for the caller to place. Each held button is made of two
 * stacked faces, resting and pressed, plus an OnScreenKey for its first key and a
 * HandleGamePlayUIEvents that knows both faces and the full list of keys.
 */
namespace Zelko.Assets.Screens;

/// <summary>The on-screen controls: small and faint, each lighting up with its key, which it names.</summary>
internal static class DrivingButtonsLayout
{
    /// <summary>
    /// Pitch is the distance between the centres of neighbouring buttons: 80 + 10 = 90.
    /// </summary>
    private const float Side = 80f,
        Pitch = Side + 10f;

    /// <summary>From each side of the window to the first button, past the minimap and the dial.</summary>
    private const float LeftInset = 376f,
        RightInset = HudLayout.Margin + SpeedometerLayout.Diameter + 60f;

    /// <param name="tools">The camera button and the horn, for the top right corner.</param>
    public static Widget Build(out DrivingButtons buttons, out Widget[] tools)
    {
        // Height of the buttons' centres above the bottom edge: 40 + 40 = 80.
        const float Row = HudLayout.Margin + Side / 2f;
        // The box is two buttons and a gap wide, 80 + 90 = 170. Moving it half a button left of
        // the inset, to 336, puts the centres at 376 and 466.
        var arrows = new Widget(
            "Arrows",
            Pedal("Left", Icon.ChevronLeft, "A", Key.A, Key.LeftArrow).At(Anchor.Left),
            Pedal("Right", Icon.ChevronRight, "D", Key.D, Key.RightArrow).At(Anchor.Right)
        )
            .At(Anchor.BottomLeft, LeftInset - Side / 2f, HudLayout.Margin)
            .Sized(Side + Pitch, Side);
        var (quiet, loud) = (Waves(Theme.White), Waves(Theme.Ink));
        // The insets are to centres: accelerate is 420 from the right edge, the brake 510 and the
        // handbrake 600. The handbrake's tilt point is the centre of the left arrow, 376 from the
        // left.
        buttons = new()
        {
            accelerate = Pedal("Accelerate", Icon.AnglesUp, "W", Key.W, Key.UpArrow),
            arrowKeys = arrows,
            handBrake = Pedal("Handbrake", Icon.Wind, "SPACE", Key.Space, Key.Shift),
            brake = Pedal("Brake", Icon.AnglesDown, "S", Key.S, Key.DownArrow),
            horn = Horn(quiet, loud, out var hornLook),
            cameraButton = HudLayout.ToolButton(Icon.Video, out var camera).Get<Button>(),
            accelerateButtonPoint = Point(Anchor.BottomRight, -RightInset, Row),
            accelerateTiltPoint = Point(Anchor.BottomRight, -RightInset + 18f, Row),
            handBrakeButtonPoint = Point(Anchor.BottomRight, -RightInset - 2f * Pitch, Row),
            handBrakeTiltPoint = Point(Anchor.BottomLeft, LeftInset, Row),
            hornDefaultWaves = quiet,
            hornPressedWaves = loud,
        };

        // A lambda cannot capture an out parameter, so the handler below goes through this local.
        var wired = buttons;
        hornLook.Changed += pressed =>
            (pressed ? (Action)wired.HornPointerDownAnimation : wired.HornPointerUpAnimation)();
        // These two are not in the returned screen; the caller has to add them to its own tree or
        // they will not appear.
        tools = [camera.Widget, buttons.horn];
        return Kit.Screen(
            "Driving buttons",
            arrows,
            buttons.accelerateButtonPoint.Holding(buttons.accelerate),
            buttons.accelerateTiltPoint,
            buttons.handBrakeButtonPoint.Holding(buttons.handBrake),
            buttons.handBrakeTiltPoint,
            Point(Anchor.BottomRight, -RightInset - Pitch, Row).Holding(buttons.brake)
        );
    }

    private static Widget Point(Anchor corner, float x, float y) => new Widget("Point").At(corner, x, y);

    /// <summary>
    /// The two faces differ only in colours, so they are built by the same local function and line
    /// up exactly when one replaces the other. At least one key is required, since the first is
    /// read by index.
    /// </summary>
    private static Widget Pedal(string name, Icon icon, string keyName, params Key[] keys)
    {
        return Holding(
                name,
                Face(HudLayout.Glass.WithAlpha(0.38f), Theme.White.WithAlpha(0.8f)),
                Face(Theme.BrightGold.WithAlpha(0.85f), Theme.Ink),
                keys
            )
            .Sized(Side);

        Image Face(Color ground, Color ink) =>
            Kit.Slab(ground)
                .Holding(
                    Kit.Symbol(icon, 28f, ink).At(2f, 12f),
                    Kit.Text(Theme.Action.Sized(18f).In(ink), keyName).At(-4f, -22f)
                );
    }

    /// <summary>
    /// Takes its waves from outside because DrivingButtons also keeps them. The bullhorn borrows
    /// its colour from the inner wave, so a face needs no separate ink.
    /// </summary>
    private static Widget Horn((Image, Image) quiet, (Image, Image) loud, out HandleGamePlayUIEvents look)
    {
        var horn = Holding("Horn", Face(HudLayout.Glass, quiet), Face(Theme.BrightGold, loud), Key.H).Sized(64f);
        look = horn.Get<HandleGamePlayUIEvents>();
        return horn;

        static Image Face(Color ground, (Image Inner, Image Outer) waves) =>
            Kit.Box(ground, Image.Round)
                .Holding(Kit.Symbol(Icon.Bullhorn, 24f, waves.Inner.Color).At(-7f, 0f), waves.Inner, waves.Outer);
    }

    /// <summary>
    /// Two arcs to the right of the bullhorn. A fill of 0.2 covers 72 degrees clockwise from the
    /// top; turning it 54 further clockwise makes it span 54 to 126, centred on 90, which points
    /// right.
    /// </summary>
    private static (Image, Image) Waves(Color color)
    {
        return (Wave(30f), Wave(44f));

        Image Wave(float diameter) =>
            Kit.Ring(color, diameter, 3f)
                .Set(wave => (wave.FillMode, wave.Fill) = (FillMode.Clockwise, 0.2f))
                .Rotated(-54f);
    }

    /// <summary>A button that holds the first of its keys down.</summary>
    private static Widget Holding(string name, Image resting, Image pressed, params Key[] keys) =>
        new Widget(name, resting.Stretched(), pressed.Stretched().Inactive()).With(
            new OnScreenKey(keys[0]),
            new HandleGamePlayUIEvents(keys) { defaultState = resting, pressedState = pressed }
        );
}
