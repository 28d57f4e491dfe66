using Zelko.Server.Faults;

namespace Zelko.Game.Tests.Content;

public sealed class AssetPackTests : DeliveryTest
{
    [Fact]
    public void PacksDownloadOnceWithProgressAndThenServeTheirBundles()
    {
        var first = PackCheck.Run(Play);
        Assert.Equal(["downloading", "ready"], first.Events);
        Assert.True(first.Fractions.Count > 2);
        Assert.Equal(1f, first.Fractions[^1]);

        Play.Relaunch();
        Play.Server.Faults.Inject(".bundle", Fault.HttpError, FaultOptions.Always);
        Assert.Equal(["ready"], PackCheck.Run(Play).Events);
        Play.Await(Delivery.LoadScene("Town", LoadMode.Additive));
    }

    [Theory]
    [InlineData("packs.json")]
    [InlineData(".bundle")]
    public void AFailedDownloadCanBeTriedAgain(string failingPath)
    {
        Play.Server.Faults.Inject(failingPath, Fault.Dropped, FaultOptions.Always);
        Assert.Equal(["downloading", "Assets download failed, try again."], PackCheck.Run(Play).Events);
        Play.Server.Faults.Clear();
        Assert.Equal(["downloading", "ready"], PackCheck.Run(Play).Events);
    }

    [Fact]
    public void BundlesThatWaitForAMissingPackAllEndWithItsDownload()
    {
        PackCheck.Run(Play);
        var folders = PlayAssetDeliveryRuntimeData.Instance.AssetPackNameToDownloadPath;
        Directory.Delete(folders["Scenes"], recursive: true);
        folders.Remove("Scenes");

        Play.Server.Faults.Inject(".bundle", Fault.HttpError);
        Assert.False(Finished(Delivery.LoadScene("Town", LoadMode.Additive)).Succeeded);
        Play.Await(Delivery.LoadScene("Town", LoadMode.Additive));
        Assert.Equal(4, Directory.GetFiles(folders["Scenes"]).Length);
    }
}
