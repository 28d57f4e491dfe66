namespace Zelko.Tools.Stops;

/// <summary>A training race as its HUD shows it, the pause menu, and the result.</summary>
internal sealed class TrainingHudStop : GameStop
{
    public override IEnumerable<string> Pictures =>
        ["race-missions", "race-training", "pause", "pause-settings", "result-training"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.StartTraining(MapUnits.All[0]);
        play.SkipIntro();
        play.Drive(3f);
        tour.Shoot("race-missions");
        play.Drive(11f);
        tour.Shoot("race-training");

        play.Press(Key.Escape);
        play.Wait(0.5f);
        tour.Shoot("pause");
        play.Click("SETTINGS");
        play.WaitForScreen(ScreenName.Settings);
        play.Wait(1f);
        tour.Shoot("pause-settings");
        play.Press(Key.Escape);
        play.Click("RESUME");

        // With the bots off the road, the result is a win.
        Array.ForEach(SpawnVehicles.instance.bots, bot => bot?.Node.Active = false);
        play.DriveToFinish();
        play.WaitForScreen(ScreenName.TrainingModeResultScreen);
        play.Wait(2.6f);
        tour.Shoot("result-training");
    }
}
