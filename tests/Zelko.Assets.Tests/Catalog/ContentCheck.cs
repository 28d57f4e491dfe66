/*
 * Runs the game's whole content book through the paths that use it. One test loads resources and
 * keys in a launched playthrough, two compare the names in the server's tables with the book, and
 * one bakes the book afresh and compares the bundles with the cached bake. The cached bake also
 * supplies the folder of served pictures, so these tests can take as long as a full bake.
 */
using Zelko.Assets.Catalog;
using Zelko.Harness;
using Zelko.World.Tables;

namespace Zelko.Assets.Tests.Catalog;

/// <summary>Proves the game's real content: all of it builds, and it has everything that the server can name.</summary>
public sealed class ContentCheck
{
    private static ContentBook Book => GameContent.Book;

    [Fact]
    public void EveryKeyAndResourceLoadsBuildsAndIsGivenBack()
    {
        using var play = Playthrough.Launch(LaunchOptions.Bare);
        var delivery = ContentDelivery.Current;
        // The secondary catalogs are awaited before the loop over keys, so that keys delivered
        // through them can be resolved.
        foreach (var path in Shelves.SecondaryCatalogs.Values)
            play.Await(delivery.LoadCatalog(AppSettings.Current.Server + path));

        Assert.All(Book.Resources.Keys, path => Build(BuiltIn.Load<object>(path)));
        Assert.All(Book.Keys.Keys, key =>
        {
            // Each load is released once its content has been built; the final count of bundles in
            // use reaches 0 only if releasing gives back what loading took.
            var load = delivery.Load<object>(key);
            Build(play.Await(load));
            load.Release();
        });
        Assert.Equal(0, delivery.BundlesInUse);
    }

    [Fact]
    public void EveryKeyThatTheServerCanNameExists()
    {
        string[] named =
        [
            .. CarRoster.All.Select(unit => unit.PictureKey),
            .. MapUnits.All.Select(map => map.SceneKey),
            .. MapUnits.All.Select(map => map.PictureKey),
            .. Leagues.All.Select(league => league.PictureKey),
            .. Banners.All.Select(banner => banner.MaterialKey),
            Banners.BlimpKey,
            Banners.BalloonKey,
            $"{WheelPrizes.PictureFolder}/spinwheel.png",
        ];
        // Except leaves the names that the book lacks, each once, so the failure message lists
        // just those. Keys that no table names are allowed.
        AssertNoneMissing(named.Except(Book.Keys.Keys));
    }

    [Fact]
    public void EveryPictureThatTheServerLinksToIsServed()
    {
        string[] linked =
        [
            .. ShopOffer.All.Select(offer => offer.PicturePath),
            .. HelpClip.All.Select(clip => clip.PicturePath),
            .. TournamentTheme.All.SelectMany(theme =>
                new[] { theme.IconPath, theme.BackgroundPath, theme.BannerPath }
            ),
        ];
        AssertNoneMissing(linked.Except(Book.ServedFiles.Keys));

        var served = BakeCache.Ensure(new BakeOptions()).ServedFolder;
        // Being listed is not enough: the file must exist in the served folder and decode. A
        // ".zip" path is read as a picture sequence, anything else as a single picture.
        Assert.All(linked, path =>
        {
            var bytes = File.ReadAllBytes(Path.Join(served, path));
            Assert.True(
                path.EndsWith(".zip", StringComparison.Ordinal)
                    ? PictureSequence.Read(bytes) is not null
                    : PictureCodec.Decode(bytes) is not null
            );
        });
    }

    [Fact]
    public void BakingAgainGivesTheSameBundles()
    {
        var folder = Directory.CreateTempSubdirectory("zelko-");
        var again = Baker.BakeInto(folder.FullName, Book).Bundles;
        // The comparison below works on the bundle entries already held, so the folder can go
        // first.
        folder.Delete(recursive: true);
        // Entries are compared as a whole, and the names of those without an equal in the cached
        // bake are reported.
        Assert.Empty(again.Except(BakeCache.Ensure(new BakeOptions()).Bundles).Select(bundle => bundle.Info.Name));
    }

    private static void AssertNoneMissing(IEnumerable<string> missing) =>
        Assert.False(missing.Any(), $"Missing: {string.Join(", ", missing)}");

    /// <summary>
    /// Templates must build without throwing and scenes must also have a root. Other kinds of
    /// content pass by having loaded.
    /// </summary>
    private static void Build(object content)
    {
        if (content is Template template)
            template.Build();
        else if (content is SceneTemplate scene)
            Assert.NotEmpty(scene.Build().Roots);
    }
}
