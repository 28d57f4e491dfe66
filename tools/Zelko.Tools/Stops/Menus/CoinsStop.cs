/*
 * Signs in as the demo account, starts the coin animation directly for a gain of 500, and shoots
 * it half a second in.
 */
namespace Zelko.Tools.Stops;

/// <summary>Coins on their way to the wallet.</summary>
internal sealed class CoinsStop : GameStop
{
    public override IEnumerable<string> Pictures => ["coins"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignInAsDemo();
        play.Wait(1f);
        CoinAnimationb.Play(play.Balance, play.Balance + 500, new(0f, -300f, 0f));
        play.Wait(0.5f);
        tour.Shoot("coins");
    }
}
