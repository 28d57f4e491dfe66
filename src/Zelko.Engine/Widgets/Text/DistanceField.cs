namespace Zelko.Engine.Widgets;

/// <summary>A glyph's place on a page, where each texel says how far it is from the outline: sharp at any size.</summary>
internal sealed class DistanceField
{
    /// <summary>The distance at which the field reaches 0 outside and 1 inside.</summary>
    public const float ReachEms = 0.125f;

    /// <summary>The reach, with room for rounding.</summary>
    private const float Margin = ReachEms * 1.01f;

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

        // A texel further than the reach from every edge reads fully in or out however far it is, so a texel is only
        // measured against the edges that come within reach of it; whether it lies inside is told by the crossings
        // of its row, which are worked out once for the row.
        var edges = glyph.Edges;
        var near = new (Vector2 From, Vector2 To, float Left, float Right)[edges.Length];
        var crossings = new float[edges.Length];
        for (var y = 0; y < height; y++)
        {
            var rowY = (topLeftEms + new Vector2(0.5f, -y - 0.5f) / texelsPerEm).Y;
            var (count, crossed) = (0, 0);
            foreach (var edge in edges)
            {
                if (edge.CrossingAt(rowY) is { } across)
                    crossings[crossed++] = across;
                if (
                    MathF.Min(edge.From.Y, edge.To.Y) - Margin <= rowY
                    && rowY <= MathF.Max(edge.From.Y, edge.To.Y) + Margin
                )
                    near[count++] = (
                        edge.From,
                        edge.To,
                        MathF.Min(edge.From.X, edge.To.X) - Margin,
                        MathF.Max(edge.From.X, edge.To.X) + Margin
                    );
            }

            for (var x = 0; x < width; x++)
            {
                var point = topLeftEms + new Vector2(x + 0.5f, -y - 0.5f) / texelsPerEm;
                var depth = Depth(near.AsSpan(0, count), crossings.AsSpan(0, crossed), point);
                Page.Alpha[(top + y) * Page.Width + left + x] = (byte)(
                    Scalar.Clamp01(0.5f + depth / (2f * ReachEms)) * 255f + 0.5f
                );
            }
        }

        Page.MarkChanged();
    }

    public GlyphPage Page { get; }

    public Vector2 Uv(Vector2 ems) =>
        (topLeftTexels + (ems - topLeftEms) * new Vector2(texelsPerEm, -texelsPerEm)) / Page.Size;

    /// <summary>The distance to the nearest edge, negative outside the glyph.</summary>
    private static float Depth(
        ReadOnlySpan<(Vector2 From, Vector2 To, float Left, float Right)> near,
        ReadOnlySpan<float> crossings,
        Vector2 point
    )
    {
        var nearest = float.MaxValue;
        foreach (var (from, to, leftmost, rightmost) in near)
        {
            if (point.X < leftmost || point.X > rightmost)
                continue;
            var (along, toPoint) = (to - from, point - from);
            var share = Scalar.Clamp01(Vector2.Dot(toPoint, along) / (along.LengthSquared() + 1e-12f));
            nearest = float.MinNative(nearest, (toPoint - along * share).LengthSquared());
        }

        var inside = false;
        foreach (var across in crossings)
            inside ^= across > point.X;
        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
