/*
 * Builds plane figures as point lists and cuts them into triangles. Circle and RoundedRectangle
 * are both assembled from runs of Arc. Direction matters throughout: SignedArea is positive for an
 * outline that runs anticlockwise with Y up, and Anticlockwise and Triangulate use that sign to
 * turn round one that runs the other way.
 */
namespace Zelko.Assets.Modelling;

/// <summary>Flat figures to extrude or turn.</summary>
public static class Outlines
{
    /// <summary>Points from one angle to another, both included; 0 degrees is +X and 90 is +Y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int points) =>
        [
            .. Enumerable
                .Range(0, points)
                .Select(i =>
                {
                    // Needs at least two points: a single one divides zero by zero and its
                    // coordinates become NaN.
                    var (sin, cos) = MathF.SinCos(
                        float.Lerp(fromDegrees, toDegrees, i / (points - 1f)) * Scalar.DegreesToRadians
                    );
                    return centre + new Vector2(cos, sin) * radius;
                }),
        ];

    /// <summary>
    /// The arc's last point, at 360 degrees, repeats the first and is cut off, so four sides keep
    /// 0, 90, 180 and 270.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 0f, 360f, sides + 1)[..sides];

    /// <summary>
    /// RoundedRectangle relies on this order: corner 0, at lower left, gets the arc from 180 to 270
    /// degrees.
    /// </summary>
    public static Vector2[] Rectangle(Vector2 size) =>
        [
            size * new Vector2(-0.5f, -0.5f),
            size * new Vector2(0.5f, -0.5f),
            size * 0.5f,
            size * new Vector2(-0.5f, 0.5f),
        ];

    /// <summary>Two points a corner give a chamfer.</summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int cornerPoints = 4) =>
        [
            .. Rectangle(size - new Vector2(2f * radius))
                .SelectMany((centre, i) => Arc(centre, radius, 180f + 90f * i, 270f + 90f * i, cornerPoints)),
        ];

    public static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        SignedArea(outline) >= 0f ? outline : [.. outline.Reverse()];

    /// <summary>Cuts a simple polygon into anticlockwise triangles of corner indices, ear by ear.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (SignedArea(outline) < 0f)
            left.Reverse();

        // Counts the corners in a row that were no ear. A full round without one ends the loop, so
        // a degenerate outline gives fewer triangles instead of looping for ever.
        for (var (at, misses) = (0, 0); left.Count >= 3 && misses <= left.Count; )
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // An ear turns left and has no other remaining corner inside it or on its edge.
            if (
                Turn(a, b, c) > 0f
                && !left.Any(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f
                )
            )
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
                (at, misses) = (at + 1, misses + 1);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    public static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((corner, i) => Vector2.Cross(corner, outline[(i + 1) % outline.Count])).Sum() / 2f;
}
