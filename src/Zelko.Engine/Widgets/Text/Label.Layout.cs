/*
 * Lays out the label's text in its box and paints it. Arranged reuses the block while Size is
 * unchanged; otherwise it measures again, then shortens or shrinks the text as Overflow asks. The
 * block keeps unscaled units, and scale is applied when positions are read out or painted. Paint
 * draws one layout in passes from the back forwards. Measure and Invalidate both drop the layout,
 * so the next call to Arranged rebuilds it.
 */
using System.Runtime.InteropServices;

namespace Zelko.Engine.Widgets;

public sealed partial class Label
{
    private const float ShrinkStep = 0.95f;
    private const float ShadowEms = 0.05f;

    private readonly TextBlock block = new();
    private Vector2? arrangedFor;
    private float scale = 1f;

    /// <summary>
    /// Arranged is called before scale is read, so the division sees the scale that belongs to this
    /// layout.
    /// </summary>
    public bool Overflows => Overflow != TextOverflow.Spill && characters.Count > 0 && !Arranged().Fits(Size / scale);

    /// <summary>The text as the player reads it, without tags.</summary>
    public string ShownText => string.Concat(Arranged().Letters.ToArray().Select(letter => letter.Character));

    /// <summary>Moves the text inside the box, for a field whose text is longer than it is.</summary>
    internal Vector2 Scroll { get; set; }

    /// <summary>
    /// Lifts the pivot point by the share of the text's height that belongs below the origin: a
    /// scaled height of 40 with a pivot of 0.5 lifts it by 20.
    /// </summary>
    private Vector2 Origin =>
        Rect.At(Align.Pivot) + new Vector2(0f, Arranged().Size.Y * scale * (1f - Align.Pivot.Y)) + Scroll;

    /// <summary>The point before a character, half way up the capitals.</summary>
    internal Vector2 CaretPosition(int index)
    {
        var letters = Arranged().Letters;
        return Origin
            + (
                (index < letters.Length ? letters[index].Position : block.End)
                + new Vector2(0f, FontSize * Font.CapHeight / 2f)
            ) * scale;
    }

    /// <summary>Where the character's ink begins on the left, in the label's space.</summary>
    internal float InkLeft(int index)
    {
        var letter = Arranged().Letters[index];
        return Origin.X + (letter.Position.X + letter.Bearing + letter.Glyph.Ink.Min.X * letter.Size) * scale;
    }

    /// <remarks>
    /// Text that fits stays in the box; its ink, outline and shadow are given two ems around it. Text that runs over
    /// has no known reach.
    /// </remarks>
    internal override Rect? Reach
    {
        get
        {
            if (Overflow == TextOverflow.Spill || Scroll != Vector2.Zero || Overflows)
                return null;
            var margin = new Vector2(2f * FontSize + (Outline?.Width ?? 0f));
            return new(Rect.Min - margin, Rect.Max + margin);
        }
    }

    internal override void Paint(Painter painter)
    {
        if (Alpha <= 0f || characters.Count == 0)
            return;

        // Reading Origin also brings the block and scale up to date, and PaintPass uses both
        // without checking, so this must come before the passes.
        var origin = Origin;
        var outline = Outline?.Width ?? 0f;
        if (Shadow is { } shadow)
        {
            // At a font size of 20 the shadow falls 1 unit and its edge fades over 3.
            var offset = FontSize * ShadowEms;
            PaintPass(painter, origin - new Vector2(0f, offset), shadow, outline, 3f * offset);
        }

        if (Outline is { } line)
            PaintPass(painter, origin, line.Color, outline, 0f);
        PaintPass(painter, origin, null, 0f, 0f);
    }

    private protected override Vector2 Constrain(Vector2 wanted)
    {
        var (hugsWidth, hugsHeight) = (SizesItself((int)Axis.Horizontal), SizesItself((int)Axis.Vertical));
        if (!hugsWidth && !hugsHeight)
            return wanted;
        // A width that is hugged, zero or negative sets no limit on the lines.
        var natural = Measure(hugsWidth || wanted.X <= 0f ? float.PositiveInfinity : wanted.X);
        return new(hugsWidth ? MathF.Min(natural.X, MaxWidth) : wanted.X, hugsHeight ? natural.Y : wanted.Y);
    }

    private void Invalidate()
    {
        // Arranged compares only the size, so a change to anything else that shapes the text has
        // to clear this.
        arrangedFor = null;
        Reflow();
    }

    private Vector2 Measure(float width)
    {
        // The block is about to be arranged for a width that may be only a trial, as in Constrain,
        // so it no longer counts as the layout for Size.
        arrangedFor = null;
        block.Read(CollectionsMarshal.AsSpan(characters), Style, Rich);
        block.Arrange(Wraps ? width : float.PositiveInfinity, Align.Pivot.X);
        return block.Size;
    }

    private TextBlock Arranged()
    {
        if (arrangedFor == Size)
            return block;

        // Measure clears arrangedFor, so the size can be recorded only afterwards.
        Measure(Width);
        (arrangedFor, scale) = (Size, 1f);
        if (Overflow == TextOverflow.Ellipsis && !block.Fits(Size))
            block.Shorten(Size, Wraps ? Width : float.PositiveInfinity, Align.Pivot.X);
        // Instead of shrinking the letters, this enlarges the box they are tested against: at
        // scale 0.95 a width of 100 counts as about 105, and wrapped text is broken again to fill
        // it. MinScale ends the loop even if the text still does not fit.
        while (Overflow == TextOverflow.Shrink && scale > MinScale && !block.Fits(Size / scale))
        {
            scale = MathF.Max(scale * ShrinkStep, MinScale);
            if (Wraps)
                block.Arrange(Width / scale, Align.Pivot.X);
        }

        return block;
    }

    private void PaintPass(Painter painter, Vector2 origin, Color? plain, float grow, float blur)
    {
        var snaps = painter.IsUpright;
        foreach (ref readonly var letter in block.Letters)
        {
            var at = origin + (letter.Position + new Vector2(letter.Bearing, 0f)) * scale;
            // Only the height is snapped, so the spacing between letters along the line is kept.
            if (snaps)
                at.Y = painter.Snap(at).Y;
            // The pass's colour comes before the letter's own, and either is faded by the label:
            // 0.5 under an Alpha of 0.5 gives 0.25. With neither, Color is used as it stands.
            var color = (plain ?? letter.Color) is { } own ? own.WithAlpha(own.A * Alpha) : Color;
            var across = Rect.ShareOf(at).X;
            var (top, bottom) = plain is null
                ? (Shade(color, new(across, 1f)), Shade(color, new(across, 0f)))
                : (color, color);
            var slant = Slant + (letter.Slanted ? Font.ItalicSlant : 0f);
            letter.Glyph.Paint(painter, at, letter.Size * scale, new(slant, top, bottom, Additive, grow, blur));
        }
    }
}
