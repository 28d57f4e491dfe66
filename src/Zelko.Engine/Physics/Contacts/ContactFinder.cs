using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Zelko.Engine.Physics;

/// <summary>Finds what each body touches, or would hit within the step, and hands it to the solver.</summary>
internal sealed class ContactFinder(World solver, ColliderIndex index, TouchLog log)
{
    private const float Step = Clock.PhysicsStepSeconds;

    /// <summary>A normal this close to a triangle's own comes from its face, not from an edge.</summary>
    private const float FaceCosine = 0.95f;

    /// <summary>The most that another body can come nearer within one step.</summary>
    private const float OncomingMetres = 1.5f;

    private Dictionary<(ulong, ulong), Touch> current = [];
    private Dictionary<(ulong, ulong), Touch> previous = [];

    public void FindContacts(RigidBody body)
    {
        if (body.IsKinematic)
            return;

        foreach (var collider in body.Colliders)
        {
            foreach (var hull in collider.IsTrigger ? [] : collider.Hulls)
            {
                var reach = Bounds.Around(
                    hull.Bounds.Centre,
                    hull.Bounds.Size + new Vector3(2f, 0f, 2f) * OncomingMetres
                );
                foreach (var other in index.Near(reach, body.Velocity * Step))
                {
                    // Two moving bodies find each other twice.
                    var isTheirTurn = other.Collider.Owner is { IsKinematic: false } && other.Id < hull.Id;
                    if (!isTheirTurn && !other.Collider.IsTrigger && CanMeet(body, collider, other.Collider))
                        Collide(body, hull, other);
                }
            }
        }
    }

    /// <summary>The solver would keep a contact whose collider has gone or has become a trigger.</summary>
    public void DropStaleContacts()
    {
        foreach (var pair in previous.Keys)
        {
            if (!current.ContainsKey(pair) && solver.GetArbiter(pair.Item1, pair.Item2, out var arbiter))
                solver.Remove(arbiter);
        }
    }

    public void CollectImpulses()
    {
        foreach (var ((first, second), touch) in current)
        {
            if (!solver.GetArbiter(first, second, out var arbiter))
                continue;
            ref var solved = ref arbiter.Handle.Data;
            var used = solved.UsageMask >> 4;
            touch.Impulse +=
                (used & 1) * solved.Contact0.Impulse
                + (used >> 1 & 1) * solved.Contact1.Impulse
                + (used >> 2 & 1) * solved.Contact2.Impulse
                + (used >> 3 & 1) * solved.Contact3.Impulse;
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    /// <summary>Looks back along the step just taken, so that no trigger is too thin to notice.</summary>
    public void FindTriggers(RigidBody body)
    {
        foreach (var collider in body.Colliders)
        {
            foreach (var hull in collider.Hulls)
            {
                foreach (var other in index.Near(hull.Bounds, -body.Travel))
                {
                    if (
                        (collider.IsTrigger || other.Collider.IsTrigger)
                        && !other.IsTriangle
                        && CanMeet(body, collider, other.Collider)
                        && ConvexTests.Sweep(
                            hull,
                            hull.Position,
                            hull.Rotation,
                            -body.Travel,
                            other,
                            out _,
                            out _,
                            out _
                        )
                    )
                        log.NoteTrigger(collider, other.Collider);
                }
            }
        }
    }

    private static bool CanReach(Hull hull, Vector3 travel, Hull other)
    {
        var gap = Vector3.Abs(hull.Bounds.Centre + travel / 2f - other.Bounds.Centre);
        return Vector3.LessThanOrEqualAll(gap, hull.Bounds.Extents + other.Bounds.Extents + Vector3.Abs(travel) / 2f);
    }

    /// <summary>A first, shallow touch may be only the joint between two pieces of a surface that the body slides along.</summary>
    private static bool IsSeam(RigidBody body, Hull scenery, Vector3 normal, float depth) =>
        scenery.IsTriangle
            ? depth < 1.5f * Hull.Skin && MathF.Abs(Vector3.Dot(normal, scenery.FaceNormal)) < FaceCosine
            : depth < Hull.Skin / 2f && Vector3.Dot(body.Velocity, normal) * Step > 2f * Hull.Skin;

    private bool CanMeet(RigidBody body, Collider collider, Collider other) =>
        other.Owner != body
        && (body.Figure is null || body.Figure != other.Owner?.Figure)
        && index.Meet(collider, other);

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
            other.Collider.Owner is null
            && !previous.ContainsKey((hull.Id, other.Id))
            && IsSeam(body, other, normal, depth)
        )
            return false;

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
            solver.RegisterContact(
                Begin(body, hull, other, new(theirs, -normal), imminent: false),
                mine,
                theirs,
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
