namespace Zelko.Engine.Maths;

/// <summary>Directions and geometry of the left-handed world: X right, Y up, Z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector with its height removed.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 normal) =>
            vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        /// <summary>A blend whose factor is clamped to 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not do.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float factor) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(factor));

        /// <summary>Lands exactly on the target once it is within reach.</summary>
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
        }

        public static Vector3 SmoothDamp(
            Vector3 from,
            Vector3 to,
            ref Vector3 velocity,
            float smoothSeconds,
            float deltaSeconds
        ) =>
            new(
                Scalar.SmoothDamp(from.X, to.X, ref velocity.X, smoothSeconds, deltaSeconds),
                Scalar.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothSeconds, deltaSeconds),
                Scalar.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothSeconds, deltaSeconds)
            );

        /// <summary>For Euler angles: each takes the shorter way round.</summary>
        public static Vector3 SmoothDampAngles(
            Vector3 from,
            Vector3 to,
            ref Vector3 velocity,
            float smoothSeconds,
            float deltaSeconds
        ) =>
            new(
                Scalar.SmoothDampAngle(from.X, to.X, ref velocity.X, smoothSeconds, deltaSeconds),
                Scalar.SmoothDampAngle(from.Y, to.Y, ref velocity.Y, smoothSeconds, deltaSeconds),
                Scalar.SmoothDampAngle(from.Z, to.Z, ref velocity.Z, smoothSeconds, deltaSeconds)
            );

        /// <summary>Degrees between two directions, 0..180; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = from.Length() * to.Length();
            return lengths < Tiny * Tiny
                ? 0f
                : MathF.Acos(Scalar.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Scalar.RadiansToDegrees;
        }

        /// <summary>Positive clockwise, looking against the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;
    }
}
