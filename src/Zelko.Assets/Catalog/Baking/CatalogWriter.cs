/*
 * Writes the main and secondary catalogs and the pack list to the served folder, and the asset
 * pack data to the built-in one. It reads sizes and hashes from the bake's index, so it must run
 * after all bundles are baked.
 */
namespace Zelko.Assets.Catalog;

/// <summary>Writes the lists through which the game finds the bundles of a bake.</summary>
internal static class CatalogWriter
{
    public static void Write(ContentBook book, Bake bake)
    {
        // A lookup gives an empty sequence for a missing path, so a catalog without keys is still
        // written, with empty lists.
        var keysByCatalog = book.Keys.Values.ToLookup(CatalogOf);
        foreach (var path in Shelves.SecondaryCatalogs.Values.Prepend(Bake.MainCatalog))
            Serve(bake, path, Catalog(bake, [.. keysByCatalog[path]]));

        PackContents[] packs = [.. Shelves.Packs.Select(shelf => new PackContents($"{shelf}", BundlesOn(bake, shelf)))];
        Serve(bake, Bake.PackList, packs);
        DataFiles.WriteRecord(
            Path.Join(bake.BuiltInFolder, CustomAssetPackUtility.FileName),
            new CustomAssetPackData { Entries = Array.ConvertAll(packs, PackEntry) }
        );
    }

    /// <summary>
    /// The first bundle on a secondary shelf decides: a key with bundles on Main and Banners goes
    /// to the Banners catalog, one with only built-in bundles to the main one.
    /// </summary>
    private static string CatalogOf(KeyRecipe key) =>
        key.Bundles.Select(bundle => Shelves.SecondaryCatalogs.GetValueOrDefault(bundle.Shelf))
            .FirstOrDefault(path => path is not null)
        ?? Bake.MainCatalog;

    /// <summary>
    /// Distinct lists a bundle once even when several keys share it.
    /// </summary>
    private static CatalogFile Catalog(Bake bake, KeyRecipe[] keys) =>
        new(
            BundleFile.Format,
            [.. keys.SelectMany(key => key.Downloads).Distinct().Select(each => bake.Index.Bundles[each.Name].Info)],
            [.. keys.Select(key => new CatalogEntry(key.Key, key.Kind, [.. key.Downloads.Select(each => each.Name)]))]
        );

    private static BundleInfo[] BundlesOn(Bake bake, Shelf shelf) =>
        [.. bake.Bundles.Where(bundle => bundle.Shelf == shelf).Select(bundle => bundle.Info)];

    private static CustomAssetPackDataEntry PackEntry(PackContents pack) =>
        new(pack.Name, DeliveryType.OnDemand, Array.ConvertAll(pack.Bundles, bundle => bundle.Hash));

    private static void Serve<T>(Bake bake, string path, T list) =>
        Baker.Write(Path.Join(bake.ServedFolder, path), ContentJson.Write(list));
}
