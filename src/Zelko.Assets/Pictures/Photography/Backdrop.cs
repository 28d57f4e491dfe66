/*
 * Answers what light arrives from a direction, for shading, reflections, background and fog. A
 * null sky means the studio, which has fixed colours, two kinds of soft box in its reflections, no
 * background and no fog. Directions are expected at unit length with Y up, since their Y is used
 * directly as height.
 */
namespace Zelko.Assets.Pictures;

/// <summary>The light that reaches a photo's subject from all around: a sky, or a studio with soft boxes.</summary>
internal sealed class Backdrop(Atmosphere? sky)
{
    private const float CloudTile = 12f;

    private readonly Vector3 zenith = sky is null ? new(0.10f, 0.11f, 0.14f) : Linear.Of(sky.Zenith);
    private readonly Vector3 horizon = sky is null ? new(0.95f, 1f, 1.1f) : Linear.Of(sky.Horizon);
    private readonly Vector3 above = sky is null ? new(0.52f, 0.54f, 0.6f) : Linear.Of(sky.SkyAmbient);
    private readonly Vector3 below = sky is null ? new(0.1f) : Linear.Of(sky.GroundAmbient);
    private readonly Vector3 cloud = Linear.Of(sky?.CloudColor ?? Color.White);

    /// <summary>
    /// A normal facing down gets the ground's light, one facing up the sky's, and a level one an
    /// even mix.
    /// </summary>
    public Vector3 Ambient(Vector3 normal) => Vector3.Lerp(below, above, normal.Y * 0.5f + 0.5f);

    /// <summary>What a surface mirrors; a rough one sees it blurred.</summary>
    public Vector3 Reflected(Vector3 direction, float roughness)
    {
        // Half the width of the blend across the horizon: 0.02 for a mirror, 0.52 at full
        // roughness.
        var soft = 0.02f + roughness * 0.5f;
        var light = Vector3.Lerp(below * 0.3f, Gradient(direction), Scalar.SmoothStep(-soft, soft, direction.Y));
        if (sky is null)
        {
            var overhead = Scalar.SmoothStep(0.72f - soft, 0.8f + soft, direction.Y);
            // The edges run from high to low, so the strip is full within 0.06 of height 0.3 and
            // fades out beyond. Multiplying by the X term below keeps it to two opposite sides.
            var strip = Scalar.SmoothStep(0.1f + soft, 0.06f, MathF.Abs(direction.Y - 0.3f));
            light += new Vector3(3f * overhead + 1.6f * strip * Scalar.SmoothStep(0.3f, 0.7f, MathF.Abs(direction.X)));
        }

        return Vector3.Lerp(light, Ambient(direction), roughness * roughness);
    }

    /// <summary>The sky itself, with its clouds and stars; nothing in the studio.</summary>
    public Vector4 Background(Vector3 direction)
    {
        if (sky is null)
            return Vector4.Zero;

        var light = Gradient(direction);
        // Projects the direction onto a flat ceiling, so that clouds crowd together towards the
        // horizon; the 0.15 keeps the division finite there.
        var overhead = direction.XZ / (MathF.Max(direction.Y, 0f) + 0.15f);
        var lift = Scalar.SmoothStep(0.01f, 0.15f, direction.Y);
        if (sky.Stars > 0f && Noise.Hash((int)(overhead.X * 220f), (int)(overhead.Y * 220f)) > 0.9985f)
            light += new Vector3(sky.Stars * lift * 0.6f);
        if (sky.Clouds > 0f && lift > 0f)
        {
            // More clouds lower the threshold: at 1, cover grows from noise 0.25 to 0.45; near 0
            // it needs 0.75.
            var edge = 0.75f - sky.Clouds * 0.5f;
            var cover = Scalar.SmoothStep(edge, edge + 0.2f, Noise.Fractal(overhead / CloudTile, 16));
            light = Vector3.Lerp(light, cloud, cover * lift);
        }

        return new(light, 1f);
    }

    public Vector3 Fogged(Vector3 light, float metres) => Vector3.Lerp(light, horizon, Fog(metres));

    public float Fog(float metres) => sky is null ? 0f : Scalar.InverseLerp(sky.FogStart, sky.FogEnd, metres);

    private Vector3 Gradient(Vector3 direction)
    {
        // The fourth power keeps the horizon's colour low: at height 0.5 only 0.0625 of it is
        // left. Directions below the horizon take it whole.
        var low = 1f - Scalar.Clamp01(direction.Y);
        return Vector3.Lerp(zenith, horizon, low * low * low * low);
    }
}
