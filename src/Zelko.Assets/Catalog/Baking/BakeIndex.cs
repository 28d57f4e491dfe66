namespace Zelko.Assets.Catalog;

/// <summary>The bundles of a bake, by name.</summary>
internal sealed record BakeIndex(string Format, SortedDictionary<string, BakedBundle> Bundles);
