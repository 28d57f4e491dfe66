/*
 * Runs an online race against a 40-second limit, and shoots it near the end and after time is up.
 */
namespace Zelko.Tools.Stops;

/// <summary>An online race whose clock runs out.</summary>
internal sealed class TimeOutStop : GameStop
{
    public override IEnumerable<string> Pictures => ["race-hurry", "waiting-time-out"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.Server.Races.TimeLimit = TimeSpan.FromSeconds(40);
        play.StartOnlineRace(MapUnits.All[^1]);
        play.Drive(12f);
        // A power-up in hand ends the wait early; the clock at 00:05 ends it if none is picked up.
        play.WaitUntil(() => GameManager.instance.currentPowerupType != PowerUpType.None || play.Shows("00:05"));
        play.Wait(0.3f);
        tour.Shoot("race-hurry");
        // Without the autopilot the car is left short of the finish, so the clock ends the race.
        play.Autopilot = false;
        play.WaitForScreen(ScreenName.WaitingForResult);
        play.Wait(0.3f);
        tour.Shoot("waiting-time-out");
    }
}
