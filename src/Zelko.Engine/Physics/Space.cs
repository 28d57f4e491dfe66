using Jitter2.Collision;

namespace Zelko.Engine.Physics;

/// <summary>Questions to the physical world, and the rules for what passes through what. Casts ignore what they start inside.</summary>
public static class Space
{
    /// <summary>Stands in for an endless ray, whose bounds would not be numbers.</summary>
    private const float LongestRayMetres = 100_000f;

    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private static ColliderIndex Index => PhysicsWorld.Current.Colliders;

    public static Hit? Raycast(Vector3 origin, Vector3 direction, float distance, QueryFilter filter)
    {
        (direction, distance) = (direction.Normalized, MathF.Min(distance, LongestRayMetres));
        Hit? nearest = null;
        foreach (var hull in Index.Near(Bounds.Around(origin, new Vector3(0.01f)), direction * distance))
        {
            if (
                filter.Admits(hull.Collider)
                && hull.Raycast(origin, direction, out var at, out var normal)
                && at <= distance
            )
                (nearest, distance) = (new Hit(hull.Collider, origin + direction * at, normal, at), at);
        }

        return nearest;
    }

    public static Hit? BoxCast(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        float distance,
        QueryFilter filter
    )
    {
        halfSize = Vector3.Max(halfSize, new Vector3(0.001f));
        var box = SupportPrimitives.CreateBox(halfSize);
        var travel = direction.Normalized * distance;
        var bounds = new Bounds(-halfSize, halfSize).Transformed(
            Matrix4x4.CreateFromQuaternion(rotation) with
            {
                Translation = centre,
            }
        );

        Hit? nearest = null;
        foreach (var hull in Index.Near(bounds, travel))
        {
            if (
                filter.Admits(hull.Collider)
                && ConvexTests.Sweep(box, centre, rotation, travel, hull, out var share, out var point, out var normal)
                && share > 0f
                && share * distance < (nearest?.Distance ?? float.MaxValue)
            )
                nearest = new Hit(hull.Collider, point, normal, share * distance);
        }

        return nearest;
    }

    /// <summary>Fills the results with the colliders that reach into a sphere, and returns how many fitted.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider?> results, QueryFilter filter)
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        var count = 0;
        foreach (var hull in Index.Near(Bounds.Around(centre, new Vector3(2f * radius))))
        {
            if (
                count < results.Length
                && filter.Admits(hull.Collider)
                && !results[..count].Contains(hull.Collider, null)
                && ConvexTests.Overlap(sphere, centre, Quaternion.Identity, hull)
            )
                results[count++] = hull.Collider;
        }

        return count;
    }

    public static bool CheckSphere(Vector3 centre, float radius, QueryFilter filter) =>
        OverlapSphere(centre, radius, [null], filter) > 0;

    /// <summary>Lets two colliders pass through each other; a wheel will not stand on a collider that it ignores.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    /// <summary>For the rest of the launch, two layers neither collide nor set off each other's triggers.</summary>
    public static void IgnoreLayers(int a, int b)
    {
        Index.IgnoredLayers[a] |= 1 << b;
        Index.IgnoredLayers[b] |= 1 << a;
    }
}
