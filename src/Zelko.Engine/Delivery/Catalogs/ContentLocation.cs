namespace Zelko.Engine.Delivery;

/// <summary>What a content key resolves to.</summary>
public sealed record ContentLocation(string Key, ContentKind Kind, IReadOnlyList<BundleLocation> Bundles);
