namespace Zelko.Engine.Rendering;

/// <summary>A camera's pose and lens, frozen for one picture.</summary>
public readonly record struct View
{
    public View(in Matrix4x4 pose, float fieldOfView, float aspect, float near, float far)
    {
        var radians = Scalar.Clamp(fieldOfView, 1f, 170f) * Scalar.DegreesToRadians;
        (Position, Forward, Up) = (pose.Translation, pose.Z.AsVector3().Normalized, pose.Y.AsVector3().Normalized);
        (Aspect, Far, HalfHeight) = (aspect, far, MathF.Tan(radians / 2f));
        ToClip =
            Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, aspect, near, far);
        Frustum = new Frustum(ToClip);
    }

    public Vector3 Position { get; private init; }
    public Vector3 Forward { get; private init; }
    public Vector3 Up { get; private init; }
    public Vector3 Right => Vector3.Cross(Up, Forward);
    public float Aspect { get; }
    public float Far { get; }

    /// <summary>Half the picture's height, one unit in front of the camera.</summary>
    public float HalfHeight { get; }

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ToClip { get; private init; }

    public Frustum Frustum { get; private init; }

    /// <summary>The share of the picture's height that something of this size fills at this distance.</summary>
    public float ScreenShare(float size, float distance) => size / (2f * HalfHeight * MathF.Max(distance, 1e-3f));

    /// <summary>The same picture as a level mirror at this height shows it.</summary>
    public View MirroredAt(float height)
    {
        var mirror = Matrix4x4.CreateReflection(new Plane(Vector3.Up, -height));
        return this with
        {
            Position = Vector3.Transform(Position, mirror),
            Forward = Vector3.TransformNormal(Forward, mirror),
            Up = Vector3.TransformNormal(Up, mirror),
            ToClip = mirror * ToClip,
            Frustum = new Frustum(mirror * ToClip),
        };
    }
}
