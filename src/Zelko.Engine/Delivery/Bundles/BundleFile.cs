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
                    .Prepend(Layout)
            )
        )
    )[..8];

    /// <summary>Changes with the way the items are laid out, which the names of the properties do not show.</summary>
    private const string Layout = "stored files, streamed clips, measured meshes";

    private const int HashBytes = 16;
    private const int BufferBytes = 1 << 16;

    public static byte[] Write(Bundle bundle, CompressionLevel compression = CompressionLevel.Fastest)
    {
        var file = new MemoryStream();
        using (var writer = new BundleWriter(new BufferedStream(new DeflateStream(file, compression), BufferBytes)))
            writer.WriteBundle(bundle);
        return file.ToArray();
    }

    /// <summary>A bundle as bytes that are not compressed, for a file that is read where it lies.</summary>
    public static byte[] WriteStored(Bundle bundle)
    {
        var file = new MemoryStream();
        using (var writer = new BundleWriter(file))
            writer.WriteBundle(bundle);
        return file.ToArray();
    }

    /// <summary>
    /// Reads a file that <see cref="WriteStored"/> wrote, straight from the disk; the samples of its streamed clips
    /// stay in the file and are read as they are played.
    /// </summary>
    public static Bundle Open(string path)
    {
        using var input = new FileStream(
            path,
            FileMode.Open,
            FileAccess.Read,
            FileShare.Read | FileShare.Delete,
            BufferBytes
        );
        using var reader = new BundleReader(input, path);
        return reader.ReadBundle();
    }

    public static Bundle Read(byte[] file) => Read(file, aside: null);

    /// <summary>
    /// Reads a file that <see cref="Write"/> wrote, leaving the pixels of its textures and the arrays of its meshes in a
    /// file of their own in the folder until they are drawn or read.
    /// </summary>
    public static Bundle Unpack(byte[] file, string folder) => Read(file, new AsideFile(folder));

    private static Bundle Read(byte[] file, AsideFile? aside)
    {
        var content = new DeflateStream(new MemoryStream(file), CompressionMode.Decompress);
        using var reader = new BundleReader(new BufferedStream(content, BufferBytes), aside: aside);
        return reader.ReadBundle();
    }

    public static string Hash(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(SHA256.HashData(file), 0, HashBytes);
}
