/*
 * Adds degree-based members to Quaternion, built on the helpers in Vectors. FromEuler and Euler
 * convert from and to angles, with Wrap shifting negative ones up by a full turn. Looking builds a
 * rotation from three perpendicular axes and falls back to FromTo when up gives it no sideways
 * axis; FromTo in turn uses Around. TurnTowards measures with Angle and goes part of the way with
 * Blend.
 */
namespace Zelko.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply roll, then pitch, then yaw; positive yaw turns right and positive pitch
/// looks down. <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    private const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // The conjugate is the inverse only for a unit quaternion.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                var sinPitch = 2f * (w * x - y * z);
                // Looking straight up or down, yaw and roll turn about the same line, so roll is
                // set to 0 and yaw takes the whole turn. Leaving here also keeps the Asin below
                // within its range.
                if (MathF.Abs(sinPitch) > GimbalLock)
                    return new(sinPitch > 0f ? 90f : 270f, Wrap(2f * MathF.Atan2(y, w)), 0f);

                return new(
                    Wrap(MathF.Asin(sinPitch)),
                    Wrap(MathF.Atan2(2f * (w * y + x * z), 1f - 2f * (x * x + y * y))),
                    Wrap(MathF.Atan2(2f * (w * z + x * y), 1f - 2f * (x * x + z * z)))
                );
            }
        }

        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.DegreesToRadians,
                pitch * Scalar.DegreesToRadians,
                roll * Scalar.DegreesToRadians
            );

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>Points Z along a direction; no rotation for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // x is zero when forward is zero or runs along up. FromTo then turns Forward onto z,
            // by 0 degrees if z is zero.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            // The axes form the rows, because System.Numerics transforms row vectors.
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Parallel and opposite directions have no usable cross product. An opposite one needs
            // a half turn about some perpendicular axis, found by crossing with Right, or with
            // Forward when from lies close to X.
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Forward);
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>A spherical blend whose factor is clamped to 0..1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float factor) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(factor)));

        // A quaternion and its negative are the same rotation, hence Abs; Min stops rounding above
        // 1 from making Acos return NaN.
        public static float Angle(Quaternion from, Quaternion to) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f)) * Scalar.RadiansToDegrees;

        // With 90 degrees to go and a step of 30, this blends by 30 / 90, a third of the way.
        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees
                ? to
                : Quaternion.Blend(from, to, maxDegrees / angle);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrap(float radians)
    {
        var degrees = radians * Scalar.RadiansToDegrees;
        // -90 gives 270, while -0.003 falls through to Max and gives 0.
        return degrees < -0.005f ? degrees + 360f
            : degrees >= 360f ? degrees - 360f
            : MathF.Max(degrees, 0f);
    }
}
