/*
 * Registers a new player on a server that offers a car, shoots the offer, then claims it and
 * shoots the dashboard.
 */
namespace Zelko.Tools.Stops;

/// <summary>The car that a new player is offered.</summary>
internal sealed class CarOfferStop : GameStop
{
    public override IEnumerable<string> Pictures => ["car-offer", "dashboard-loan"];

    /// <summary>
    /// Set in the launch options, so that the offer is already on when Visit registers the player.
    /// </summary>
    protected override LaunchOptions Options => new() { Server = server => server with { CarOffer = true } };

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.Register();
        play.WaitForScreen(ScreenName.LoanOrFreeCarOptionScreen);
        play.Wait(1.5f);
        tour.Shoot("car-offer");

        play.Click("CLAIM");
        play.WaitForScreen(ScreenName.MainMenu);
        play.Wait(2f);
        tour.Shoot("dashboard-loan");
    }
}
