namespace Zelko.Engine.Widgets;

/// <summary>The shape of one character, in ems from its origin on the baseline.</summary>
/// <param name="meshEdges">The same shape in as few edges as a mesh of it needs.</param>
internal sealed class Glyph(
    Font font,
    ushort id,
    float advance,
    (Vector2 From, Vector2 To)[] edges,
    (Vector2 From, Vector2 To)[]? meshEdges = null
)
{
    private const int SmallEm = 48;
    private const int LargeEm = 128;

    /// <summary>Above this many pixels to the em, the small field's corners would look rounded.</summary>
    private const float LargeFromPixels = 84f;

    private DistanceField? small;
    private DistanceField? large;

    public float Advance { get; } = advance;
    public (Vector2 From, Vector2 To)[] Edges { get; } = edges;

    public Rect Ink { get; } =
        edges.Length == 0
            ? default
            : new(
                edges.Select(edge => edge.From).Aggregate(Vector2.Min),
                edges.Select(edge => edge.From).Aggregate(Vector2.Max)
            );

    /// <summary>The shape as clockwise triangles over shared corners.</summary>
    public GlyphMesh Mesh => field ??= GlyphTriangles.Of(meshEdges ?? Edges);

    private Font Font => font;
    private ushort Id => id;

    /// <summary>What to add to the advance when the other glyph follows.</summary>
    public float KerningBefore(Glyph next) => next.Font == font ? font.Kerning.Between(id, next.Id) : 0f;

    public void Paint(Painter painter, Vector2 origin, float em, in GlyphInk ink)
    {
        if (Edges.Length == 0)
            return;

        var field = FieldFor(em * painter.Scale);
        var reach = DistanceField.ReachEms * em;
        var blur = Math.Min(MathF.Max(ink.Blur, 1f / painter.Scale), 2f * reach);
        var grow = MathF.Min(ink.Grow, reach - blur / 2f);
        Vector2 edge = new(2f * reach / blur, 0.5f + (grow - reach) / blur);

        // Only as much of the field's margin as this pass can reach.
        var box = Ink.Inset(-MathF.Min((grow + blur) / em, DistanceField.ReachEms));
        var (top, bottom, slant) = (painter.Pack(ink.Top), painter.Pack(ink.Bottom), ink.Slant);
        painter.List.Use(field.Page, ink.Additive);
        painter.Convex(
            Corner(box.Min.X, box.Min.Y, bottom),
            Corner(box.Max.X, box.Min.Y, bottom),
            Corner(box.Max.X, box.Max.Y, top),
            Corner(box.Min.X, box.Max.Y, top)
        );

        DrawVertex Corner(float x, float y, uint color) =>
            new(
                painter.Pixel(origin + new Vector2(x + (y - Font.CapHeight / 2f) * slant, y) * em),
                field.Uv(new(x, y)),
                edge,
                color
            );
    }

    /// <summary>Makes the field that text of this many pixels to the em is drawn from, if it has not been made.</summary>
    public void Prepare(float pixelsPerEm) => FieldFor(pixelsPerEm);

    private DistanceField FieldFor(float pixelsPerEm) =>
        pixelsPerEm > LargeFromPixels ? large ??= new(this, LargeEm) : small ??= new(this, SmallEm);
}
