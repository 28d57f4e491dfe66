namespace Zelko.Tools.Stops;

/// <summary>The end of a training race: the last metres, the line and the celebration.</summary>
internal sealed class FinishStop : GameStop
{
    public override IEnumerable<string> Pictures => ["finish-crossing", "finish", "finish-later"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.StartTraining(MapUnits.All[0]);
        play.SkipIntro();
        play.DriveToFinish();
        tour.Shoot("finish-crossing");
        play.Wait(2.8f);
        tour.Shoot("finish");
        play.Wait(1.4f);
        tour.Shoot("finish-later");
    }
}
