using Jitter2.Collision;

namespace Zelko.Engine.Physics;

/// <summary>Tests between convex shapes, made about the first shape's position for the sake of precision.</summary>
internal static class ConvexTests
{
    /// <summary>
    /// Whether a travelling shape meets a hull, and after what share of its travel: 0 when it starts inside.
    /// The normal points out of the hull.
    /// </summary>
    public static bool Sweep<T>(
        in T shape,
        Vector3 position,
        Quaternion rotation,
        Vector3 travel,
        Hull hull,
        out float share,
        out Vector3 point,
        out Vector3 normal
    )
        where T : ISupportMappable
    {
        (share, point, normal) = (0f, position, Vector3.Zero);
        if (hull.IsTriangle && GapToPlane(shape, position, rotation, travel, hull) > 0f)
            return false;
        if (travel.LengthSquared() < 1e-8f)
            return Overlap(shape, position, rotation, hull);

        var hit = NarrowPhase.Sweep(
            shape,
            hull,
            rotation,
            hull.Rotation,
            Vector3.Zero,
            hull.Position - position,
            travel,
            Vector3.Zero,
            out _,
            out var onHull,
            out var inwards,
            out share
        );
        (point, normal) = (position + (Vector3)onHull, -inwards);
        return hit && share <= 1f;
    }

    public static bool Overlap<T>(in T shape, Vector3 position, Quaternion rotation, Hull hull)
        where T : ISupportMappable =>
        NarrowPhase.Overlap(shape, hull, rotation, hull.Rotation, Vector3.Zero, hull.Position - position);

    /// <summary>The least distance from a travelling shape to a triangle's plane; negative when it reaches through.</summary>
    public static float GapToPlane<T>(in T shape, Vector3 position, Quaternion rotation, Vector3 travel, Hull triangle)
        where T : ISupportMappable
    {
        var offset = position - triangle.Position;
        var away = triangle.FaceNormal;
        away *= Scalar.Sign(Vector3.Dot(offset, away));
        shape.SupportMap(rotation.Inverted * -away, out var nearest);
        return Vector3.Dot(offset + rotation * (Vector3)nearest, away) + MathF.Min(Vector3.Dot(travel, away), 0f);
    }
}
