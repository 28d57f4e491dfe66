using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zelko.Engine.Physics;

/// <summary>One convex piece of a collider: the shape around a few points, padded by a radius.</summary>
internal sealed class Hull : IDynamicTreeProxy, ISupportMappable
{
    /// <summary>How far a fast shape may sink into another, so that it glides over seams instead of catching on them.</summary>
    public const float Skin = 0.08f;

    private readonly Vector3[] points;
    private readonly float radius;
    private readonly Vector3 centre;
    private readonly Vector3 coreScale;

    public Hull(Collider collider, Vector3[] points, float radius = 0f)
    {
        (Collider, this.points, this.radius) = (collider, points, radius);
        var bounds = Bounds.Empty;
        foreach (var point in points)
        {
            bounds = bounds.Including(point);
            centre += point / points.Length;
        }

        // Points are kept about their own middle, which keeps the convex tests precise far from the world's origin.
        for (var i = 0; i < points.Length; i++)
            points[i] -= centre;
        OwnerBounds = new(bounds.Min - new Vector3(radius), bounds.Max + new Vector3(radius));
        coreScale = Vector3.One - Vector3.Min(new Vector3(Skin) / OwnerBounds.Extents, new Vector3(0.25f));
    }

    public Collider Collider { get; }
    public ulong Id { get; set; }
    public bool IsTriangle { get; init; }

    /// <summary>Its points are the eight corners, with x, y and z as the bits of their index.</summary>
    public bool IsBox { get; init; }

    public Bounds OwnerBounds { get; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Bounds Bounds { get; private set; }
    public Vector3 FaceNormal =>
        Rotation * Vector3.Normalize(Vector3.Cross(points[1] - points[0], points[2] - points[0]));

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    JVector IDynamicTreeProxy.Velocity => Collider.Owner?.Velocity ?? Vector3.Zero;
    int IDynamicTreeProxy.NodePtr { get; set; }
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    public void Place(Vector3 ownerPosition, Quaternion ownerRotation)
    {
        (Position, Rotation) = (ownerPosition + ownerRotation * centre, ownerRotation);
        Bounds = OwnerBounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = ownerPosition });
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, towards) is var along && along > reach)
                (best, reach) = (point, along);
        }

        result = radius > 0f && towards.LengthSquared() > 0f ? best + Vector3.Normalize(towards) * radius : best;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Misses when the ray starts inside. The direction is a unit vector.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (origin, direction) = (Rotation.Inverted * (origin - Position), Rotation.Inverted * direction);
        var hit =
            IsTriangle ? RayShapes.HitTriangle(points, origin, direction, out distance, out normal)
            : IsBox ? RayShapes.HitBox(points, origin, direction, out distance, out normal)
            : RayShapes.HitConvex(this, origin, direction, out distance, out normal);
        normal = Rotation * normal;
        return hit;
    }

    /// <summary>The hull without its skin.</summary>
    public readonly struct Core(Hull hull) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            hull.SupportMap((Vector3)direction * hull.coreScale, out result);
            result = (Vector3)result * hull.coreScale;
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
