namespace Zelko.Engine.Maths;

/// <summary>Blending, wrapping and smoothing of single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates crossed limits: the minimum is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>The factor is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Where the value lies between the two ends, clamped to 0..1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    /// <summary>-1 for negative numbers, otherwise 1 (zero included).</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn between two angles, -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>A critically damped spring that never overshoots; a smooth time of 0 snaps.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothSeconds, float deltaSeconds)
    {
        if (smoothSeconds <= 0f)
        {
            velocity = 0f;
            return to;
        }

        var omega = 2f / smoothSeconds;
        var decay = MathF.Exp(-omega * deltaSeconds);
        var offset = from - to;
        var drift = (velocity + omega * offset) * deltaSeconds;
        var remaining = (offset + drift) * decay;
        var overshot = offset * remaining < 0f;
        velocity = overshot ? 0f : (velocity - omega * drift) * decay;
        return overshot ? to : to + remaining;
    }

    public static float SmoothDampAngle(
        float from,
        float to,
        ref float velocity,
        float smoothSeconds,
        float deltaSeconds
    ) => SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothSeconds, deltaSeconds);
}
