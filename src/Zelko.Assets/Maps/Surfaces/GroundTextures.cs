namespace Zelko.Assets.Maps;

/// <summary>Tiling textures of what lies underfoot. Most are nearly white, to be coloured by the vertices.</summary>
internal static class GroundTextures
{
    public static Texture Asphalt() => Tile(512, uv =>
        {
            var grain = Noise.Smooth(uv, 256, 1) * 0.6f + Noise.Smooth(uv, 96, 2) * 0.4f;
            var streaks = Noise.Smooth(uv, (40, 2), 3) * 0.6f + Noise.Smooth(uv, (110, 5), 4) * 0.4f;
            var wobble = new Vector2(Noise.Smooth(uv, 24, 5), Noise.Smooth(uv, 24, 6)) * 0.025f;
            var crack =
                (1f - Scalar.SmoothStep(0f, 0.012f, Noise.Cracks(uv + wobble, 2, 7)))
                * Scalar.SmoothStep(0.5f, 0.7f, Noise.Smooth(uv, 3, 8));
            return Color.White
                * (0.52f + 0.3f * grain + 0.09f * streaks + 0.1f * Noise.Fractal(uv, 4, 3, 9) - 0.22f * crack);
        });

    public static Texture Paving() => Tile(256, uv =>
        {
            var slab = uv * 4f;
            var joint = MathF.Min(slab.X % 1f, slab.Y % 1f) < 0.04f ? 0.2f : 0f;
            return Color.White
                * (0.8f + 0.11f * Noise.Hash((int)slab.X, (int)slab.Y) + 0.09f * Noise.Smooth(uv, 128) - joint);
        });

    /// <summary>
    /// Sand; the desert's is combed by the wind into ripples that climb gently and drop sharply, bending round each
    /// other and swinging to a second heading in patches, over long swells that still show from afar, so that no face
    /// of a dune reads as a plain sheet.
    /// </summary>
    public static Texture Sand(bool rippled) => Tile(512, uv =>
        {
            var bend = Noise.Fractal(uv, 4, 2, 1);
            var along = Ripple(14f * uv.X + 6f * uv.Y + 3.2f * bend);
            var across = Ripple(-6f * uv.X + 13f * uv.Y + 2.4f * Noise.Fractal(uv, 5, 2, 6));
            var ripple = float.Lerp(along, across, Scalar.SmoothStep(0.4f, 0.6f, Noise.Smooth(uv, 2, 7)));
            var pebble = Scalar.SmoothStep(0.9f, 0.96f, Noise.Smooth(uv, 150, 5));
            return Color.White
                * (
                    0.8f
                    + (rippled ? 0.07f + 0.06f * Noise.Smooth(uv, 3, 2) : 0.015f) * ripple
                    + (rippled ? 0.05f : 0f) * Ripple(4f * uv.X + 2f * uv.Y + 1.5f * bend)
                    + 0.1f * Noise.Smooth(uv, 256, 3)
                    + 0.12f * Noise.Fractal(uv, 6, 3, 4)
                    - 0.14f * pebble
                );

            // -1 in the trough, rising to 1 at the crest two thirds of the way along, and falling away quickly.
            static float Ripple(float phase)
            {
                var at = phase - MathF.Floor(phase);
                return 2f * (at < 0.68f ? Scalar.SmoothStep(0f, 0.68f, at) : 1f - Scalar.SmoothStep(0.68f, 1f, at))
                    - 1f;
            }
        });

    public static Texture Water() => Tile(256, uv =>
        {
            var swell = Noise.Smooth(uv, (5, 16), 1) * 0.6f + Noise.Smooth(uv, (14, 44), 2) * 0.4f;
            return Color.Lerp(
                new Color(0.5f, 0.72f, 0.8f) * (0.85f + 0.35f * swell),
                Color.White,
                Scalar.SmoothStep(0.74f, 0.9f, swell)
            );
        });

    /// <summary>Beds of sandstone, stained where water has run down them.</summary>
    public static Texture Strata()
    {
        uint[] beds =
        [
            0xBC6642,
            0xC97A4E,
            0xB05C3C,
            0xD49668,
            0xC06C44,
            0xA4543A,
            0xC4744A,
            0xB8643E,
            0xDCA87C,
            0xCC8254,
            0xAE5C3E,
            0xC27048,
        ];
        return Tile(512, uv =>
        {
            var level = (uv.Y + 0.03f * Noise.Fractal(uv, 4, 3, 1) + 0.06f * Noise.Smooth(uv, (1, 9), 2)) * beds.Length;
            var bed = Color.Lerp(
                Color.Hex(beds[(int)level % beds.Length]),
                Color.Hex(beds[((int)level + 1) % beds.Length]),
                Scalar.SmoothStep(0.8f, 1f, level % 1f)
            );
            // Joints open here and there rather than as an even net, which would read as the edges of the mesh.
            var joints = float.Lerp(
                1f,
                Scalar.SmoothStep(0f, 0.05f, Noise.Cracks(new(uv.X * 2f, uv.Y), 7, 6)),
                Scalar.SmoothStep(0.45f, 0.75f, Noise.Smooth(uv, (8, 4), 9))
            );
            return bed
                * (
                    0.6f
                    + 0.2f * Noise.Smooth(uv, (4, 90), 3)
                    + 0.1f * Noise.Smooth(uv, (60, 5), 4)
                    + 0.14f * Noise.Smooth(uv, (17, 3), 8)
                    + 0.1f * Noise.Smooth(uv, 170, 5)
                    + 0.12f * joints
                );
        });
    }

    public static Texture Halo() =>
        Texture.Paint(64, 64, uv =>
            Color.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1f - 2.1f * Vector2.Distance(uv, new(0.5f))), 2.2f))
        );

    private static Texture Tile(int size, Func<Vector2, Color> paint) =>
        Texture.Paint(size, size, paint, repeats: true);
}
