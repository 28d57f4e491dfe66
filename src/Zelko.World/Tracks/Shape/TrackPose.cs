using System.Numerics;

namespace Zelko.World.Tracks;

/// <summary>A place with a heading.</summary>
/// <param name="Yaw">Degrees clockwise from +Z, seen from above.</param>
/// <param name="Pitch">Degrees; positive looks down.</param>
public readonly record struct TrackPose(Vector3 Position, float Yaw, float Pitch = 0f)
{
    /// <summary>The heading as a level unit vector.</summary>
    public Vector3 Forward => new(MathF.Sin(float.DegreesToRadians(Yaw)), 0f, MathF.Cos(float.DegreesToRadians(Yaw)));

    public Vector3 Right => Vector3.Cross(Vector3.UnitY, Forward);

    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch), 0f);

    public TrackPose Reversed => new(Position, (Yaw + 180f) % 360f, -Pitch);

    public static TrackPose Facing(Vector3 from, Vector3 to) =>
        new(from, (float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)) + 360f) % 360f);

    /// <summary>A point given in metres to the right, up and ahead.</summary>
    public Vector3 Offset(float right, float up = 0f, float ahead = 0f) =>
        Position + Right * right + Vector3.UnitY * up + Forward * ahead;
}
