/*
 * Turns tagged text into the styled letters that TextBlock then breaks into lines. Parse walks the
 * characters with a small stack of runs, the top one holding the size, weight, slant and colour in
 * force. Open derives a new run from a tag, and Set makes a letter from a character and the
 * current run. Positions are left for TextBlock.Arrange to fill in.
 */
using System.Globalization;

namespace Zelko.Engine.Widgets;

/// <summary>
/// Reads the tags b, i, br, color=VALUE and size=UNITS or PERCENT%. A tag need not be closed, and whatever is not a
/// tag is shown as it stands.
/// </summary>
public static class RichText
{
    /// <summary>A code point that no text may contain stands in for a bracket that opens no tag.</summary>
    private const char PlainBracket = '\uFDD0';

    /// <summary>
    /// Slot 0 holds the base style, so seven tags can nest; an eighth overwrites the deepest slot.
    /// </summary>
    private const int MaxDepth = 8;
    private const float MaxSize = 1000f;

    /// <summary>Makes a name or message from outside show as it was typed.</summary>
    public static string Escape(string text) => text.Replace('<', PlainBracket);

    public static string Colored(string text, Color color) => $"<color={color.ToHtml()}>{text}</color>";

    extension(Icon icon)
    {
        /// <summary>The icon as a character that any label can show.</summary>
        public string Text => ((char)icon).ToString();
    }

    internal static void Parse(ReadOnlySpan<char> text, in TextStyle style, bool tags, List<Letter> letters)
    {
        Span<Run> open = stackalloc Run[MaxDepth];
        open[0] = new(style.Size, style.Weight, style.Slanted, null);
        var depth = 0;
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // The tag test below reads the raw character, so an escaped bracket becomes '<' here
            // yet never opens a tag.
            var character = text[i] == PlainBracket ? '<' : text[i];
            // The length is the distance to '>': 2 for the tag b, 1 for empty brackets, which stay
            // text. Adding it to i lands on '>', and the loop then steps past it.
            if (tags && text[i] == '<' && text[i..].IndexOf('>') is > 1 and var length)
            {
                var tag = text.Slice(i + 1, length - 1);
                if (tag is "br")
                {
                    (character, i) = ('\n', i + length);
                }
                else if (tag is "/b" or "/i" or "/color" or "/size")
                {
                    (depth, i) = (Math.Max(depth - 1, 0), i + length);
                    continue;
                }
                else if (Open(tag, open[depth], style.Size) is { } inner)
                {
                    (depth, i) = (Math.Min(depth + 1, MaxDepth - 1), i + length);
                    open[depth] = inner;
                    continue;
                }
            }

            var letter = Set(character, open[depth], style);
            // Kerning goes into the previous letter's advance. Zero-advance letters such as line
            // breaks are skipped, and tabular text keeps its cell widths.
            if (!style.Tabular && letters is [.., { Advance: > 0f } last])
                letters[^1] = last with { Advance = last.Advance + last.Glyph.KerningBefore(letter.Glyph) * last.Size };
            letters.Add(letter);
        }
    }

    private static Run? Open(ReadOnlySpan<char> tag, Run outer, float baseSize)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color=") && Color.TryParse(value, out var color))
            return outer with { Color = color };
        // A percentage is of the style's size, not the enclosing tag's: with a style of 40, 50%
        // gives 20 at any depth.
        if (
            tag.StartsWith("size=")
            && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size)
            && size is > 0f and < MaxSize
        )
            return outer with { Size = value.EndsWith('%') ? baseSize * size / 100f : size };
        return tag switch
        {
            "b" => outer with { Weight = FontWeight.Bold },
            "i" => outer with { Slanted = true },
            _ => null,
        };
    }

    private static Letter Set(char character, in Run run, in TextStyle style)
    {
        var font = Font.Of(run.Weight);
        // A low surrogate takes no room, so a surrogate pair advances only once.
        var isBlank = char.IsControl(character) || char.IsLowSurrogate(character);
        var glyph = font.Glyph(isBlank ? ' ' : character);
        // With a '0' of 0.6 em, a '1' of 0.4 em at size 20 and no tracking advances by 12 and has
        // a bearing of 2.
        var cell = style.Tabular && char.IsAsciiDigit(character) ? font.Glyph('0').Advance : glyph.Advance;
        var advance = isBlank && character != '\t' ? 0f : (cell + style.Tracking) * run.Size;
        return new(character, glyph, run.Size, advance, run.Slanted, run.Color)
        {
            Bearing = (cell - glyph.Advance) / 2f * run.Size,
        };
    }

    private readonly record struct Run(float Size, FontWeight Weight, bool Slanted, Color? Color);
}
