using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Zelko.Engine.Physics;

// The contact between one moving hull and one other.
internal sealed partial class ContactFinder
{
    /// <summary>A normal this close to a triangle's own comes from its face, not from an edge.</summary>
    private const float FaceCosine = 0.95f;

    private const float SidewaysSine = 0.25f;

    private static bool CanReach(Hull hull, Vector3 travel, Hull other)
    {
        var gap = Vector3.Abs(hull.Bounds.Centre + travel / 2f - other.Bounds.Centre);
        return Vector3.LessThanOrEqualAll(gap, hull.Bounds.Extents + other.Bounds.Extents + Vector3.Abs(travel) / 2f);
    }

    /// <summary>
    /// An upright vehicle takes a sideways blow from a wall or another vehicle at the height of its centre of mass,
    /// so that it is turned aside and not over.
    /// </summary>
    private static float? BlowHeight(RigidBody body, RigidBody? other, Vector3 normal) =>
        MathF.Abs(normal.Y) < SidewaysSine && body.IsUprightVehicle && other is null or { IsUprightVehicle: true }
            ? (body.WorldCentre.Y + (other ?? body).WorldCentre.Y) / 2f
            : null;

    /// <summary>Whether it meets the edge of a triangle whose plane it hardly reaches through.</summary>
    private static bool Grazes(Hull hull, Hull other, Vector3 normal) =>
        other.IsTriangle
        && MathF.Abs(Vector3.Dot(normal, other.FaceNormal)) < FaceCosine
        && ConvexTests.GapToPlane(hull, hull.Position, hull.Rotation, Vector3.Zero, other) > -3f * Hull.Skin;

    /// <summary>A first, shallow touch may be only the joint between two pieces of a surface that the body slides along.</summary>
    private static bool IsSeam(RigidBody body, Hull scenery, Vector3 normal, float depth) =>
        scenery.IsTriangle
            ? depth < 1.5f * Hull.Skin && MathF.Abs(Vector3.Dot(normal, scenery.FaceNormal)) < FaceCosine
            : depth < Hull.Skin / 2f && Vector3.Dot(body.Velocity, normal) * Step > 2f * Hull.Skin;

    private void Collide(RigidBody body, Hull hull, Hull other)
    {
        var travel = (body.Velocity - (other.Collider.Owner?.Velocity ?? Vector3.Zero)) * Step;
        if (!CanReach(hull, travel, other) || TryOverlap(body, hull, other) || travel.Length() < Hull.Skin / 2f)
            return;

        var core = new Hull.Core(hull);
        if (
            ConvexTests.Sweep(
                core,
                hull.Position,
                hull.Rotation,
                travel,
                other,
                out var share,
                out var point,
                out var normal
            )
            && share > 0f
            && !Grazes(hull, other, normal)
        )
        {
            var gap = -Vector3.Dot(travel, normal) * share;
            var start = point - travel * share;

            // One point of a face that has yet to touch would spin the body through the other, so it only slows it.
            solver.RegisterContact(
                Begin(body, hull, other, new(point, normal), imminent: true),
                start,
                start - normal * gap,
                -normal,
                ContactData.SolveMode.Angular
            );
        }
    }

    private bool TryOverlap(RigidBody body, Hull hull, Hull other)
    {
        var offset = other.Position - hull.Position;
        if (
            !NarrowPhase.MprEpa(
                hull,
                other,
                hull.Rotation,
                other.Rotation,
                Vector3.Zero,
                offset,
                out var onHull,
                out var onOther,
                out var normal,
                out var depth
            )
        )
            return false;

        if (
            Grazes(hull, other, normal)
            || other.Collider.Owner is null
                && !previous.ContainsKey((hull.Id, other.Id))
                && IsSeam(body, other, normal, depth)
        )
            return false;

        // Near an edge the normal comes out a little askew, which at speed would act as a brake.
        if (other.IsTriangle && Vector3.Dot(normal, other.FaceNormal) is var facing && MathF.Abs(facing) >= FaceCosine)
            normal = other.FaceNormal * Scalar.Sign(facing);

        var level = BlowHeight(body, other.Collider.Owner, normal);
        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            hull,
            other,
            hull.Rotation,
            other.Rotation,
            Vector3.Zero,
            offset,
            onHull,
            onOther,
            normal
        );
        for (var i = 0; i < manifold.Count; i++)
        {
            var (mine, theirs) = (
                hull.Position + (Vector3)manifold.ManifoldA[i],
                hull.Position + (Vector3)manifold.ManifoldB[i]
            );
            var lift = Vector3.Up * (level - mine.Y ?? 0f);
            solver.RegisterContact(
                Begin(body, hull, other, new(theirs, -normal), imminent: false),
                mine + lift,
                theirs + lift,
                normal
            );
        }

        // A hard blow on a corner stops only that corner; the middle must not swing through the scenery behind it.
        var room = Vector3.Dot(hull.Position + (Vector3)onOther - body.WorldCentre, normal) / 2f;
        if (other.Collider.Owner is null && room > 0f && Vector3.Dot(body.Velocity, normal) * Step > room)
        {
            var contact = new ContactPoint(hull.Position + (Vector3)onOther, -normal);
            solver.RegisterContact(
                Begin(body, hull, other, contact, imminent: false),
                body.WorldCentre,
                body.WorldCentre + (Vector3)normal * room,
                normal
            );
        }

        return true;
    }

    private Arbiter Begin(RigidBody body, Hull hull, Hull other, ContactPoint contact, bool imminent)
    {
        var (a, b) = (hull.Collider, other.Collider);
        current[(hull.Id, other.Id)] = log.NoteContact(a, b, contact, imminent);
        solver.GetOrCreateArbiter(hull.Id, other.Id, body.Solid, b.Owner?.Solid ?? solver.NullBody, out var arbiter);
        arbiter.Handle.Data.Friction = MathF.Min(a.Friction, b.Friction);
        arbiter.Handle.Data.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
        return arbiter;
    }
}
