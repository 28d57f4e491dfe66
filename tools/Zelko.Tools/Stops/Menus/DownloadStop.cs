namespace Zelko.Tools.Stops;

/// <summary>The download of the asset packs, part of the way through.</summary>
internal sealed class DownloadStop : GameStop
{
    public override IEnumerable<string> Pictures => ["download"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.Relaunch(() => Directory.Delete(play.PacksFolder, recursive: true));
        var screen = play.WaitFor<PreDownloadingScreen>();
        play.WaitUntil(() => screen.downloadingPBar.Value > 0.55f);
        tour.Shoot("download");
    }
}
