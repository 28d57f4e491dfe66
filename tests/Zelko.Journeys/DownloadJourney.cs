/*
 * Drives the asset download screen in a launched game, with the store or the server made to
 * misbehave. The first journey goes through the real download with the packs deleted, and the
 * other two call ShowPreDownloading themselves and count its callbacks. PacksOfUnknownSize
 * replaces the pack store for the journey in which no total size is known.
 */
using Zelko.Harness;
using Zelko.Server.Faults;

namespace Zelko.Journeys;

public sealed class DownloadJourney
{
    [Fact]
    public void MissingPacksAreFetchedBehindTheDownloadScreenAndACutDownloadIsRetried()
    {
        using var play = Playthrough.Launch();
        play.SignUp();
        // Signing up comes first so that the relaunch has an account to return to and only the
        // packs are missing.
        play.Relaunch(() => Directory.Delete(play.PacksFolder, recursive: true));
        var screen = play.WaitFor<PreDownloadingScreen>();
        play.WaitForText("Downloading Assets (");
        Assert.Contains(GameDataManager.instance.gameTipsArray, tip => tip.desc == screen.tipsDescTxt.Value);

        // With Always the fault outlasts a single request, so the download keeps failing until
        // Clear. Clear must therefore come before the click on Ok, which starts the retry.
        play.Server.Faults.Inject(".bundle", Fault.TruncatedBody, FaultOptions.Always);
        play.WaitForText("ALERT");
        Assert.True(play.Shows("Assets download failed, try again."));
        play.Server.Faults.Clear();
        play.Click("Ok");
        play.WaitForScreen(ScreenName.MainMenu);
        Assert.False(screen.Node.Active);

        play.Relaunch();
        // Checked on each tick, because a download screen that flashed up briefly would be gone by
        // the time the main menu is reached.
        play.Ticked += () => Assert.False(play.Shows("Downloading Assets"));
        play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void AReportWithoutATotalEndsTheShowingOnceThoughTheDownloadGoesOn()
    {
        using var play = Playthrough.Launch(new LaunchOptions { Packs = new PacksOfUnknownSize() });
        play.SignUp();
        var successes = 0;

        GameManager.instance.preDownloadingScreen.ShowPreDownloading(() => successes++, () => Assert.Fail("Retried."));

        play.Wait(2f);
        Assert.Equal(1, successes);
        Assert.False(GameManager.instance.preDownloadingScreen.Node.Active);
    }

    [Fact]
    public void AListOfKeysIsFetchedWithProgressAndAFailedSizeQueryIsNoSuccess()
    {
        using var play = Playthrough.Launch(new LaunchOptions { FreshInstall = true });
        play.SignUp();
        var (successes, retries, reports) = (0, 0, 0);

        // The unknown key must end in the retry callback without a success. The second showing
        // then adds the single success, which gives the counts (1, 1).
        Show("No such key");
        play.Click("Ok");
        play.WaitUntil(() => retries == 1);
        Show("BaseCar_8");
        play.WaitUntil(() => successes > 0);
        play.Wait(1f);
        Assert.Equal((1, 1, true), (successes, retries, reports > 0));

        void Show(string key) =>
            GameManager.instance.preDownloadingScreen.ShowPreDownloading(
                [key],
                () => successes++,
                (_, _, _) => reports++,
                () => retries++
            );
    }

    /// <summary>A store that cannot tell how large its packs are, and then delivers them.</summary>
    private sealed class PacksOfUnknownSize : IPackService
    {
        public void Query(IReadOnlyList<string> packs, Action<long, IReadOnlyList<PackReport>> answered) =>
            answered(0, [.. packs.Select(pack => new PackReport(pack, PackStatus.NotInstalled))]);

        public void Download(IReadOnlyList<string> packs, Action<PackReport> reported)
        {
            foreach (var pack in packs)
            {
                // Progress is reported although Query answered a total of 0. With several packs,
                // further reports follow the first Completed, and none of them may raise a second
                // success.
                reported(new PackReport(pack, PackStatus.Downloading, 10));
                reported(new PackReport(pack, PackStatus.Completed));
            }
        }

        public void Cancel(IReadOnlyList<string> packs) { }

        public void RequestMobileData(Action<bool> answered) => answered(true);

        public string FolderOf(string pack) => pack;
    }
}
