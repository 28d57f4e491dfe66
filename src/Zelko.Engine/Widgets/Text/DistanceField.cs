namespace Zelko.Engine.Widgets;

/// <summary>A glyph's place on a page, where each texel says how far it is from the outline: sharp at any size.</summary>
internal sealed class DistanceField
{
    /// <summary>The distance at which the field reaches 0 outside and 1 inside.</summary>
    public const float ReachEms = 0.125f;

    // Pages belong to the process, like the fonts whose glyphs they cache.
    private static readonly List<GlyphPage> Pages = [new()];

    private readonly Vector2 topLeftEms;
    private readonly Vector2 topLeftTexels;
    private readonly int texelsPerEm;

    public DistanceField(Glyph glyph, int texelsPerEm)
    {
        var box = glyph.Ink.Inset(-ReachEms - 1f / texelsPerEm);
        var (width, height) = ((int)(box.Width * texelsPerEm) + 1, (int)(box.Height * texelsPerEm) + 1);
        (int X, int Y)? reserved;
        while ((reserved = Pages[^1].Reserve(width, height)) is null)
            Pages.Add(new());

        var (left, top) = reserved.Value;
        (Page, this.texelsPerEm) = (Pages[^1], texelsPerEm);
        (topLeftEms, topLeftTexels) = (new(box.Min.X, box.Max.Y), new(left, top));
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var depth = Depth(glyph, topLeftEms + new Vector2(x + 0.5f, -y - 0.5f) / texelsPerEm);
            Page.Alpha[(top + y) * Page.Width + left + x] = (byte)(
                Scalar.Clamp01(0.5f + depth / (2f * ReachEms)) * 255f + 0.5f
            );
        }

        Page.MarkChanged();
    }

    public GlyphPage Page { get; }

    public Vector2 Uv(Vector2 ems) =>
        (topLeftTexels + (ems - topLeftEms) * new Vector2(texelsPerEm, -texelsPerEm)) / Page.Size;

    /// <summary>The distance to the nearest edge, negative outside the glyph.</summary>
    private static float Depth(Glyph glyph, Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        foreach (var edge in glyph.Edges)
        {
            var (along, toPoint) = (edge.To - edge.From, point - edge.From);
            var share = Scalar.Clamp01(Vector2.Dot(toPoint, along) / (along.LengthSquared() + 1e-12f));
            nearest = float.MinNative(nearest, (toPoint - along * share).LengthSquared());
            inside ^= edge.CrossingAt(point.Y) > point.X;
        }

        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
