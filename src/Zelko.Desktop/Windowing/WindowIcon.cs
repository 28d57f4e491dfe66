/*
 * Paints the icon from signed depths, positive inside a shape, with Min intersecting shapes and
 * Max uniting them.
 */
namespace Zelko.Desktop.Windowing;

/// <summary>A slanted gold Z on a dark, rounded tile.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    private const float Slant = 0.22f;

    private static readonly Color Gold = Color.Hex(0xE5AD0F);
    private static readonly Color Tile = Color.Hex(0x131313);

    public static Texture Paint() => Texture.Paint(Side, Side, uv =>
        {
            var at = uv - new Vector2(0.5f);
            var (x, y) = (at.X + Slant * at.Y, at.Y);
            var inBox = MathF.Min(0.27f - MathF.Abs(x), 0.27f - MathF.Abs(y));
            var onStroke = MathF.Max(MathF.Abs(y) - 0.14f, (0.115f - MathF.Abs(x + 1.1f * y)) * 0.7f);
            // A corner radius of 0.16 around a core of 0.33 reaches 0.49, just inside the
            // picture's edge.
            var onTile = 0.16f - Vector2.Max(Vector2.Abs(at) - new Vector2(0.33f), default).Length();
            return Color.Lerp(Tile, Gold, Coverage(MathF.Min(inBox, onStroke))).WithAlpha(Coverage(onTile));
        });

    /// <summary>
    /// Depth becomes pixels: 0.5 on the edge, 1 from half a pixel inside.
    /// </summary>
    private static float Coverage(float depth) => Scalar.Clamp01(depth * Side + 0.5f);
}
