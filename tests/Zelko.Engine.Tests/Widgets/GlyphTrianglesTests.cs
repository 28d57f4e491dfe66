/*
 * Checks that glyph outlines are cut into triangles without gaps or overlaps. An outline is an
 * unordered set of directed edges forming closed loops, taken from a font or built by Loop.
 * AssertCoversOnce lays a grid of points over it and compares two independent answers: whether the
 * point is inside by edge crossings, and how many triangles hold it.
 */
namespace Zelko.Engine.Tests.Widgets;

public sealed class GlyphTrianglesTests
{
    /// <summary>Every point inside the outline lies in exactly one triangle, and every point outside in none.</summary>
    [Theory]
    [InlineData(FontWeight.Bold, 'g')]
    [InlineData(FontWeight.Bold, '@')]
    [InlineData(FontWeight.Bold, 'M')]
    [InlineData(FontWeight.Regular, '8')]
    [InlineData(FontWeight.SemiBold, '%')]
    [InlineData(FontWeight.Regular, (char)Icon.Warehouse)]
    public void TrianglesCoverTheGlyphOnce(FontWeight weight, char character) =>
        AssertCoversOnce(Font.Of(weight).Glyph(character).Edges, 0.004f);

    /// <summary>A ring, and a band whose left side bulges towards its right one, which a simple zigzag would cross.</summary>
    [Fact]
    public void TrianglesCoverRingsAndBulges()
    {
        Vector2[] outer = [new(0f, 0f), new(4f, 0f), new(4f, 4f), new(0f, 4f)];
        // The hole runs the opposite way round to the outer square.
        Vector2[] hole = [new(1f, 1f), new(1f, 3f), new(3f, 3f), new(3f, 1f)];
        // The corner at (5, 1) leaves the band only one unit wide at that height, against the
        // right side at x = 6.
        Vector2[] bulge = [new(0f, 0f), new(6f, -1f), new(6f, 3f), new(0f, 2f), new(5f, 1f)];
        AssertCoversOnce([.. Loop(outer), .. Loop(hole)], 0.02f);
        AssertCoversOnce(Loop(bulge), 0.02f);
    }

    /// <summary>Each triangle is clockwise, as text faces away from +Z.</summary>
    [Fact]
    public void TrianglesTurnClockwise()
    {
        var mesh = GlyphTriangles.Of(Font.Of(FontWeight.Bold).Glyph('e').Edges);
        foreach (var triangle in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Corners[triangle[0]], mesh.Corners[triangle[1]], mesh.Corners[triangle[2]]);
            // With y upwards, a negative cross product is a clockwise turn: (0, 0), (0, 1), (1, 0)
            // gives -1.
            Assert.True(Vector2.Cross(b - a, c - a) < 0f);
        }
    }

    /// <summary>
    /// The remainder joins the last corner to the first: with four corners, i = 3 leads to corner
    /// 0.
    /// </summary>
    private static (Vector2 From, Vector2 To)[] Loop(Vector2[] corners) =>
        [.. corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]))];

    private static void AssertCoversOnce((Vector2 From, Vector2 To)[] edges, float step)
    {
        var mesh = GlyphTriangles.Of(edges);
        // Start points are enough for the bounds, because in a closed loop each end point is also
        // the start of another edge.
        var lowest = edges.Select(edge => edge.From).Aggregate(Vector2.Min);
        var highest = edges.Select(edge => edge.From).Aggregate(Vector2.Max);
        // The odd offsets keep the grid off round coordinates. With a step of 0.02 and a corner at
        // 0, x starts near 0.003 and y near 0.007, so no sample falls on a side of the square
        // shapes.
        for (var y = lowest.Y + step / 3f; y < highest.Y; y += step)
        for (var x = lowest.X + step / 7f; x < highest.X; x += step)
        {
            Vector2 point = new(x, y);
            var (inside, nearEdge) = (false, false);
            foreach (var edge in edges)
            {
                inside ^= edge.CrossingAt(y) > x;
                nearEdge |= Distance(point, edge) < 1e-4f;
            }

            // This close to the outline, rounding could put the point on either side, so it proves
            // nothing.
            if (nearEdge)
                continue;
            var covering = mesh.Triangles.Chunk(3).Count(triangle => Holds(mesh.Corners, triangle, point));
            Assert.True(covering == (inside ? 1 : 0), $"{point} lies in {covering} triangles");
        }
    }

    private static bool Holds(Vector2[] corners, int[] triangle, Vector2 point)
    {
        var (a, b, c) = (corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
        var (ab, bc, ca) = (
            Vector2.Cross(b - a, point - a),
            Vector2.Cross(c - b, point - b),
            Vector2.Cross(a - c, point - c)
        );
        // Equal signs mean that the point is on the same side of all three lines, whichever way
        // the triangle turns. A point exactly on a side is not held.
        return ab < 0f && bc < 0f && ca < 0f || ab > 0f && bc > 0f && ca > 0f;
    }

    private static float Distance(Vector2 point, (Vector2 From, Vector2 To) edge)
    {
        var along = edge.To - edge.From;
        // Clamping measures to the nearer end when the point lies past the edge: from (5, 0) to
        // the edge (0, 0)-(4, 0) the share 1.25 becomes 1, and the distance is 1.
        var share = Scalar.Clamp01(Vector2.Dot(point - edge.From, along) / along.LengthSquared());
        return Vector2.Distance(point, edge.From + along * share);
    }
}
