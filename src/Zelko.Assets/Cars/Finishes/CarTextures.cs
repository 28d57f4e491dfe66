namespace Zelko.Assets.Cars;

/// <summary>The small pictures of light, shade and wear that vehicles carry.</summary>
internal static class CarTextures
{
    /// <summary>Width over length of everything that is projected under a vehicle.</summary>
    public const float GroundAspect = 0.62f;

    public static Texture Flare() =>
        Texture.Paint(64, 64, uv =>
            Color.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1f - 2f * Vector2.Distance(uv, new(0.5f))), 2.5f))
        );

    /// <summary>The shade under a body, for a projector that reaches the given metres ahead and behind.</summary>
    public static Texture Shadow(Vector2 halfSize, float reach, float softness = 0.42f) =>
        Footprint(halfSize, reach, outside =>
            Color.Black.WithAlpha(0.86f * Scalar.SmoothStep(softness, -softness * 0.8f, outside))
        );

    /// <summary>Dim, because the material multiplies it by up to fifteen.</summary>
    public static Texture UnderGlow(Vector2 halfSize, float reach) =>
        Footprint(halfSize, reach, outside =>
            Color.White.WithAlpha(0.24f * MathF.Pow(Scalar.SmoothStep(0.75f, -0.35f, outside), 2f))
        );

    public static Texture LedPulse() =>
        Texture.Paint(
            64,
            4,
            uv => Color.White * (0.55f + 0.45f * uv.X * Scalar.SmoothStep(1f, 0.92f, uv.X)),
            repeats: true
        );

    /// <summary>A ring of light: whole, in three comets, or in dashes.</summary>
    public static Texture RimLight(int style) => Texture.Paint(128, 128, uv =>
        {
            var from = (uv - new Vector2(0.5f)) * 2f;
            var turn = MathF.Atan2(from.Y, from.X) / MathF.Tau + 1f;
            var ring = Scalar.SmoothStep(0.1f, 0.02f, MathF.Abs(from.Length() - 0.86f));
            var lit = style switch
            {
                1 => 1f,
                2 => turn * 3f % 1f,
                _ => Scalar.SmoothStep(0.15f, 0.25f, Scalar.PingPong(turn * 10f, 0.5f)),
            };
            return Color.White.WithAlpha(ring * lit);
        });

    /// <summary>Road grime that thickens towards the sills, with scrapes down to the primer.</summary>
    public static Texture BodyDamage() => Texture.Paint(1024, 336, uv =>
        {
            var patch = Noise.Fractal(uv * new Vector2(1f, 0.4f), 20, 3, seed: 3);
            var scrape =
                Scalar.SmoothStep(0.72f, 0.8f, Noise.Smooth(uv + new Vector2(0f, uv.X * 0.3f), (26, 170), seed: 5))
                * Scalar.SmoothStep(0.48f, 0.6f, patch);
            var grime = Scalar.SmoothStep(0.55f, 1.25f, patch + uv.Y * 0.75f - 0.1f);
            return Color
                .Lerp(Color.Hex(0x4A3F33), Color.Hex(0xC9CBCE), scrape * 2f)
                .WithAlpha(MathF.Max(scrape, grime));
        });

    /// <summary>Dark where the glass is whole, since wear brightens the glass's own colour.</summary>
    public static Texture CrackedGlass() => Texture.Paint(1024, 336, uv =>
        {
            var place = uv * new Vector2(1f, 0.33f);
            var crack =
                Scalar.SmoothStep(0.06f, 0.01f, Noise.Cracks(place, 44))
                * Scalar.SmoothStep(0.45f, 0.65f, Noise.Smooth(place, 16));
            return Color.White * Scalar.Lerp(0.1f, 0.9f, crack);
        });

    private static Texture Footprint(Vector2 halfSize, float reach, Func<float, Color> byMetresOutside) =>
        Texture.Paint(96, 128, uv =>
        {
            const float Corner = 0.5f;
            var beyond =
                Vector2.Abs(uv * 2f - Vector2.One) * new Vector2(reach * GroundAspect, reach)
                - halfSize
                + new Vector2(Corner);
            return byMetresOutside(Vector2.Max(beyond, Vector2.Zero).Length() - Corner);
        });
}
