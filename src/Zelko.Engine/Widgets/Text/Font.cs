using System.Collections.Concurrent;
using SkiaSharp;

namespace Zelko.Engine.Widgets;

/// <summary>A weight of the text font, or the icon font. Safe on any thread; lengths are in ems.</summary>
public sealed class Font
{
    public const float CapHeight = 0.727f;

    /// <summary>The lean of slanted text: units to the right for each unit up.</summary>
    public const float ItalicSlant = 0.2f;

    private const float OutlineSize = 256f;

    /// <summary>How far, in ems, text built of triangles may stray from the true curves: a fraction of a pixel even close up.</summary>
    private const float MeshTolerance = 0.002f;
    private const char FirstIcon = '\uE000';
    private const char LastIcon = '\uF8FF';

    private static readonly Lazy<Font> IconFont = new(() => new(FontFiles.Icons()));
    private static readonly Lazy<Font>[] Weights =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Font>(() => new(FontFiles.Text(weight)))),
    ];

    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    private readonly SKFont outlines;

    private Font(SKTypeface typeface)
    {
        (Typeface, Kerning) = (typeface, new(typeface));
        outlines = new(typeface, OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public static Font Icons => IconFont.Value;

    /// <summary>For drawing baked pictures.</summary>
    public SKTypeface Typeface { get; }

    internal Kerning Kerning { get; }

    public static Font Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>Icons come from the icon font, and a character that neither font has shows as a question mark.</summary>
    internal Glyph Glyph(char character) =>
        character is >= FirstIcon and <= LastIcon && this != Icons
            ? Icons.Glyph(character)
            : glyphs.GetOrAdd(character, static (each, font) => font.Read(each), this);

    private Glyph Read(char character)
    {
        lock (outlines)
        {
            var id = outlines.GetGlyph(character) is not 0 and var known ? known : outlines.GetGlyph('?');
            using var path = outlines.GetGlyphPath(id);
            return new(
                this,
                id,
                outlines.GetGlyphWidths([id])[0] / OutlineSize,
                Outlines.Flatten(path, OutlineSize),
                Outlines.Flatten(path, OutlineSize, MeshTolerance)
            );
        }
    }
}
