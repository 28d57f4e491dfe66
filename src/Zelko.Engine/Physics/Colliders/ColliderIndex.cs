/*
 * Keeps the hulls of running colliders in a tree of bounding boxes and finds those near a
 * travelling box. Changes are put off: Invalidate only queues a collider, and Rebuild, reached
 * through Refresh or Near, takes out its old hulls and puts in new ones. A body moves its own
 * colliders through Place, while Refresh looks after scenery, whose nodes it watches by pose
 * version.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zelko.Engine.Physics;

/// <summary>Every enabled collider, searchable by place, and the rules for which of them meet.</summary>
internal sealed class ColliderIndex
{
    /// <summary>
    /// The filter turns down every pair, so the tree serves for searches alone.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Collider> stale = [];
    private readonly List<Collider> scenery = [];
    private readonly List<Hull> found = [];
    /// <summary>
    /// Shared by colliders and hulls. It is raised before use, so 0 means no id yet.
    /// </summary>
    private int lastId;

    /// <summary>For each layer, the mask of layers that it passes through.</summary>
    public int[] IgnoredLayers { get; } = new int[32];

    /// <summary>
    /// With b on layer 5, bit 5 of the mask for a's layer decides. Only a's mask and ignore list
    /// are read, so the order of the arguments can matter.
    /// </summary>
    public bool Meet(Collider a, Collider b) => (IgnoredLayers[a.Node.Layer] >> b.Node.Layer & 1) == 0 && !a.Ignores(b);

    public void Invalidate(Collider collider)
    {
        // The flag keeps a collider from being queued twice.
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    /// <summary>Catches up with scenery that has moved.</summary>
    public void Refresh()
    {
        foreach (var collider in scenery)
        {
            if (collider.IsStale || collider.BuiltAtPose == collider.Node.PoseVersion)
                continue;
            // Scale is baked into the hulls' points, so only an unchanged scale allows them to be
            // moved as they are.
            if (collider.BuiltAtScale == collider.Node.Scale)
                PlaceAtNode(collider);
            else
                Invalidate(collider);
        }

        Rebuild();
    }

    public void Place(Collider collider, Vector3 position, Quaternion rotation)
    {
        foreach (var hull in collider.Hulls)
        {
            hull.Place(position, rotation);
            tree.Update(hull, Clock.PhysicsStepSeconds);
        }
    }

    /// <summary>The hulls whose bounds meet a box as it travels. The list is reused by the next search.</summary>
    public List<Hull> Near(Bounds box, Vector3 travel = default)
    {
        // Handles queued changes only; scenery that has merely moved waits for Refresh.
        Rebuild();
        found.Clear();
        var sink = new Sink(found, box, travel);
        tree.Query(
            ref sink,
            new JBoundingBox(box.Min + Vector3.Min(travel, default), box.Max + Vector3.Max(travel, default))
        );
        return found;
    }

    private void Rebuild()
    {
        if (stale.Count == 0)
            return;

        // Relies on the flags still being set; Attach puts back those that still have no body.
        scenery.RemoveAll(static collider => collider.IsStale);
        foreach (var collider in stale)
        {
            Detach(collider);
            if (collider.IsRunning)
                Attach(collider);
            // Cleared last, so that invalidating this collider while it is built cannot add to the
            // list being walked.
            collider.IsStale = false;
        }

        stale.Clear();
    }

    private void Detach(Collider collider)
    {
        foreach (var hull in collider.Hulls)
            tree.RemoveProxy(hull);
        collider.Owner?.Colliders.Remove(collider);
        collider.Owner?.CollidersChanged();
        if (collider is WheelCollider wheel)
            collider.Owner?.Wheels.Remove(wheel);
        (collider.Hulls, collider.Owner) = ([], null);
    }

    private void Attach(Collider collider)
    {
        // Set before Build, because a mesh chooses between triangles and a convex shape by its
        // owner.
        var body = collider.Owner = collider.Body is { IsRunning: true } running ? running : null;
        var frame = body?.Node ?? collider.Node;
        // Gathers the local transforms from the collider's node up to, but not including, the
        // frame. For scenery the two are the same node and this stays the identity.
        var toOwner = Matrix4x4.Identity;
        for (var node = collider.Node; node != frame && node is not null; node = node.Parent)
            toOwner *=
                Matrix4x4.CreateScale(node.LocalScale)
                * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);

        // The frame's scale goes in here because Place applies only position and rotation.
        collider.Hulls = collider.Build(toOwner * Matrix4x4.CreateScale(frame.Scale));
        (collider.BuiltAtPose, collider.BuiltAtScale) = (collider.Node.PoseVersion, collider.Node.Scale);
        if (collider.Id == 0)
            collider.Id = ++lastId;
        foreach (var hull in collider.Hulls)
        {
            // Hulls get new ids at each build, while the collider keeps its first.
            hull.Id = (ulong)++lastId;
            hull.Place(body?.Position ?? frame.Position, body?.Rotation ?? frame.Rotation);
            tree.AddProxy(hull, active: false);
        }

        (body?.Colliders ?? scenery).Add(collider);
        body?.CollidersChanged();
        if (collider is WheelCollider wheel)
            body?.Wheels.Add(wheel);
    }

    private void PlaceAtNode(Collider collider)
    {
        collider.BuiltAtPose = collider.Node.PoseVersion;
        Place(collider, collider.Node.Position, collider.Node.Rotation);
    }

    /// <summary>A long diagonal cast has a large box, most of which it never visits.</summary>
    private readonly struct Sink(List<Hull> found, Bounds box, Vector3 travel) : ISink<IDynamicTreeProxy>
    {
        /// <summary>
        /// Level and at right angles to the travel. For travel (3, 0, 4) it is (4, 0, -3): two unit
        /// cubes have a reach of 7, so one 3 away along x scores 12 and is dropped. Without level
        /// travel it is zero and nothing is dropped.
        /// </summary>
        private readonly Vector3 aside = new(travel.Z, 0f, -travel.X);

        public void Add(in IDynamicTreeProxy item)
        {
            var hull = (Hull)item;
            var reach = Vector3.Dot(hull.Bounds.Extents + box.Extents, Vector3.Abs(aside));
            if (MathF.Abs(Vector3.Dot(hull.Bounds.Centre - box.Centre, aside)) <= reach)
                found.Add(hull);
        }
    }
}
