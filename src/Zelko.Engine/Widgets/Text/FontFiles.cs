/*
 * Turns embedded resources into the Skia typefaces that Font wraps. Icons reads its font directly,
 * while Text scans the index of an archive for the weight's file name and throws if none matches.
 * The archive is unpacked on first use and kept for later calls.
 */
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Zelko.Engine.Widgets;

/// <summary>Reads the embedded fonts. The text font's package wraps its files in an archive inside an assembly.</summary>
internal static class FontFiles
{
    private static readonly Lazy<byte[]> TextArchive = new(ReadTextArchive);

    public static SKTypeface Icons() => SKTypeface.FromData(SKData.Create(Resource("IconFont")));

    public static SKTypeface Text(FontWeight weight)
    {
        using var index = new BinaryReader(new MemoryStream(TextArchive.Value));
        // The first integer is the length of the index after it, and entry offsets count from the
        // index's end: with an index of 100 bytes, an entry at offset 20 starts at byte 124.
        var dataStart = sizeof(int) + index.ReadInt32();
        var (_, count) = (index.ReadInt32(), index.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (name, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name.EndsWith($"-{weight}.ttf", StringComparison.Ordinal))
                return SKTypeface.FromData(SKData.CreateCopy(TextArchive.Value.AsSpan(dataStart + offset, size)));
        }

        throw new InvalidDataException($"The text font has no {weight} weight.");
    }

    private static Stream Resource(string name) =>
        typeof(FontFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);

    /// <summary>The archive is the assembly's only resource: a length, then the bytes.</summary>
    private static byte[] ReadTextArchive()
    {
        using var assembly = new PEReader(Resource("TextFonts"));
        var resources = assembly
            .GetSectionData(assembly.PEHeaders.CorHeader?.ResourcesDirectory.RelativeVirtualAddress ?? 0)
            .GetReader();
        return resources.ReadBytes(resources.ReadInt32());
    }
}
