/*
 * Finishes an online race ahead of its rivals, shoots the wait and the result, then opens an
 * opponent's card and fills in a report.
 */
namespace Zelko.Tools.Stops;

/// <summary>The end of an online race: the wait for the others, the result, and an opponent's card.</summary>
internal sealed class OnlineResultStop : GameStop
{
    public override IEnumerable<string> Pictures => ["waiting", "result-online", "player-card", "player-report"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignInAsDemo();
        // Set before the race starts. The rivals must still be driving 13 seconds after the
        // player's finish, or the waiting screen would be gone.
        play.Server.Races.RivalPace = 0.65f;
        play.StartOnlineRace(MapUnits.All[0]);
        play.DriveToFinish();
        play.Wait(13f);
        tour.Shoot("waiting");

        play.WaitForScreen(ScreenName.ResultScreen, 180f);
        play.Wait(3f);
        tour.Shoot("result-online");
        play.Wait(3f);
        play.Click(nameof(Icon.IdCard));
        play.Wait(0.5f);
        tour.Shoot("player-card");
        play.Click("REPORT");
        play.Fill("Cut across the infield on every lap.");
        tour.Shoot("player-report");
    }
}
