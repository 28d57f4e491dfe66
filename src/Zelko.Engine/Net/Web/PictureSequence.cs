using System.IO.Compression;

namespace Zelko.Engine.Net;

/// <summary>A silent film: a zip archive of pictures of one size, in order. Only the picture on show is decoded.</summary>
public sealed class PictureSequence
{
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<byte[]> files;
    private int shown;

    private PictureSequence(List<byte[]> files, Texture first) => (this.files, Picture) = (files, first);

    /// <summary>Redrawn by <see cref="Seek"/>.</summary>
    public Texture Picture { get; }

    /// <summary>Nothing for a file that is not such an archive.</summary>
    public static PictureSequence? Read(byte[] archive)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));

            // Pictures do not compress, so entries that claim to be much larger than their archive are no pictures.
            if (zip.Entries.Sum(entry => (double)entry.Length) > 2.0 * archive.Length)
                return null;
            List<byte[]> files = [.. zip.Entries.Select(Unpack)];
            return files.Count > 0 && PictureCodec.Decode(files[0]) is { } first ? new(files, first) : null;
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    public static byte[] Write(IEnumerable<Texture> pictures)
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (index, picture) in pictures.Index())
            {
                var entry = zip.CreateEntry($"{index:0000}.jpg", CompressionLevel.NoCompression);
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(PictureCodec.EncodeJpeg(picture));
            }
        }

        return archive.ToArray();
    }

    /// <summary>Shows the picture at a share of the way through. A damaged one is skipped.</summary>
    public void Seek(float share)
    {
        var wanted = Math.Clamp((int)(share * files.Count), 0, files.Count - 1);
        if (wanted == shown)
            return;

        shown = wanted;
        if (PictureCodec.Decode(files[wanted]) is not { } next || next.Size != Picture.Size)
            return;
        next.Pixels.CopyTo(Picture.Pixels, 0);
        Picture.MarkChanged();
    }

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        var file = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(file);
        return file;
    }
}
