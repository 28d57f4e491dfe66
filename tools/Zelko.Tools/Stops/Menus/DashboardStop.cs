/*
 * Signs up a player, shoots the dashboard before and after turning the view, then goes on through
 * RACE to the competitive modes.
 */
namespace Zelko.Tools.Stops;

/// <summary>The dashboard, the view after a drag, and the choice of a race.</summary>
internal sealed class DashboardStop : GameStop
{
    public override IEnumerable<string> Pictures => ["dashboard", "dashboard-orbit", "race-modes"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.Wait(1.5f);
        tour.Shoot("dashboard");

        for (var drag = 0; drag < 2; drag++)
        {
            // Each drag crosses 40% of the width, from 0.3 to 0.7, and is almost level; two of
            // them add up to the turn in the picture.
            play.Drag(Display.Size * new Vector2(0.3f, 0.55f), Display.Size * new Vector2(0.7f, 0.54f));
            play.Wait(1.2f);
        }

        tour.Shoot("dashboard-orbit");

        play.Click("RACE");
        play.WaitForScreen(ScreenName.ModeSelectionScreen);
        play.Click("COMPETITIVE");
        play.Wait(5f);
        tour.Shoot("race-modes");
    }
}
