/*
 * Takes the shared HUD, without a corner button, and adds a panel for the last moments of the
 * race. GameHUD_Multiplayer gets the shared parts along with the panel and its label, and a
 * ClockPulse is tied to the same clock label that the shared HUD shows.
 */
namespace Zelko.Assets.Screens;

/// <summary>The HUD of an online race, with the warning that drops when time is nearly up.</summary>
internal static class OnlineHudLayout
{
    public static Node Build()
    {
        var screen = HudLayout.Build("GameHUD_Multiplayer", "TIME LEFT", null, out var parts);
        var warning = Kit.Slab(HudLayout.Alarm)
            .At(Anchor.Top, 0f, -HudLayout.Margin)
            .Sized(288f, 128f)
            .Holding(
                Stack
                    .Row(10f, Kit.Symbol(Icon.Stopwatch, 22f), Kit.Text(Theme.Action.Sized(22f), "HURRY UP"))
                    .At(8f, 40f),
                Kit.Text(HudLayout.Figure.Sized(64f)).At(-4f, -14f).As(out var timeLeft)
            );
        // The holder is what gets switched on and off; the warning inside stays active and keeps
        // its own offset from the top.
        var holder = new Widget("Time left", warning).At(Anchor.Top).Inactive();
        return screen
            .Holding(holder)
            .With(
                new GameHUD_Multiplayer
                {
                    _screenName = ScreenName.GameHudMultiplayer,
                    Parts = parts,
                    clockPulse = screen.Add(new ClockPulse { Text = parts.Readouts.Clock }),
                    timeLeftPanel = holder,
                    timeLeftText = timeLeft,
                }
            );
    }
}
