/*
 * Intersects a ray with a triangle, a box or a general convex hull, giving the distance along the
 * ray and a surface normal. The first two are solved directly from corner positions, and the last
 * is left to Jitter2. Distances count in lengths of the direction vector, and the outputs mean
 * something only when the result is true.
 */
using Jitter2.Collision;

namespace Zelko.Engine.Physics;

/// <summary>Where a ray meets a shape, in the shape's own axes. A ray that starts inside misses.</summary>
internal static class RayShapes
{
    /// <summary>Triangles count as a little larger than they are, so that no ray slips through a shared edge.</summary>
    private const float Seam = 1e-4f;

    public static bool HitTriangle(
        Vector3[] corners,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        var (first, second, offset) = (corners[1] - corners[0], corners[2] - corners[0], origin - corners[0]);
        var face = Vector3.Cross(first, second);
        // Exactly zero for a ray parallel to the plane; the infinities or NaN from dividing by it
        // then fail the comparisons below.
        var facing = -Vector3.Dot(direction, face);
        var across = Vector3.Cross(offset, direction);
        var (u, v) = (Vector3.Dot(second, across) / facing, -Vector3.Dot(first, across) / facing);
        distance = Vector3.Dot(offset, face) / facing;
        // The sign turns the normal towards the ray's origin, so both faces can be hit.
        normal = Vector3.Normalize(face) * Scalar.Sign(facing);
        // The seam is a share of the edges: on a 10 m edge it adds about 1 mm.
        return u >= -Seam && v >= -Seam && u + v <= 1f + Seam && distance >= 0f;
    }

    public static bool HitBox(
        Vector3[] corners,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    )
    {
        (distance, normal) = (float.MinValue, Vector3.Zero);
        var exit = float.MaxValue;
        // Corners 1, 2 and 4 each lie one edge away from corner 0. The box must be centred on the
        // origin, as each axis is tested from -half to half.
        for (var bit = 1; bit <= 4; bit <<= 1)
        {
            var edge = corners[bit] - corners[0];
            var (axis, half) = (edge.Normalized, edge.Length() / 2f);
            var (start, rate) = (Vector3.Dot(origin, axis), Vector3.Dot(direction, axis));
            if (MathF.Abs(rate) < 1e-8f)
            {
                if (MathF.Abs(start) > half)
                    return false;
                continue;
            }

            var side = Scalar.Sign(rate);
            exit = MathF.Min(exit, (side * half - start) / rate);
            // The latest entry counts: with half 1, start -3 and rate 1, the ray enters at 2 and
            // leaves at 4.
            if ((-side * half - start) / rate is var entry && entry > distance)
                (distance, normal) = (entry, axis * -side);
        }

        // A start inside makes the latest entry negative, and so a miss.
        return distance >= 0f && distance <= exit;
    }

    public static bool HitConvex(Hull hull, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(hull, origin, direction, out distance, out var outwards);
        normal = outwards;
        return hit && distance > 0f;
    }
}
