/*
 * Signs in as the demo player and shoots the garage's maps tab, then goes back to the cars to open
 * the set picker and choose a set, pausing before each picture so that the screen can settle.
 */
namespace Zelko.Tools.Stops;

/// <summary>The garage's maps tab and its set picker.</summary>
internal sealed class GarageBrowsingStop : GameStop
{
    public override IEnumerable<string> Pictures => ["garage-maps", "garage-sets"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignInAsDemo();
        play.EnterGarage();
        play.Click("MAPS");
        play.Wait(1.5f);
        tour.Shoot("garage-maps");

        play.Click("CARS");
        play.Click("Paintbrush");
        play.ChooseGarageSet(2);
        play.Wait(1.5f);
        tour.Shoot("garage-sets");
    }
}
