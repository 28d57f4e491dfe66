/*
 * Keeps a node's pose relative to its parent and derives its world pose from that on demand. The
 * setters here convert world values to local ones and end in SetLocalPose, which remembers the old
 * pose for blending and marks the world pose of the node and its tree stale. The next read of a
 * world value rebuilds the matrix and rotation through RefreshWorld, parents first.
 */
namespace Zelko.Engine.Scenes;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private bool worldIsStale = true;
    /// <summary>
    /// Counts rebuilds, not assignments: three moves between two reads raise it by one.
    /// </summary>
    private int poseVersion;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, Quaternion.Normalize(value), localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left: under a parent turned 90 degrees about Y, a world turn of 120 is stored as 30.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless an uneven scale is rotated.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref world;
        }
    }

    /// <summary>Differs from an earlier reading when the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshWorld();
            return poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Undoes Compose in reverse, from the topmost parent down: position, then rotation, then
    /// scale. At position (1, 0, 0) with scale 2 and no rotation or parent, the point (5, 0, 0)
    /// becomes (2, 0, 0).
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) =>
        localRotation.Inverted * ((Parent?.PointToLocal(point) ?? point) - LocalPosition) * Reciprocal(localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    /// <summary>Moves along its own axes.</summary>
    public void Translate(Vector3 local) => Position += Rotation * local;

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.FromEuler(pitch, yaw, roll);

    public void RotateAround(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        SetPose(centre + turn * (Position - centre), turn * Rotation);
    }

    /// <summary>For nodes whose local position is derived: call it when that position has changed.</summary>
    protected void InvalidateWorld()
    {
        // Stopping here is sound because refreshing a child refreshes its parents first, so
        // nothing below a stale node is fresh.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }

    /// <summary>
    /// An axis scaled to zero can't be undone; it gives 0 instead of infinity.
    /// </summary>
    private static Vector3 Reciprocal(Vector3 scale) =>
        new(scale.X == 0f ? 0f : 1f / scale.X, scale.Y == 0f ? 0f : 1f / scale.Y, scale.Z == 0f ? 0f : 1f / scale.Z);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Scaling the rotation's rows makes scale act along the node's own axes, before the turn.
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        (matrix.X, matrix.Y, matrix.Z) = (matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z);
        matrix.Translation = position;
        return matrix;
    }

    private void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;
        // Must come before the assignment, as it saves the fields as the pose to blend from.
        RememberPose();
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        InvalidateWorld();
    }

    private void RefreshWorld()
    {
        if (!worldIsStale)
            return;

        // Read through the property, so that a node overriding LocalPosition is placed by its
        // derived value.
        world = Compose(LocalPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            // Reading the parent's matrix also refreshes its worldRotation, which the next line
            // takes straight from the field.
            world *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * localRotation;
        }

        worldIsStale = false;
        poseVersion++;
    }
}
