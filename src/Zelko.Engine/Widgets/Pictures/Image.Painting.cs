/*
 * Draws an image as convex pieces for the painter. Paint settles the frame and, depending on Fill,
 * goes to PaintWhole directly or through PaintPart or PaintSector, which narrow what is shown.
 * PaintWhole picks an icon, nine slices or a shape; a shape's body and border both go through
 * PaintBand as rings traced round one Contour. Two rectangles travel together: shape is what gets
 * outlined, frame is what picture and gradient are spread over.
 */
namespace Zelko.Engine.Widgets;

public sealed partial class Image
{
    private const int SoftBands = 6;

    internal override void Paint(Painter painter)
    {
        // A see-through image still paints when it has a border, whose colour has its own alpha.
        if (Fill <= 0f || Width <= 0f || Height <= 0f || (Alpha <= 0f && Border <= 0f))
            return;

        var frame = Frame;
        var isCrisp = Texture is null && Icon is null && Softness <= 0f && Corners is null && painter.IsUpright;
        // Snapping moves the two corners separately and could make a circle uneven, so Round keeps
        // its exact frame.
        if (isCrisp && Radius != Round)
            frame = OnWholePixels(painter, frame);

        var clipsBefore = painter.ClipCount;
        if (Fill >= 1f)
            PaintWhole(painter, frame, frame);
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintSector(painter, frame);
        else
            PaintPart(painter, frame);
        painter.ClipCount = clipsBefore;
    }

    private static Rect OnWholePixels(Painter painter, Rect frame)
    {
        var min = painter.Snap(frame.Min);
        // At least one pixel stays in each direction, so a hairline does not vanish.
        return new(min, Vector2.Max(painter.Snap(frame.Max), min + new Vector2(1f / painter.Scale)));
    }

    private void PaintPart(Painter painter, Rect frame)
    {
        // At Fill 0.25 a frame 200 wide has 150 empty; FromLeft takes that off the right and
        // leaves the left 50.
        var empty = frame.Size * (1f - Fill);
        var part = frame.Inset(
            FillMode switch
            {
                FillMode.FromLeft => new(0f, 0f, empty.X, 0f),
                FillMode.FromRight => new(empty.X, 0f, 0f, 0f),
                FillMode.FromBottom => new(0f, empty.Y, 0f, 0f),
                _ => new Insets(0f, 0f, 0f, empty.Y),
            }
        );

        // A plain bar gets shorter, and so keeps its round or slanted end; anything else is cut.
        var isPlainBar = Texture is null && Icon is null && Corners is null && Stroke <= 0f && Width != Height;
        if (!isPlainBar)
            painter.Clip(part);
        // Gradient shares come from the full frame even for a shortened bar, so its colours stay
        // in place as Fill changes.
        PaintWhole(painter, isPlainBar ? part : frame, frame);
    }

    /// <summary>In halves, because a mask must be convex.</summary>
    private void PaintSector(Painter painter, Rect frame)
    {
        // An anticlockwise sector must end at the top: at Fill 0.25 it spans 0.75 to 1 turn.
        var start = FillMode == FillMode.Clockwise ? 0f : 1f - Fill;
        var clipsBefore = painter.ClipCount;
        // Fill 0.75 takes two passes, 0 to 0.5 and 0.5 to 0.75 turns. Dropping the clips after
        // each keeps the first mask from cutting the second half.
        for (var done = 0f; done < Fill; done += 0.5f)
        {
            painter.KeepLeftOf(frame.Center + Hand(start + done), frame.Center);
            painter.KeepLeftOf(frame.Center, frame.Center + Hand(start + MathF.Min(done + 0.5f, Fill)));
            PaintWhole(painter, frame, frame);
            painter.ClipCount = clipsBefore;
        }

        // Turns run clockwise from the top: 0.25 gives (100, 0).
        static Vector2 Hand(float turns) => new Vector2(float.SinPi(2f * turns), float.CosPi(2f * turns)) * 100f;
    }

