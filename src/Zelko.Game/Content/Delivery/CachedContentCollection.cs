namespace Zelko.Game.Content;

/// <summary>The stored form of the list of used content keys.</summary>
public sealed class CachedContentCollection
{
    public required CachedContentAssets[] data { get; init; }
}
