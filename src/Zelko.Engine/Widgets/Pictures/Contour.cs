/*
 * Turns convex corners into rings of points that Image fills, joins into bands, clips with and
 * hit-tests against. The constructor settles the number of arc steps, and Trace then writes Count
 * points. That count does not depend on the distance, so two rings pair up index by index.
 */
namespace Zelko.Engine.Widgets;

/// <summary>A convex polygon with rounded corners, which can be traced at any distance outside or inside its edge.</summary>
internal readonly ref struct Contour
{
    public const int MaxCorners = 8;
    public const int MaxPoints = MaxCorners * (MaxSegments + 1);

    private const int MaxSegments = 16;

    private readonly ReadOnlySpan<Vector2> corners;
    private readonly float radius;
    private readonly int segments;

    /// <param name="corners">Anticlockwise.</param>
    public Contour(ReadOnlySpan<Vector2> corners, float radius, float pixelsPerUnit)
    {
        this.corners = corners;
        this.radius = radius;
        // A radius of 100 pixels gives 13 steps; 0 gives one sharp point per corner.
        segments = radius > 0f ? Math.Clamp((int)(MathF.Sqrt(radius * pixelsPerUnit) * 1.3f), 2, MaxSegments) : 0;
    }

    public int Count => corners.Length * (segments + 1);

    public void Trace(float outwards, Span<Vector2> points)
    {
        var arcRadius = segments == 0 ? 0f : MathF.Max(radius + outwards, 0f);
        for (var i = 0; i < corners.Length; i++)
        {
            var (before, after) = (Normal((i + corners.Length - 1) % corners.Length), Normal(i));
            // The floor keeps the divisor below at 0.05 or more, so very sharp corners cannot
            // shoot far out.
            var cosine = Math.Clamp(Vector2.Dot(before, after), -0.95f, 1f);
            // While radius plus outwards is positive the centre stays put and only the arc grows.
            var centre = corners[i] + (before + after) / (1f + cosine) * (outwards - arcRadius);
            var step = segments == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(MathF.Acos(cosine) / segments);
            for (var j = 0; j <= segments; j++, before = Vector2.Transform(before, step))
                points[i * (segments + 1) + j] = centre + before * arcRadius;
        }
    }

    private Vector2 Normal(int edge)
    {
        var along = (corners[(edge + 1) % corners.Length] - corners[edge]).Normalized;
        return new(along.Y, -along.X);
    }
}
