namespace Zelko.Assets.Catalog;

/// <summary>A bundle as it came out of a bake.</summary>
public sealed record BakedBundle(BundleInfo Info, Shelf Shelf);
