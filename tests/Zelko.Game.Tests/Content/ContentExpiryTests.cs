namespace Zelko.Game.Tests.Content;

public sealed class ContentExpiryTests : DeliveryTest
{
    [Fact]
    public void AKeyUnusedForMoreThanThirtyDaysLeavesTheListAndTheCache()
    {
        Play.Await(Content.LoadAssetHandler<Texture>("Red"));
        Play.Await(Content.LoadAssetHandler<Texture>("Blue"));
        Play.Wait(1f);
        Content.LoadAssetHandler<Texture>("Blue");
        Play.Relaunch(() => Play.Time.Advance(TimeSpan.FromDays(30)));
        Play.Wait(1f);

        var kept = Assert.Single(Content.CachedContents);
        Assert.Equal(
            ("Blue", 20260311140000, 20260311140001),
            (kept.cacheKey, kept.cachedDateTime, kept.lastUsedDateTime)
        );
        Assert.False(File.Exists(CachePath("pictures/Red")));
        Assert.True(File.Exists(CachePath("pictures/Blue")));
    }

    [Theory]
    [InlineData("not a list")]
    [InlineData("""{ "data": null }""")]
    [InlineData("""{ "data": [null] }""")]
    public void ADamagedListReadsAsEmpty(string stored)
    {
        Play.Relaunch(() => File.WriteAllText(Play.Device.DataFolder + ContentManager.fileName, stored));
        Assert.Empty(Content.CachedContents);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void AfterAnUpdateBundlesThatNoCatalogNamesAreRemoved(int lastVersion, bool strayRemains)
    {
        Play.Await(Content.LoadAssetHandler<Texture>("Red"));
        var stray = Delivery.Cache.PathOf(new BundleInfo("retired", "abc", 0));
        File.WriteAllText(stray, "");
        Preferences.SetInt(PreferenceKeys.LastAppVersion, lastVersion);

        var done = false;
        Content.CheckAndClearOldContentData(() => done = true);
        Play.WaitUntil(() => done);
        Assert.Equal(strayRemains, File.Exists(stray));
        Assert.True(File.Exists(CachePath("pictures/Red")));
    }
}
