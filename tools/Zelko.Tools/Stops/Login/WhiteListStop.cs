namespace Zelko.Tools.Stops;

/// <summary>What a device sees that has not been admitted.</summary>
internal sealed class WhiteListStop : GameStop
{
    private const string Picture = "whitelist";

    public override string[] Pictures => [Picture];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.Server.Faults.WhitelistOnly = true;
        play.WaitFor<WhiteListPopUp>();
        play.Wait(2f);
        tour.Shoot(Picture);
    }
}
