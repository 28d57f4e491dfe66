using Zelko.Assets.Catalog;

namespace Zelko.Harness;

/// <summary>Makes a data folder look as if all content had been downloaded, without moving the bytes.</summary>
internal static class Preinstall
{
    public static void Into(string dataFolder, Bake bake)
    {
        var cache = new BundleCache(dataFolder);
        foreach (var bundle in bake.Bundles.Where(bundle => bundle.Shelf != Shelf.BuiltIn))
        {
            Link(cache.PathOf(bundle.Info), bake.PathOf(bundle));
            if (Shelves.Packs.Contains(bundle.Shelf))
                Link(
                    Path.Join(ServedPacks.FolderIn(dataFolder, $"{bundle.Shelf}"), bundle.Info.FileName),
                    bake.PathOf(bundle)
                );
        }
    }

    private static void Link(string path, string target)
    {
        new FileInfo(path).Directory?.Create();
        // Windows lets few users make links.
        if (OperatingSystem.IsWindows())
            File.Copy(target, path);
        else
            File.CreateSymbolicLink(path, target);
    }
}