    /// <param name="frame">What picture and gradient are spread over.</param>
    private void PaintWhole(Painter painter, Rect shape, Rect frame)
    {
        if (Texture is null && Icon is { } icon)
        {
            PaintIcon(painter, icon, frame);
            return;
        }

        var isPlainBox = Radius <= 0f && Slant == 0f && Softness <= 0f && Corners is null && Stroke <= 0f;
        // A box reports itself as a cover only when its own settings let nothing behind show
        // through: a tree opacity of 0.9, one faded gradient end or additive blending rules it
        // out.
        if (
            isPlainBox
            && Texture is null
            && Color.A * painter.Opacity >= 1f
            && Gradient is null or { From.A: >= 1f, To.A: >= 1f }
            && !Additive
        )
            painter.Cover(shape);

        painter.List.Use(Texture, Additive);
        if (Texture is not null && Slices is { } slices)
            PaintSliced(painter, frame, Texture.Size, slices);
        else
            PaintShape(painter, shape, frame, smooth: !(isPlainBox && painter.IsUpright));
    }

    private void PaintShape(Painter painter, Rect shape, Rect frame, bool smooth)
    {
        var contour = ContourOf(shape, painter.Scale, stackalloc Vector2[Contour.MaxCorners]);
        // Tracing a box further in than half its shorter side would turn it inside out, so this
        // caps the feather, and a stroke that reaches it becomes a solid fill. For 20 by 10 it is
        // 5.
        var deepest = MathF.Min(shape.Width, shape.Height) / 2f;
        var feather = MathF.Min(smooth ? MathF.Max(Softness, 0.6f / painter.Scale) : 0f, deepest);
        if (Alpha > 0f)
            PaintBand(painter, contour, frame, feather, Stroke > 0f && Stroke < deepest ? Stroke : null, null);
        if (Border > 0f && BorderColor.A > 0f)
        {
            painter.List.Use(null, Additive);
            PaintBand(painter, contour, frame, feather, MathF.Max(Border, 1f / painter.Scale), BorderColor);
        }
    }

    /// <summary>From the faded outer edge inwards: to a faded inner edge when it has a width, otherwise to the middle.</summary>
    private void PaintBand(Painter painter, in Contour contour, Rect frame, float feather, float? width, Color? plain)
    {
        Span<Vector2> points = stackalloc Vector2[contour.Count];
        Span<DrawVertex> outer = stackalloc DrawVertex[contour.Count];
        Span<DrawVertex> inner = stackalloc DrawVertex[contour.Count];
        var bands =
            Softness > 0f ? SoftBands
            : feather > 0f ? 1
            : 0;
        // Half the width at most, or the line's two fades would overlap.
        feather = MathF.Min(feather, width / 2f ?? feather);
        if (width is { } line && bands == 1 && (Texture is null || plain is not null))
        {
            PaintLine(painter, contour, frame, feather, line, plain, points, outer, inner);
            return;
        }

        // With one band, width 4 and feather 0.5 the rings lie at 0.5, -0.5, -3.5 and -4.5, with
        // cover 0, 1, 1 and 0. Without a width the first two are enough.
        for (var ring = 0; ring < (bands + 1) * (width is null ? 1 : 2); ring++)
        {
            var share = bands == 0 ? 1f : ring % (bands + 1) / (float)bands;
            var isInnerEdge = ring > bands;
            var cover = bands == 0 ? 1f : Scalar.SmoothStep(0f, 1f, isInnerEdge ? 1f - share : share);
            contour.Trace(feather * (1f - 2f * share) - (isInnerEdge ? width ?? 0f : 0f), points);
            // Squaring thins the outer part of a glow: halfway, cover 0.5 becomes 0.25.
            for (var i = 0; i < points.Length; i++)
                inner[i] = Corner(painter, frame, points[i], Softness > 0f ? cover * cover : cover, plain);
            if (ring > 0)
                Join(painter, outer, inner);
            inner.CopyTo(outer);
        }

        if (width is null)
            painter.Convex(inner);
    }

