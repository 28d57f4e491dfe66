namespace Zelko.Tools.Stops;

/// <summary>The wheel before a spin and at its prize, and the shop.</summary>
internal sealed class PrizesStop : GameStop
{
    public override IEnumerable<string> Pictures => ["spin-wheel", "spin-wheel-prize", "shop"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.Click("SHOP");
        play.Wait(2.4f);
        tour.Shoot("shop");

        play.Click("SPIN");
        play.WaitForText("SPIN LEFT");
        play.Wait(1f);
        tour.Shoot("spin-wheel");

        play.Click("SPIN");
        play.Wait(10.62f);
        tour.Shoot("spin-wheel-prize");
    }
}
