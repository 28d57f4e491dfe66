namespace Zelko.Tools.Stops;

/// <summary>What a device sees that has not been admitted.</summary>
internal sealed class WhiteListStop : GameStop
{
    private const string Picture = "whitelist";

    public override string[] Pictures => [Picture];

    protected override void Visit(Playthrough play, Tour tour)
    {
        // The first launch may have been let in before the server began to turn strangers away.
        play.Server.Faults.WhitelistOnly = true;
        play.Relaunch();
        play.WaitFor<WhiteListPopUp>();
        play.Wait(2f);
        tour.Shoot(Picture);
    }
}
