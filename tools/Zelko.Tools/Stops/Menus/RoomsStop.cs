/*
 * Enters the demo account's garage once and shoots it in each garage set, changing the set in
 * place.
 */
namespace Zelko.Tools.Stops;

/// <summary>Each of the six garages, as its owner sees it.</summary>
internal sealed class RoomsStop : GameStop
{
    public override IEnumerable<string> Pictures =>
        Enumerable.Range(0, MapUnits.GarageSets).Select(set => $"garage-room-{set}");

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignInAsDemo();
        play.EnterGarage();
        play.Click("Paintbrush");
        // The index is the set's number. Set 0 is not chosen, which relies on the garage opening
        // with it.
        foreach (var (set, picture) in Pictures.Index())
        {
            if (set > 0)
                play.ChooseGarageSet(set);
            play.Wait(2f);
            tour.Shoot(picture);
        }
    }
}
