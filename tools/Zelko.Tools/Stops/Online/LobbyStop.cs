/*
 * Signs up, picks a pot, confirms it and waits in the room until it is full, with a picture at
 * each stage.
 */
namespace Zelko.Tools.Stops;

/// <summary>The pots, and a room filling up.</summary>
internal sealed class LobbyStop : GameStop
{
    public override IEnumerable<string> Pictures => ["pots", "pots-free", "pots-confirm", "matchmaking", "match-found"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.OpenPots();
        play.Wait(1f);
        tour.Shoot("pots-free");
        play.Click("500 ZC");
        play.Wait(0.6f);
        tour.Shoot("pots");
        play.Click("RACE NOW");
        play.Wait(0.6f);
        tour.Shoot("pots-confirm");
        play.Click("YES");
        // Others join in their own time, so the count on screen is awaited rather than a fixed
        // number of seconds.
        play.WaitForText("3/5");
        play.Wait(0.5f);
        tour.Shoot("matchmaking");
        play.WaitForText("5/5");
        play.Wait(1.2f);
        tour.Shoot("match-found");
    }
}
