namespace Zelko.Assets.Trackside;

/// <summary>The desert's tornado and sand storm.</summary>
internal static class Weather
{
    private static readonly Color Dust = Color.Hex(0xD8A66C);
    private static readonly Color StormDust = Color.Hex(0xCDBB9C);

    /// <summary>Streaks that wind round the funnel.</summary>
    public static Texture Whirl() =>
        Texture.Paint(
            128,
            128,
            at =>
            {
                var thickness = Scalar.SmoothStep(0.25f, 0.75f, Noise.Fractal(new(at.X, 5f * at.Y + at.X), 3, 3, 8));
                return Color.Lerp(Dust * 1.1f, Dust * 0.6f, thickness).WithAlpha(0.35f + 0.6f * thickness);
            },
            repeats: true
        );

    public static Node Tornado()
    {
        var air = new Material
        {
            Shading = Shading.Ambient,
            Blending = Blending.Alpha,
            MainTexture = TracksideModels.Data.Texture(nameof(Whirl)),
        };
        return new(
            "Tornado",
            TracksideModels
                .Part(LightModels.Funnel, float.PositiveInfinity, air)
                .With(new Q_Rotator { rotSpeed = Vector3.Up * 260f }),
            Cloud(size: 14f, seconds: 2.5f, count: 14, opacity: 0.7f)
                .On("Skirt", skirt =>
                    (skirt.Shape, skirt.Radius, skirt.Swirl, skirt.StartSpeed) = (EmitterShape.Ring, 6f, 200f, 4f)
                )
                .Placed(0f, 4f, 0f)
                .Upward()
        );
    }

    /// <summary>
    /// Blows across a road that runs along Z. The puffs are few, because each can fill the screen, so they are kept
    /// to a short front and made thick until they are past the road, and paler and greyer than the sand and rock behind them, to read as a wall of dust.
    /// </summary>
    public static Node SandStorm() =>
        Cloud(size: 34f, seconds: 5f, count: 26, opacity: 1f, StormDust)
            .On("Sand storm", storm =>
                (storm.Shape, storm.ShapeScale, storm.StartSpeed, storm.AlphaOverLifetime) = (
                    EmitterShape.Box,
                    new(110f, 4f, 10f),
                    (14f, 20f),
                    Emitters.Pop
                )
            )
            .Placed(-42f, 8f, 0f)
            .Turned(0f, 90f, 0f);

    private static ParticleSystem Cloud(float size, float seconds, int count, float opacity, Color? dust = null) =>
        new(Emitters.Matte(Mote.Smoke))
        {
            Looping = true,
            PlayOnCreate = true,
            Rate = count / seconds,
            MaxParticles = count + 2,
            Lifetime = seconds,
            StartSize = (0.7f * size, size),
            StartColor = (dust ?? Dust).WithAlpha(opacity),
            Spin = (-30f, 30f),
            SizeOverLifetime = Emitters.Swell,
            AlphaOverLifetime = Emitters.Breathe,
            DrawDistance = 600f,
        };
}
