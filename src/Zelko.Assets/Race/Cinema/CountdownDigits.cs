/*
 * Bakes the countdown captions as white textures. Bake goes through CinematicScreening.Sizes and
 * draws each caption twice, filled and as an outline, under the keys that Filled and Outline make.
 * Draw fits the letter shapes into the picture and leaves the shape in alpha alone, so the colour
 * can be chosen when it is shown.
 */
using SkiaSharp;

namespace Zelko.Assets.Race;

/// <summary>The pictures of "3", "2", "1" and "GO", each solid and as an outline.</summary>
internal static class CountdownDigits
{
    private const float FillPixelsPerUnit = 2f,
        OutlinePixelsPerUnit = 1.25f;
    private const float LinePixels = 9f,
        MarginPixels = 14f;

    /// <summary>
    /// Matched by index with CinematicScreening.Sizes, which may not have more entries than this.
    /// </summary>
    private static readonly string[] Captions = ["3", "2", "1", "GO"];

    public static string Filled(int index) => $"filled-{index}";

    public static string Outline(int index) => $"outline-{index}";

    public static void Bake(Bundle bundle)
    {
        foreach (var (index, sizes) in CinematicScreening.Sizes.Index())
        {
            bundle.Add(Filled(index), Draw(Captions[index], sizes.FilledMid * FillPixelsPerUnit, solid: true));
            bundle.Add(Outline(index), Draw(Captions[index], sizes.OutlineMid * OutlinePixelsPerUnit, solid: false));
        }
    }

    private static Texture Draw(string caption, Vector2 size, bool solid)
    {
        using var font = new SKFont(Font.Of(FontWeight.Bold).Typeface, size.Y, skewX: -Font.ItalicSlant);
        using var letters = font.GetTextPath(caption, SKPoint.Empty);

        // The font's strokes overlap, which would show as lines inside an outline.
        using var shape = letters.Simplify();
        var bounds = shape.TightBounds;
        // The tighter side decides, so letters keep their proportions: 172 by 72 pixels of room
        // for a shape of 43 by 36 gives min(4, 2) = 2.
        var scale = MathF.Min(
            (size.X - 2f * MarginPixels) / bounds.Width,
            (size.Y - 2f * MarginPixels) / bounds.Height
        );

        using var bitmap = new SKBitmap(
            new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            StrokeWidth = LinePixels / scale,
            StrokeJoin = SKStrokeJoin.Round,
            Style = solid ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
        };
        canvas.Clear(SKColors.Transparent);
        // Transforms act on the path in reverse order: its middle moves to the origin, is scaled
        // there and then moves to the picture's middle.
        canvas.Translate(size.X / 2f, size.Y / 2f);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPath(shape, paint);

        // White everywhere, so that filtering draws no dark fringe in from the empty pixels.
        var pixels = bitmap.Bytes;
        // Four bytes per pixel; the fourth is alpha and is left as drawn.
        for (var pixel = 0; pixel < pixels.Length; pixel += 4)
            pixels.AsSpan(pixel, 3).Fill(byte.MaxValue);
        return new Texture(bitmap.Width, bitmap.Height, pixels);
    }
}
