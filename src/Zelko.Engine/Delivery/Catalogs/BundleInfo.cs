using System.Text.Json.Serialization;

namespace Zelko.Engine.Delivery;

/// <summary>One version of a bundle. Only the hash ever becomes part of a path, and it can be nothing but hex digits.</summary>
public sealed record BundleInfo(string Name, string Hash, long Size)
{
    public string Hash { get; } =
        Hash.Length > 0 && Hash.All(char.IsAsciiHexDigitLower)
            ? Hash
            : throw new ContentException($"The bundle \"{Name}\" has no valid hash.");

    [JsonIgnore]
    public string FileName => Hash + BundleFile.Extension;

    /// <summary>Where it is served, relative to the catalog that names it.</summary>
    [JsonIgnore]
    public string RelativeAddress => $"bundles/{FileName}";

    public bool Matches(ReadOnlySpan<byte> file) => file.Length == Size && BundleFile.Hash(file) == Hash;
}
