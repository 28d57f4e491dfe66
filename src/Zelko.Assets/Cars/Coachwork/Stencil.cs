/*
 * Builds convex polygons for marking bodywork. Of, Box, Disc, Line and Ring take centimetres and
 * divide by 100, while the constructor takes corners that are already in metres. They all end in
 * that constructor, which puts the corners in anticlockwise order, and Inside relies on this order
 * for its sign. A bent band is not convex, so Line and Ring return arrays of four-cornered pieces
 * instead of one shape.
 */
namespace Zelko.Assets.Cars;

/// <summary>A convex shape to be marked on bodywork. It is drawn in centimetres and holds metres, anticlockwise.</summary>
internal sealed class Stencil
{
    public Stencil(IEnumerable<Vector2> corners) => Corners = [.. Outlines.Anticlockwise([.. corners])];

    public Vector2[] Corners { get; }
    public Vector2 Min => Corners.Aggregate(Vector2.Min);
    public Vector2 Max => Corners.Aggregate(Vector2.Max);

    public static Stencil Of(params (float X, float Y)[] corners) => new(corners.Select(Metres));

    public static Stencil Box(float left, float bottom, float right, float top) =>
        Of((left, bottom), (right, bottom), (right, top), (left, top));

    public static Stencil Disc(float x, float y, float radius, int sides = 14) =>
        new(Outlines.Circle(radius / 100f, sides).Select(corner => corner + Metres((x, y))));

    /// <summary>The pieces of a line of even width.</summary>
    public static Stencil[] Line(float width, params (float X, float Y)[] through)
    {
        var path = Array.ConvertAll(through, Metres);
        return
        [
            .. Enumerable
                .Range(0, path.Length - 1)
                .Select(i => new Stencil([
                    path[i] - Side(i),
                    path[i + 1] - Side(i + 1),
                    path[i + 1] + Side(i + 1),
                    path[i] + Side(i),
                ])),
        ];

        Vector2 Side(int i)
        {
            // The first point has no segment before it and the last has none after it, so each
            // uses its only segment twice and the band ends square.
            var before = (path[Math.Max(i, 1)] - path[Math.Max(i, 1) - 1]).Normalized;
            var after = i == path.Length - 1 ? before : (path[i + 1] - path[i]).Normalized;
            // Dividing by one plus the dot product keeps the band even through a bend: a
            // right-angled turn at width 2 gives an offset of 1.41 cm along the diagonal. The
            // floor of -0.5 holds the offset to twice the half width on sharper turns.
            var mitre = (before + after) / (1f + MathF.Max(Vector2.Dot(before, after), -0.5f));
            return new Vector2(-mitre.Y, mitre.X) * width / 200f;
        }
    }

    public static Stencil[] Ring(
        float x,
        float y,
        float radius,
        float width,
        float fromDegrees = 0f,
        float toDegrees = 360f,
        int sides = 12
    )
    {
        // Each arc asks for one point more than there are sides, because piece i uses points i and
        // i + 1.
        var inner = Outlines.Arc(Metres((x, y)), (radius - width) / 100f, fromDegrees, toDegrees, sides + 1);
        var outer = Outlines.Arc(Metres((x, y)), radius / 100f, fromDegrees, toDegrees, sides + 1);
        return
        [
            .. Enumerable.Range(0, sides).Select(i => new Stencil([inner[i], outer[i], outer[i + 1], inner[i + 1]])),
        ];
    }

    /// <summary>The same shape with its corners eased.</summary>
    public Stencil Rounded(float centimetres)
    {
        List<Vector2> eased = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var corner = Corners[i];
            var before = Towards(Corners[(i + Corners.Length - 1) % Corners.Length] - corner);
            var after = Towards(Corners[(i + 1) % Corners.Length] - corner);
            // The middle point is halfway along a quadratic curve pulled towards the old corner. A
            // right angle eased by 4 cm gets points 4 cm along each edge and one that lies 1 cm in
            // from both.
            eased.AddRange(corner + before, corner + (before + after) / 4f, corner + after);
        }

        return new(eased);

        // The cap of 45% leaves at least a tenth of an edge between the cuts made at its two ends.
        Vector2 Towards(Vector2 edge) => edge.Normalized * MathF.Min(centimetres / 100f, edge.Length() * 0.45f);
    }

    /// <summary>How far a point lies on the inner side of an edge.</summary>
    public float Inside(int edge, Vector2 point) =>
        Vector2.Cross((Corners[(edge + 1) % Corners.Length] - Corners[edge]).Normalized, point - Corners[edge]);

    private static Vector2 Metres((float X, float Y) point) => new Vector2(point.X, point.Y) / 100f;
}
