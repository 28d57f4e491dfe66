namespace Zelko.Assets.Catalog;

/// <summary>A developer's short cut: take from an earlier bake whatever is there and starts with none of the prefixes.</summary>
internal sealed record BakeReuse(Bake Earlier, string[] RebakedPrefixes)
{
    public bool Covers(string name) =>
        !Array.Exists(RebakedPrefixes, prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
}
