/*
 * Paints the particle pictures from formulas, pixel by pixel. Paint turns picture coordinates into
 * centred ones and At picks the formula for the mote. Soft shapes go through White, which takes an
 * alpha directly; hard ones go through Solid, which takes a depth inside the outline and makes a
 * smooth edge from it. The shape is carried by alpha, and the colour holds only shades of white,
 * so a tint keeps its hue.
 */
namespace Zelko.Assets.Effects;

/// <summary>Paints each <see cref="Mote"/> over the square from -1 to 1, with y up.</summary>
internal static class MotePictures
{
    private const int Side = 128;

    /// <summary>
    /// Corners must run clockwise with y up and form a convex outline. DepthIn takes the smallest
    /// distance to any edge, which is positive inside only under that order.
    /// </summary>
    private static readonly Vector2[] ShardOutline =
    [
        new(-0.8f, -0.6f),
        new(-0.3f, 0.85f),
        new(0.5f, 0.4f),
        new(0.85f, -0.7f),
    ];
    /// <summary>
    /// One triangle of the bolt. The other is the same one after a half turn, which At gets by
    /// testing the negated point and keeping the larger depth.
    /// </summary>
    private static readonly Vector2[] BoltHalf = [new(-0.55f, -0.15f), new(0.25f, 0.92f), new(0.1f, -0.15f)];

    public static Texture Paint(Mote mote) =>
        Texture.Paint(Side, Side, uv => At(mote, new(2f * uv.X - 1f, 1f - 2f * uv.Y), uv));

    private static Color At(Mote mote, Vector2 at, Vector2 uv)
    {
        var (radius, size) = (at.Length(), Vector2.Abs(at));
        // Clamped because it is squared later: a corner, at radius 1.41, would otherwise give
        // about 0.17 and leave light outside the circle.
        var inside = Scalar.Clamp01(1f - radius);
        // For depths, Min keeps what lies in both shapes and Max joins them. In the cross, the
        // point (0.5, 0.1) gives the smaller of 0.18 and 0.35, so it is inside an arm. The last
        // case draws the ticket and also catches any mote without a case.
        return mote switch
        {
            Mote.Smoke => Smoke(at, uv),
            Mote.Glow => White(inside * inside),
            Mote.Streak => White(
                MathF.Pow(1f - size.X, 1.5f) * Scalar.SmoothStep(1f, 0.7f, at.Y) * Scalar.SmoothStep(-1f, 0.6f, at.Y)
            ),
            Mote.Star => White(inside * (1.6f * MathF.Exp(-70f * size.X * size.Y) + inside * inside * 0.6f)),
            Mote.Ring => White(Scalar.SmoothStep(0.98f, 0.9f, radius) * MathF.Pow(MathF.Min(radius / 0.9f, 1f), 12f)),
            Mote.Shard => Solid(DepthIn(ShardOutline, at), at.X > at.Y ? 0.6f : 1f),
            Mote.Paper => Solid(0.9f - MathF.Max(size.X, size.Y)),
            Mote.Cross => Solid(MathF.Min(0.28f - MathF.Min(size.X, size.Y), 0.85f - MathF.Max(size.X, size.Y))),
            Mote.Coin => Solid(0.92f - radius, radius is > 0.62f and < 0.74f ? 0.65f : 0.92f + 0.08f * at.Y),
            Mote.Bolt => Solid(MathF.Max(DepthIn(BoltHalf, at), DepthIn(BoltHalf, -at))),
            Mote.Clover => Solid(
                0.29f
                    - MathF.Min(Vector2.Distance(size, new(0.56f, 0.33f)), Vector2.Distance(size, new(0.33f, 0.56f)))
                    + 0.3f * inside * inside
            ),
            Mote.Chevron => Solid(MathF.Min(0.24f - MathF.Abs(at.Y + size.X - 0.45f), 0.8f - size.X)),
            _ => Solid(
                MathF.Min(MathF.Min(0.9f - size.X, 0.52f - size.Y), Vector2.Distance(size, new(0.9f, 0f)) - 0.2f),
                MathF.Abs(at.X - 0.35f) < 0.05f ? 0.6f : 1f
            ),
        };
    }

    private static Color Smoke(Vector2 at, Vector2 uv)
    {
        // The noise moves the puff's edge in and out: billows of 0.8 would carry it to a radius of
        // 1.14. The second step brings alpha to 0 at radius 1, so no puff is cut off by the
        // picture's border.
        var billows = Noise.Fractal(uv, 4);
        var body =
            Scalar.SmoothStep(1f, 0.1f, at.Length() + 0.7f * (0.6f - billows))
            * Scalar.SmoothStep(1f, 0.8f, at.Length());
        return (Color.White * (0.72f + 0.4f * billows)).WithAlpha(body * (0.45f + 0.8f * billows));
    }

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// The picture is 2 units wide, so half its side converts depth to pixels. Alpha is 0.5 on the
    /// outline and reaches 1 half a pixel inside, which smooths the edge.
    /// </summary>
    private static Color Solid(float depth, float shade = 1f) =>
        (Color.White * shade).WithAlpha(depth * Side / 2f + 0.5f);

    /// <summary>How far a point lies inside a convex, clockwise outline.</summary>
    private static float DepthIn(Vector2[] outline, Vector2 point) =>
        outline
            .Select(
                (corner, i) => Vector2.Cross(point - corner, (outline[(i + 1) % outline.Length] - corner).Normalized)
            )
            .Min();
}
