using Zelko.Server.Faults;

namespace Zelko.Game.Tests.Content;

public sealed class ContentLoadingTests : DeliveryTest
{
    [Fact]
    public void ContentStaysWhileAnyHandleHoldsItAndEachIsGivenBackOnce()
    {
        var first = Content.InstantiateAsyncHandler("Crate");
        var second = Content.InstantiateAsyncHandler("Crate");
        var abandoned = Content.InstantiateAsyncHandler("Crate");
        abandoned.Completed += _ => Assert.Fail("A released load must call nobody.");
        abandoned.Release();
        var (one, two) = (Play.Await(first), Play.Await(second));
        Assert.Equal([one, two], Stage.Active.Roots);

        Content.ReleaseInstance(one);
        first.Release();
        Play.Tick();
        Assert.True(one.IsGone);
        Assert.Equal(1, Delivery.BundlesInUse);

        two.Destroy();
        Play.Tick();
        AssertNothingIsHeld();
        Assert.StartsWith(Play.Device.DataFolder, Path.GetFullPath(CachePath("../../crate")));
    }

    [Theory]
    [InlineData(Fault.AlteredBody, 1, true)]
    [InlineData(Fault.TruncatedBody, 1, true)]
    [InlineData(Fault.AlteredBody, 2, false)]
    [InlineData(Fault.HttpError, 1, false)]
    [InlineData(Fault.Silence, 1, false)]
    public void ASpoiltDownloadIsNeverUsedOrKept(Fault fault, int times, bool recovers)
    {
        Play.Server.Faults.Inject(".bundle", fault, times);
        var load = Finished(Content.LoadAssetHandler<Texture>("Red"));
        Assert.Equal(recovers, load.Succeeded);
        Assert.Equal(recovers, File.Exists(CachePath("pictures/Red")));
        load.Release();
        AssertNothingIsHeld();

        Assert.Equal(Color.Red, Play.Await(Content.LoadAssetHandler<Texture>("Red"))[0, 0]);
    }

    [Fact]
    public void TheCacheServesTheNextLaunchUnlessItWasAltered()
    {
        Play.Await(Content.LoadAssetHandler<Texture>("Red"));
        Play.Await(Content.LoadAssetHandler<Texture>("Blue"));
        Play.Relaunch(() => File.Copy(CachePath("pictures/Red"), CachePath("pictures/Blue"), overwrite: true));
        Play.Server.Faults.Inject(Info("pictures/Red").Hash, Fault.HttpError);

        Assert.Equal(Color.Red, Play.Await(Content.LoadAssetHandler<Texture>("Red"))[0, 0]);
        Assert.Equal(Color.Blue, Play.Await(Content.LoadAssetHandler<Texture>("Blue"))[0, 0]);
    }

    [Fact]
    public void KeysResolveExactlyAndOnlyOnceTheirCatalogHasLoaded()
    {
        Play.Server.Faults.Inject("catalog.json", Fault.NotJson);
        foreach (var key in new[] { "Red", "red", "League", "Crate" })
            Assert.False(Finished(Content.LoadAssetHandler<Texture>(key)).Succeeded, key);
        AssertNothingIsHeld();

        Play.Await(Content.LoadSecendatoryContentCatalog($"{Play.Server.Address}content/leaderboard.json"));
        Play.Await(Content.LoadAssetHandler<Texture>("League"));
        Play.Await(Content.LoadAssetHandler<Texture>("Red"));
    }

    [Fact]
    public void ACatalogCannotNameAFileOutsideTheCache()
    {
        var catalog = Path.Join(Play.Bake.ServedFolder, "content/catalog.json");
        File.WriteAllText(catalog, File.ReadAllText(catalog).Replace(Info("pictures/Red").Hash, "../../escape"));
        Assert.Contains("no valid hash", Finished(Content.LoadAssetHandler<Texture>("Red")).Error?.Message);
    }

    [Fact]
    public void AKeyListReportsFailureWithWhatArrivedAndEveryHandle()
    {
        Play.Server.Faults.Inject(Info("pictures/Blue").Hash, Fault.HttpError);
        var answered = false;
        Content.LoadResourceLocations<Texture>(["Red", "Blue", "Red", "Unknown"], (succeeded, pictures, handles) =>
        {
            Assert.False(succeeded);
            Assert.Equal([("Red", true), ("Blue", false)], pictures.Select(each => (each.Key, each.Value is not null)));
            Assert.Equal(2, handles.Count);
            handles.ForEach(Content.Release);
            answered = true;
        });
        Play.WaitUntil(() => answered);
        AssertNothingIsHeld();
    }

    [Fact]
    public void CellsShareOneLoadOfAPictureUntilItsKeyIsReleased()
    {
        List<ContentHandle<Texture>> shown = [];
        List<ContentHandle<Texture>> detached = [];
        Content.GetSpriteActionForKey("Red", shown.Add);
        Content.GetSpriteActionForKey("Red", detached.Add);
        Content.RemoveSpriteActionForKey("Red", detached.Add);
        Play.WaitUntil(() => shown.Count == 1);
        Content.GetSpriteActionForKey("Red", shown.Add);
        Assert.Same(shown[0], shown[1]);
        Assert.Empty(detached);

        Content.ReleaseKey("Red");
        AssertNothingIsHeld();
    }

    [Fact]
    public void ASceneReportsProgressAlsoFromTheCacheAndIsGivenBackWhenUnloaded()
    {
        foreach (var downloads in new[] { true, false })
        {
            Scene? town = null;
            List<long> totals = [];
            Content.LoadScene("Town", scene => town = scene, (total, _, _) => totals.Add(total), Assert.Fail, true);
            Content.UnloadSceneAsync(Play.WaitFor(() => town));
            Play.Tick();
            Assert.Equal(downloads, totals[0] > 0);
            AssertNothingIsHeld();
        }
    }

    [Fact]
    public void DependenciesDownloadOnceAndAFailedSizeQueryIsNoSuccess()
    {
        Play.Server.Faults.Offline = true;
        Assert.Equal("Operation failed, Please retry again!", Download());
        Play.Server.Faults.Clear();
        Assert.Equal("progress done", Download());
        Assert.Equal("done", Download());
        AssertNothingIsHeld();

        string Download()
        {
            var (progress, outcome) = ("", default(string));
            Content.DownloadDependencies(
                ["Town", "Red"],
                () => outcome = "done",
                (_, _, _) => progress = "progress ",
                error => outcome = error
            );
            Play.WaitFor(() => outcome);
            return progress + outcome;
        }
    }

    [Theory]
    [InlineData(0, "0 B")]
    [InlineData(1023, "1023 B")]
    [InlineData(1536, "1 KB")]
    [InlineData(5 << 20, "5 MB")]
    [InlineData(-2048, "-2 KB")]
    [InlineData(long.MinValue, "-8 EB")]
    public void SizesAreWholeUnits(long size, string text) => Assert.Equal(text, ContentManager.SizeToString(size));

    private static void AssertNothingIsHeld() =>
        Assert.Equal((0, 0), (Delivery.OpenHandles.Count, Delivery.BundlesInUse));
}
