namespace Zelko.Engine.Physics;

/// <summary>
/// A shape that bodies meet and queries find. It belongs to the nearest body on or above its node, and keeps the place
/// and size that it had in that body when it was enabled; without a body it is scenery, and follows its node.
/// </summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? ignored;

    /// <summary>A trigger stops nothing, and reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The lower value of two that touch applies.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The higher value of two that touch applies.</summary>
    public float Bounciness { get; set; }

    public string Tag => Node.Tag;
    public string Name => Node.Name;

    public RigidBody? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<RigidBody>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>In the node's own axes, before its scale.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>Along the world's axes.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    internal Hull[] Hulls { get; set; } = [];
    internal RigidBody? Owner { get; set; }
    internal int Id { get; set; }
    internal int BuiltAtPose { get; set; }
    internal Vector3 BuiltAtScale { get; set; }
    internal bool IsStale { get; set; }

    internal void Ignore(Collider other, bool ignore) =>
        _ = ignore ? (ignored ??= []).Add(other) : ignored?.Remove(other);

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    /// <summary>Has the shape built again before the next step or query.</summary>
    internal void Invalidate()
    {
        if (IsRunning || Hulls.Length > 0 || Owner is not null)
            PhysicsWorld.Current.Colliders.Invalidate(this);
    }

    /// <summary>Builds the convex pieces; the matrix leads from the node's axes to those of its owner.</summary>
    internal abstract Hull[] Build(Matrix4x4 toOwner);

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    private protected void Reshape<T>(ref T property, T value)
    {
        property = value;
        Invalidate();
    }
}
