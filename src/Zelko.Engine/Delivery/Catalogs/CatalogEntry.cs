namespace Zelko.Engine.Delivery;

/// <summary>A content key as a catalog lists it, with the names of the bundles that it needs.</summary>
public sealed record CatalogEntry(string Key, ContentKind Kind, string[] Bundles);
