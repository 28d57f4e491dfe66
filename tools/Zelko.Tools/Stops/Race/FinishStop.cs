using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>The end of a training race: the last metres, the line and the celebration.</summary>
internal sealed class FinishStop : GameStop
{
    public override IEnumerable<string> Pictures => ["finish-crossing", "finish-confetti", "finish"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var map = MapUnits.All[1];
        play.SignUp();
        play.StartTraining(map, traffic: false);
        play.SkipIntro();

        // The autopilot drives into bombs, and seldom wins.
        var driver = new KeyboardDriver(play, play.Car, RaceTracks.Get(map.Map, map.Track));
        play.WaitUntil(() =>
        {
            driver.Drive(0.1f);
            return play.Status == GameStatus.Result;
        });
        play.Wait(0.3f);
        tour.Shoot("finish-crossing");

        // Chance picks the shot; the chase camera is the one that always has car and placement in view.
        CameraManager.instance.cam.finishLineCinematics = false;
        play.Wait(1.7f);
        tour.Shoot("finish-confetti");
        play.Wait(2f);
        tour.Shoot("finish");
    }
}
