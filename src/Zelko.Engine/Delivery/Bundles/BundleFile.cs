using System.IO.Compression;
using System.Security.Cryptography;

namespace Zelko.Engine.Delivery;

/// <summary>A bundle as bytes. The same data always gives the same bytes, so a file can be named by its hash.</summary>
public static class BundleFile
{
    public const string Extension = ".bundle";

    /// <summary>Changes whenever a property is added to what is stored, so that older files are not misread.</summary>
    public static readonly string Format = Hash(
        System.Text.Encoding.UTF8.GetBytes(
            string.Join(
                ' ',
                StoredProperties<Material>
                    .All.Concat(StoredProperties<Texture>.All)
                    .Concat(StoredProperties<MeshRenderer>.All)
                    .Select(property => property.Name)
            )
        )
    )[..8];

    private const int HashBytes = 16;
    private const int BufferBytes = 1 << 16;

    public static byte[] Write(Bundle bundle, CompressionLevel compression = CompressionLevel.Fastest)
    {
        var file = new MemoryStream();
        using (var writer = new BundleWriter(new BufferedStream(new DeflateStream(file, compression), BufferBytes)))
            writer.WriteBundle(bundle);
        return file.ToArray();
    }

    public static Bundle Read(byte[] file)
    {
        var content = new DeflateStream(new MemoryStream(file), CompressionMode.Decompress);
        using var reader = new BundleReader(new BufferedStream(content, BufferBytes));
        return reader.ReadBundle();
    }

    public static string Hash(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(SHA256.HashData(file), 0, HashBytes);
}
