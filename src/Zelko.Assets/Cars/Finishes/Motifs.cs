namespace Zelko.Assets.Cars;

/// <summary>The shapes that liveries are made of. Each says how much of a place on the <see cref="LiveryChart"/> it covers.</summary>
internal static class Motifs
{
    private const float EdgeMetres = 0.004f;

    /// <summary>The girth at which the top ends and the side begins.</summary>
    private const float Shoulder = 0.92f;

    public static Func<Vector2, float> Stripe(float from, float to) => at => Between(at.Y, from, to);

    /// <summary>A band along the side that climbs towards the tail.</summary>
    public static Func<Vector2, float> Sweep(float height, float thickness) =>
        at => Between(Height(at) + 0.1f * at.X - 0.025f * at.X * at.X, height, height + thickness) * OnSide(at);

    /// <summary>A band that leans back over the whole body, meeting in a chevron on top.</summary>
    public static Func<Vector2, float> Slash(float from, float to) =>
        at => Between(at.X + (at.Y < Shoulder ? at.Y : Height(at)) * 0.9f - 0.8f, from, to);

    /// <summary>From nothing at one place along the car to full cover at another.</summary>
    public static Func<Vector2, float> Fade(float from, float to) => at => Scalar.SmoothStep(from, to, at.X);

    public static Func<Vector2, float> Roundel(float radius, float hole = 0f) =>
        at => Between(Vector2.Distance(new(at.X, Height(at)), new(0f, 0.52f)), hole > 0f ? hole : -1f, radius);

    /// <summary>An eight, which reads the same on both doors.</summary>
    public static Func<Vector2, float> RaceNumber() =>
        at => Between(new Vector2(at.X * 0.85f, MathF.Abs(Height(at) - 0.52f) - 0.05f).Length(), 0.028f, 0.068f);

    public static Func<Vector2, float> Flames(float from) =>
        at =>
        {
            var lick = at.Y * 4.6f + 0.22f * MathF.Sin(at.X * 6f + at.Y * 3f);
            var tongue =
                MathF.Pow(1f - 2f * MathF.Abs(lick % 1f - 0.5f), 2.2f) * (0.9f + 0.8f * Noise.Hash((int)lick, 1));
            return Cover((at.X - from + tongue) / 5f);
        };

    public static Func<Vector2, float> Shards(int seed, float share) =>
        at =>
        {
            var (row, cell) = (at.Y * 4f, at.X * 2.4f + at.Y * 2f + 20f);
            var half = cell % 1f > row % 1f ? 1 : 0;
            return Noise.Hash((int)cell * 2 + half, (int)row, seed) < share * Scalar.InverseLerp(2f, -1.6f, at.X)
                ? 1f
                : 0f;
        };

    /// <summary>Dots that swell towards the tail until they merge.</summary>
    public static Func<Vector2, float> Halftone(float from, float to) =>
        at =>
        {
            const float Pitch = 0.13f;
            var cell =
                new Vector2(Scalar.Repeat(at.X + at.Y, Pitch), Scalar.Repeat(at.X - at.Y, Pitch))
                - new Vector2(Pitch / 2f);
            return Cover(Scalar.InverseLerp(from, to, at.X) * Pitch * 0.8f - cell.Length() - EdgeMetres);
        };

    public static Func<Vector2, float> Chequer(float low, float high) =>
        at => Between(Height(at), low, high) * Cover(MathF.Sin(at.X * 35f) * MathF.Sin((Height(at) - low) * 35f) / 35f);

    private static float Height(Vector2 at) => LiveryChart.Girth - at.Y;

    private static float OnSide(Vector2 at) => Cover(at.Y - Shoulder);

    private static float Between(float value, float from, float to) => Cover(MathF.Min(value - from, to - value));

    private static float Cover(float metresInside) => Scalar.InverseLerp(-EdgeMetres, EdgeMetres, metresInside);
}
