using System.Runtime.InteropServices;

namespace Zelko.Engine.Widgets;

/// <summary>Letters broken into lines. Its storage is reused, so that changing a text allocates nothing.</summary>
internal sealed class TextBlock
{
    private const char Ellipsis = '…';

    private readonly List<Letter> letters = [];
    private TextStyle style;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>From the first line's top to the last one's bottom, each line one em tall.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where a letter after the last one would stand.</summary>
    public Vector2 End { get; private set; }

    public void Read(ReadOnlySpan<char> text, in TextStyle textStyle, bool tags)
    {
        style = textStyle;
        RichText.Parse(text, style, tags, letters);
    }

    /// <param name="align">The share of each line that lies left of x = 0.</param>
    public void Arrange(float wrapWidth, float align)
    {
        var (start, top, widest) = (0, 0f, 0f);
        while (true)
        {
            var line = Letters[start..LineEnd(start, wrapWidth)];
            var (width, em) = Measure(line);
            Vector2 pen = new(-width * align, top - em * (0.5f + Font.CapHeight / 2f));
            foreach (ref var letter in line)
                (letter.Position, pen.X) = (pen, pen.X + letter.Advance);

            (start, widest, End) = (start + line.Length, MathF.Max(widest, width), pen);
            Size = new(widest, em - top);
            if (start == letters.Count && line is not [.., { Character: '\n' }])
                return;
            top -= em * style.LineHeight;
        }
    }

    /// <summary>Drops letters until the rest, with an ellipsis, fits.</summary>
    public void Shorten(Vector2 room, float wrapWidth, float align)
    {
        // Whole lines that are out of sight go at once; only the rest is tried letter by letter.
        var firstHidden = letters.FindIndex(letter =>
            -letter.Position.Y > room.Y + letter.Size || letter.Position.X - letters[0].Position.X > room.X * 2f
        );
        if (firstHidden > 0)
            CollectionsMarshal.SetCount(letters, firstHidden + 1);

        while (letters.Count > 1 && !Fits(room))
        {
            letters.RemoveAt(letters.Count - 1);
            var glyph = Font.Of(style.Weight).Glyph(Ellipsis);
            letters[^1] = letters[^1] with
            {
                Character = Ellipsis,
                Glyph = glyph,
                Advance = glyph.Advance * letters[^1].Size,
            };
            Arrange(wrapWidth, align);
        }
    }

    public bool Fits(Vector2 room) => Size.X <= room.X + 0.5f && Size.Y <= room.Y + 0.5f;

    private (float Width, float Em) Measure(ReadOnlySpan<Letter> line)
    {
        var (pen, width, em) = (0f, 0f, line.IsEmpty ? style.Size : 0f);
        foreach (ref readonly var letter in line)
        {
            (pen, em) = (pen + letter.Advance, MathF.Max(em, letter.Size));
            if (!char.IsWhiteSpace(letter.Character))
                width = pen - style.Tracking * letter.Size;
        }

        return (width, em);
    }

    /// <summary>Breaks after a space, or inside a word that is longer than the line.</summary>
    private int LineEnd(int start, float wrapWidth)
    {
        var (pen, afterSpace) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            pen += letters[i].Advance;
            if (letters[i].Character == '\n')
                return i + 1;
            if (letters[i].Character == ' ')
                afterSpace = i + 1;
            else if (pen > wrapWidth + 0.5f && i > start)
                return afterSpace > start ? afterSpace : i;
        }

        return letters.Count;
    }
}
