namespace Zelko.Engine.Delivery;

/// <summary>A catalog as it is served: which keys exist, and in which bundles their data lies.</summary>
public sealed record CatalogFile(string Format, BundleInfo[] Bundles, CatalogEntry[] Entries)
{
    /// <summary>Resolves the entries of a catalog that came from an address.</summary>
    internal ContentLocation[] Locate(string address)
    {
        if (Format != BundleFile.Format)
            throw new ContentException("The content is for another version of the game.");

        ILookup<string, BundleLocation> byName = Bundles.ToLookup(
            bundle => bundle.Name,
            bundle => BundleLocation.Beside(address, bundle)
        );
        return Array.ConvertAll(Entries, entry => new ContentLocation(
            entry.Key,
            entry.Kind,
            [.. entry.Bundles.SelectMany(name => byName[name])]
        ));
    }
}
