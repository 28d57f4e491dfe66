/*
 * Signs up, switches the race-mode screen on by hand and clicks through to its list.
 */
namespace Zelko.Tools.Stops;

/// <summary>The race-mode list, which no menu leads to.</summary>
internal sealed class RaceModeListStop : GameStop
{
    public override IEnumerable<string> Pictures => ["race-mode-list"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        // The screen is inactive until now, so the search finds it only with inactive objects
        // included.
        Stage.FindAll<NewRaceModeScreen>(includeInactive: true)[0].Node.Active = true;
        play.Click("START");
        play.Click("500 ZC");
        play.Wait(0.5f);
        tour.Shoot("race-mode-list");
    }
}
