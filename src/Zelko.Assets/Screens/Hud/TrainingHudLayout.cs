/*
 * Adds a pause button and a pause menu to the shared HUD and connects them to GameHud_Training.
 * The pause button is made first and passed in as the corner button; the menu and scrim are built
 * hidden and handed to the HUD object. The handlers are attached only once that object exists, and
 * last of all it is added to the screen.
 */
namespace Zelko.Assets.Screens;

/// <summary>The HUD of a training race, with its pause menu.</summary>
internal static class TrainingHudLayout
{
    /// <summary>
    /// Plain text for the menu, not connected to the real key bindings: a key changed elsewhere has
    /// to be changed here as well.
    /// </summary>
    private static readonly (string Keys, string Action)[] Controls =
    [
        ("W  S", "Accelerate, brake"),
        ("A  D", "Steer"),
        ("SPACE", "Handbrake, drift"),
        ("Q", "Look back"),
        ("R", "Back on the track"),
        ("H", "Horn"),
    ];

    public static Node Build()
    {
        var screen = HudLayout.Build(
            "GameHUD_Training",
            "TIME",
            HudLayout.ToolButton(Icon.Pause, out var pause),
            out var parts
        );
        // Both columns start 144 from the top. Six control lines of 44 with gaps of 19 come to 264
        // + 95 = 359, which the dividing line's 360 matches; another line would need a longer
        // divider and a taller panel.
        var menu = Kit.Panel("Pause menu")
            .Sized(1000f, 560f)
            .Set(panel => panel.Color = Theme.Panel.WithAlpha(0.97f))
            .Holding(
                Kit.TitleBar("PAUSED", Icon.Pause, out _, out var close),
                Stack
                    .Column(
                        24f,
                        Kit.Primary("RESUME", out var resume, Icon.Play),
                        Kit.Secondary("RESTART", out var restart, Icon.ArrowRotateLeft),
                        Kit.Secondary("SETTINGS", out var settings, Icon.Gear),
                        Kit.TextButton(ButtonLook.Danger, "EXIT", new CustomButton(), Icon.RightFromBracket)
                            .As(out var exit)
                    )
                    .At(Anchor.TopLeft, 64f, -144f)
                    .Sized(400f, 0f),
                Kit.Box(Theme.Line).At(28f, -44f).Sized(Theme.LineWidth, 360f),
                Stack.Column(19f, Controls.Select(ControlLine)).At(Anchor.TopLeft, 576f, -144f)
            )
            .Inactive();
        var scrim = Kit.Scrim().Inactive();
        // Must come after the menu, scrim and parts, which it refers to, and before the handlers
        // below, which are its methods.
        var hud = new GameHud_Training
        {
            _screenName = ScreenName.GameHudTraining,
            Parts = parts,
            playerNameOnCar = NameLabels.Rival,
            pauseBtn = pause,
            pauseScrim = scrim,
            pausePanel = menu,
        };
        pause.onClick += hud.OnClickPause;
        close.onClick += hud.Resume;
        resume.onClick += hud.Resume;
        restart.onClick += hud.Restart;
        settings.onClick += hud.Settings;
        // The exit button is created inline, so only its widget was kept and the button is fetched
        // back from it.
        exit.Get<CustomButton>().onClick += hud.Exit;
        // The scrim goes in before the menu, so it dims the race but not the menu itself.
        return screen.Holding(scrim, menu).With(hud);
    }

    /// <summary>
    /// The text starts 24 past the key card, which is 112 wide, so the actions align whatever the
    /// length of the keys.
    /// </summary>
    private static Widget ControlLine((string Keys, string Action) control) =>
        new Widget(
            "Control",
            Kit.Card()
                .At(Anchor.LeftEdge)
                .Sized(112f, 0f)
                .Holding(Kit.Text(Theme.Strong.Sized(22f).In(Theme.BrightGold), control.Keys)),
            Kit.Text(Theme.Note, control.Action).At(Anchor.Left, 136f)
        ).Sized(376f, 44f);
}
