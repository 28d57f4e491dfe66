/*
 * Wraps a Skia bitmap, canvas and paint in calls that can be chained. In and Around choose the
 * frame in which later coordinates are read, and each replaces the last frame instead of nesting
 * in it. Filled and stroked drawing passes through Draw, which sets up the one shared paint;
 * Picture goes straight to the canvas. Take the result with ToTexture before disposing.
 */
using SkiaSharp;

namespace Zelko.Assets.Pictures;

/// <summary>Paints flat shapes and lettering into a texture, in the pixels of one patch at a time.</summary>
internal sealed class Easel : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public Easel(Vector2 size, Color background)
    {
        // Fractions of a pixel in the size are cut off. ToTexture hands on bytes in this layout,
        // and Picture reads other textures by it.
        bitmap = new(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        canvas = new(bitmap);
        canvas.Clear(Convert(background));
    }

    /// <summary>Moves the origin to the patch's corner and keeps paint inside it.</summary>
    public Easel In(Patch patch)
    {
        // Drops the transform and clip of the last patch or origin, then saves the bare state
        // again so that the next call can return to it.
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.Translate(patch.X, patch.Y);
        canvas.ClipRect(SKRect.Create(patch.Width, patch.Height));
        return this;
    }

    /// <summary>Paints from here on about another origin, enlarged and turned clockwise.</summary>
    public Easel Around(Vector2 origin, float scale = 1f, float degrees = 0f)
    {
        // This also lifts the clip set by In, so paint is no longer held inside a patch.
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        return this;
    }

    public Easel Fill(Color color) => Rect(0f, 0f, bitmap.Width, bitmap.Height, color);

    public Easel Rect(float x, float y, float width, float height, Color color, float rounding = 0f) =>
        Draw(color, 0f, () => canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint));

    /// <summary>
    /// The stroke is centred on the rectangle's edge, so half its thickness falls outside.
    /// </summary>
    public Easel Frame(
        float x,
        float y,
        float width,
        float height,
        Color color,
        float thickness,
        float rounding = 0f
    ) => Draw(color, thickness, () => canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint));

    public Easel Fade(float x, float y, float width, float height, Color top, Color bottom) =>
        Blended((y, top), (y + height, bottom), easel => easel.Rect(x, y, width, height, Color.White));

    public Easel Disc(Vector2 centre, float radius, Color color) =>
        Draw(color, 0f, () => canvas.DrawCircle(centre.X, centre.Y, radius, paint));

    public Easel Shape(Color color, params Vector2[] corners) => Path(color, 0f, corners);

    public Easel Line(Color color, float thickness, params Vector2[] points) => Path(color, thickness, points);

    /// <summary>Bold capitals of a height, centred on a point and squeezed to fit a width.</summary>
    public Easel Text(string text, Vector2 centre, float height, float maxWidth, Color color, bool slanted = false)
    {
        using var font = new SKFont(
            Font.Of(FontWeight.Bold).Typeface,
            height / Font.CapHeight,
            skewX: slanted ? -Font.ItalicSlant : 0f
        );
        // Only ever narrows: text measuring 700 in a width of 560 is scaled to 0.8, and shorter
        // text keeps its shape.
        font.ScaleX = MathF.Min(1f, maxWidth / font.MeasureText(text));
        return Draw(color, 0f, () =>
            canvas.DrawText(text, centre.X, centre.Y + height / 2f, SKTextAlign.Center, font, paint)
        );
    }

    /// <summary>An icon about as tall as its size, centred on a point.</summary>
    public Easel Symbol(Icon icon, Vector2 centre, float size, Color color)
    {
        using var font = new SKFont(Font.Icons.Typeface, size);
        var glyph = char.ConvertFromUtf32((int)icon);
        // Measures the glyph's inked box, because centring by baseline and advance would leave
        // icons off centre.
        font.MeasureText(glyph, out var ink);
        return Draw(color, 0f, () =>
            canvas.DrawText(glyph, centre.X - ink.MidX, centre.Y - ink.MidY, SKTextAlign.Left, font, paint)
        );
    }

    /// <summary>Paints whatever the action draws in white with a blend from one height to another.</summary>
    public Easel Blended((float Y, Color Color) top, (float Y, Color Color) bottom, Action<Easel> draw)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0f, top.Y),
            new(0f, bottom.Y),
            [Convert(top.Color), Convert(bottom.Color)],
            SKShaderTileMode.Clamp
        );
        // The shader supplies the colour but the paint's alpha still counts, which is why the
        // action should draw in opaque white.
        paint.Shader = shader;
        draw(this);
        // The paint is shared and the shader is disposed on return, so leaving it set would spoil
        // the next drawing.
        paint.Shader = null;
        return this;
    }

    /// <summary>A picture of a width, centred on a point.</summary>
    public Easel Picture(Texture texture, Vector2 centre, float width)
    {
        using var image = SKImage.FromPixelCopy(bitmap.Info.WithSize(texture.Width, texture.Height), texture.Pixels);
        // Height follows from the texture's own proportions: 192 by 192 pixels at width 6 gives a
        // half size of 3 by 3.
        var half = texture.Size * width / texture.Width / 2f;
        SKRect place = new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
        return this;
    }

    public Texture ToTexture(bool repeats = false) =>
        new(bitmap.Width, bitmap.Height, bitmap.Bytes) { Repeats = repeats };

    public void Dispose()
    {
        paint.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    private static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Easel Path(Color color, float thickness, Vector2[] points)
    {
        using var builder = new SKPathBuilder();
        // Thickness 0 means a filled, closed shape; a line keeps its two ends open.
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: thickness == 0f);
        using var path = builder.Detach();
        return Draw(color, thickness, () => canvas.DrawPath(path, paint));
    }

    /// <summary>
    /// Sets colour, width and style each time, so nothing carries over from the drawing before. The
    /// action runs at once, while the fonts and paths its callers dispose are still alive.
    /// </summary>
    private Easel Draw(Color color, float thickness, Action draw)
    {
        (paint.Color, paint.StrokeWidth, paint.IsStroke) = (Convert(color), thickness, thickness > 0f);
        draw();
        return this;
    }
}
