/*
 * Compares each texel of a glyph's distance field with a slow, direct measurement. The test
 * rebuilds the field's grid from the glyph's ink box, looks up the stored byte at each texel's
 * centre and expects exactly the byte that Expected works out from all the edges.
 */
namespace Zelko.Engine.Tests.Widgets;

public sealed class DistanceFieldTests
{
    /// <summary>Every texel holds what measuring it against every edge of the glyph gives.</summary>
    [Theory]
    [InlineData(FontWeight.Regular, 'g', 48)]
    [InlineData(FontWeight.Bold, '8', 128)]
    [InlineData(FontWeight.SemiBold, '@', 48)]
    [InlineData(FontWeight.Regular, (char)Icon.Warehouse, 128)]
    [InlineData(FontWeight.Regular, (char)Icon.Dharmachakra, 48)]
    public void EveryTexelHoldsItsTrueDistance(FontWeight weight, char character, int texelsPerEm)
    {
        var glyph = Font.Of(weight).Glyph(character);
        var field = new DistanceField(glyph, texelsPerEm);
        // The ink box grows by the field's reach and one more texel on each side.
        var box = glyph.Ink.Inset(-DistanceField.ReachEms - 1f / texelsPerEm);
        var topLeft = new Vector2(box.Min.X, box.Max.Y);
        for (var y = 0; y < (int)(box.Height * texelsPerEm) + 1; y++)
        for (var x = 0; x < (int)(box.Width * texelsPerEm) + 1; x++)
        {
            // Rows run downwards while the glyph's y runs upwards, and the half steps hit texel
            // centres.
            var point = topLeft + new Vector2(x + 0.5f, -y - 0.5f) / texelsPerEm;
            var texel = field.Uv(point) * field.Page.Size;
            var shown = field.Page.Alpha[(int)MathF.Floor(texel.Y) * field.Page.Width + (int)MathF.Floor(texel.X)];
            Assert.Equal(Expected(glyph, point), shown);
        }
    }

    private static byte Expected(Glyph glyph, Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        foreach (var edge in glyph.Edges)
        {
            var (along, toPoint) = (edge.To - edge.From, point - edge.From);
            // The tiny addend keeps an edge without length from dividing zero by zero.
            var share = Scalar.Clamp01(Vector2.Dot(toPoint, along) / (along.LengthSquared() + 1e-12f));
            nearest = float.MinNative(nearest, (toPoint - along * share).LengthSquared());
            // An odd number of edges crossed to the right of the point means that it lies inside.
            inside ^= edge.CrossingAt(point.Y) > point.X;
        }

        var depth = inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
        // The outline itself gives 0.5, stored as 128; a full reach inside gives 255 and outside
        // 0.
        return (byte)(Scalar.Clamp01(0.5f + depth / (2f * DistanceField.ReachEms)) * 255f + 0.5f);
    }
}