    /// <summary>
    /// A plain line with faded edges, in two bands that meet in its middle rather than three: a faded edge, the full
    /// middle and the other faded edge. Thin lines are what rings are made of, and a software renderer shades each block
    /// of pixels along them once for every triangle that meets it. Each band's edge value rises from nothing at its
    /// outer rim by one for twice the feather, so that the pixel, which clamps it, reaches full cover where the middle
    /// band began.
    /// </summary>
    private void PaintLine(
        Painter painter,
        in Contour contour,
        Rect frame,
        float feather,
        float width,
        Color? plain,
        Span<Vector2> points,
        Span<DrawVertex> outer,
        Span<DrawVertex> inner
    )
    {
        // Width 4 and feather 0.5 give 2.5: the middle lies 2.5 units in from the outer rim, and
        // the value rises by one per unit.
        var middle = new Vector2(0f, (width + 2f * feather) / (4f * feather));
        ReadOnlySpan<float> rims = [feather, -width / 2f, -feather - width];
        for (var rim = 0; rim < rims.Length; rim++)
        {
            contour.Trace(rims[rim], points);
            for (var i = 0; i < points.Length; i++)
                inner[i] = Corner(painter, frame, points[i], 1f, plain) with
                {
                    Edge = rim == 1 ? middle : Vector2.Zero,
                };
            if (rim > 0)
                Join(painter, outer, inner);
            inner.CopyTo(outer);
        }
    }

    /// <summary>Fills the band between two rings traced round the same contour.</summary>
    private static void Join(Painter painter, ReadOnlySpan<DrawVertex> outer, ReadOnlySpan<DrawVertex> inner)
    {
        // Starting from the last point closes the ring. Both rings need equally many points,
        // matched by index.
        for (int i = 0, before = outer.Length - 1; i < outer.Length; before = i++)
            painter.Convex(outer[before], outer[i], inner[i], inner[before]);
    }

    private void PaintSliced(Painter painter, Rect frame, Vector2 pixels, Insets slices)
    {
        var middle = frame.Inset(slices);
        // Margins too big for the frame would cross. Min and Max against the centre make them meet
        // there instead: 8 and 8 in a width of 10 both end at 5.
        ReadOnlySpan<Vector2> points =
        [
            frame.Min,
            Vector2.Min(middle.Min, middle.Center),
            Vector2.Max(middle.Max, middle.Center),
            frame.Max,
        ];
        ReadOnlySpan<float> us = [0f, slices.Left / pixels.X, 1f - slices.Right / pixels.X, 1f];
        // V runs down the picture while y runs up, so the bottom row gets 1.
        ReadOnlySpan<float> vs = [1f, 1f - slices.Bottom / pixels.Y, slices.Top / pixels.Y, 0f];
        Span<DrawVertex> grid = stackalloc DrawVertex[16];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = Corner(painter, frame, new(points[i % 4].X, points[i / 4].Y), 1f, null) with
            {
                Uv = new(us[i % 4], vs[i / 4]),
            };
        for (var cell = 0; cell < 9; cell++)
        {
            // The middle cell, 4, starts at point 5 and uses points 5, 6, 10 and 9 of the four by
            // four grid.
            var i = cell / 3 * 4 + cell % 3;
            painter.Convex(grid[i], grid[i + 1], grid[i + 5], grid[i + 4]);
        }
    }

    private void PaintIcon(Painter painter, Icon icon, Rect frame)
    {
        var glyph = Font.Icons.Glyph((char)icon);
        // Ink wider than one em shrinks the glyph: ink width 2 in a 30 by 20 frame gives 15, not
        // 20.
        var em = MathF.Min(frame.Height, frame.Width / MathF.Max(glyph.Ink.Width, 1f));
        // Colour is sampled at the top and bottom of the middle, so a gradient running straight
        // across shows as its halfway colour.
        glyph.Paint(
            painter,
            frame.Center - glyph.Ink.Center * em,
            em,
            new(Slant, Shade(Color, new(0.5f, 1f)), Shade(Color, new(0.5f, 0f)), Additive)
        );
    }

    private DrawVertex Corner(Painter painter, Rect frame, Vector2 point, float cover, Color? plain)
    {
        var color = plain ?? Shade(Color, frame.ShareOf(point));
        var isPicture = Texture is not null && plain is null;
        return new(
            painter.Pixel(point),
            isPicture ? Uv(frame, point) : Vector2.Zero,
            isPicture ? Vector2.UnitX : Vector2.UnitY,
            painter.Pack(color.WithAlpha(color.A * cover))
        );
    }
}
