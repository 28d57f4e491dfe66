/*
 * Queues for a two-lap online race on the first map, then shoots its intro, the race and the loss
 * of the connection.
 */
namespace Zelko.Tools.Stops;

/// <summary>An online race among rivals, and the same race with its connection cut.</summary>
internal sealed class OnlineRaceStop : GameStop
{
    public override IEnumerable<string> Pictures => ["intro-online", "race-online", "reconnecting"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.OpenPots(MapUnits.All[0], laps: 2);
        play.JoinQueue();
        play.WaitForStatus(GameStatus.Intro);
        play.Wait(3f);
        tour.Shoot("intro-online");
        play.WaitForStatus(GameStatus.Race);
        play.Drive(4f);
        tour.Shoot("race-online");
        // The cut is set to 10 and the drive after it to 4, so the picture falls within the cut.
        play.CutConnection(10f);
        play.Drive(4f);
        tour.Shoot("reconnecting");
    }
}
