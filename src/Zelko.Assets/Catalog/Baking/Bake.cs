namespace Zelko.Assets.Catalog;

/// <summary>A finished bake: a folder with <c>builtin</c>, which the game reads, and <c>served</c>, for the server.</summary>
public sealed class Bake
{
    public const string MainCatalog = "/content/catalog.json";
    public const string PackList = "/content/packs.json";

    internal Bake(string folder, BakeIndex index) => (Folder, Index) = (folder, index);

    public string Folder { get; }
    public string BuiltInFolder => Path.Join(Folder, "builtin");
    public string ServedFolder => Path.Join(Folder, "served");
    public IReadOnlyCollection<BakedBundle> Bundles => Index.Bundles.Values;

    internal BakeIndex Index { get; }

    /// <summary>Nothing when the folder holds no finished bake that this build can read.</summary>
    public static Bake? Open(string folder) =>
        DataFiles.ReadRecord<BakeIndex>(IndexPath(folder)) is { } index && index.Format == BundleFile.Format
            ? new Bake(folder, index)
            : null;

    public string PathOf(BakedBundle bundle) =>
        bundle.Shelf == Shelf.BuiltIn
            ? Path.Join(BuiltInFolder, bundle.Info.FileName)
            : Path.Join(ServedFolder, "content", bundle.Info.RelativeAddress);

    /// <summary>A built-in bundle is stored as it is and read where it lies; a served one is compressed.</summary>
    public Bundle Read(string bundle) =>
        Index.Bundles[bundle] is { Shelf: Shelf.BuiltIn } builtIn
            ? BundleFile.Open(PathOf(builtIn))
            : BundleFile.Read(File.ReadAllBytes(PathOf(Index.Bundles[bundle])));

    /// <summary>The index is written last: it is what makes a folder a bake.</summary>
    internal void Finish() => DataFiles.WriteRecord(IndexPath(Folder), Index);

    private static string IndexPath(string folder) => Path.Join(folder, "bake.json");
}
