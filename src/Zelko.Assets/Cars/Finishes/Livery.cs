/*
 * Turns paint schemes into textures. A scheme is plain data: a ground colour and pairs of a colour
 * with a motif from Motifs, written out in the two lists or made by the small helpers at the end.
 * Nothing is drawn until Paint is called, which asks the motifs how far they cover a place on the
 * LiveryChart. Later coats hide earlier ones, so the order of the pairs is part of the design.
 */
using static Zelko.Assets.Cars.Motifs;

namespace Zelko.Assets.Cars;

/// <summary>A paint scheme: a ground colour, and motifs painted over it in order.</summary>
internal sealed class Livery(uint ground, params (uint Color, Func<Vector2, float> Motif)[] coats)
{
    /// <summary>
    /// Being constants, these have their values before the static lists below are built, wherever
    /// they stand in the class.
    /// </summary>
    private const uint White = 0xF2F2EE;
    private const uint Black = 0x121316;
    private const uint Gold = 0xE5AD0F;

    /// <summary>The players' decals, from number 1.</summary>
    public static IReadOnlyList<Livery> Decals { get; } =
    [
        new(
            0x0B3FB5,
            (0x19B6F2, Sweep(0.26f, 0.3f)),
            (Gold, Sweep(0.58f, 0.05f)),
            (White, Stripe(0.26f, 0.34f)),
            (White, Roundel(0.19f)),
            (Black, RaceNumber())
        ),
        Halftones(0x8FE01C, Black),
        new(White, (0xFF7DB8, Fade(1f, -2.2f)), (0xE0177B, Shards(3, 0.4f)), (0x3A1038, Shards(8, 0.16f))),
        Stripes(Black, 0xE8E8E2, 0xD3121C),
        new(
            0xF7C600,
            (Black, Slash(-0.5f, -0.2f)),
            (Black, Slash(-1.1f, -0.65f)),
            (Black, Slash(-4f, -1.25f)),
            (Black, Stripe(0.1f, 0.3f))
        ),
        Splinters(White, 0x19B6F2, 0x16306E),
        Slashes(White, Gold, 0x6E1422, 0x2A2C31),
        new(
            0x24104F,
            (0xFF2E9A, Fade(1.2f, -2f)),
            (0xFF9A1F, Halftone(-0.9f, -3.2f)),
            (0x19D8F2, Sweep(0.34f, 0.04f)),
            (0x19D8F2, Stripe(0.4f, 0.43f))
        ),
        Fire(Black, 0xD3121C, 0xFF7A14, 0xFFD21F),
        new(
            0x0C7F86,
            (0xF4E6C4, Stripe(-1f, 0.2f)),
            (0xFF5A3C, Stripe(0.2f, 0.23f)),
            (0xF4E6C4, Stripe(1.62f, 2f)),
            (White, Roundel(0.19f)),
            (Black, RaceNumber())
        ),
        new(
            Black,
            (Gold, Stripe(0.08f, 0.1f)),
            (Gold, Stripe(0.36f, 0.44f)),
            (Gold, Sweep(0.3f, 0.025f)),
            (Gold, Halftone(-0.8f, -3.6f))
        ),
        new(
            White,
            (0x7A22D6, Fade(1.9f, 0.2f)),
            (0x14083A, Fade(0.2f, -1.8f)),
            (0xFF2E9A, Shards(5, 0.3f)),
            (0x19D8F2, Slash(1.2f, 1.26f))
        ),
    ];

    /// <summary>The bots' decals, from number 0.</summary>
    public static IReadOnlyList<Livery> BotDecals { get; } =
    [
        Stripes(0x0F4FD0, White, White),
        Stripes(0xC8141C, White, Black),
        Stripes(0xF7C600, Black, Black),
        Slashes(White, 0xA8F02A, 0x0A8B45, 0x0C4A3A),
        Slashes(Black, Gold, 0xF26410, 0xD3121C),
        Slashes(0xB9BEC6, 0x19D8C8, White, Black),
        Splinters(0xF26410, Black, White),
        Splinters(0x2A2C31, 0xA8F02A, 0x6C727B),
        Splinters(0x7A22D6, 0xFF2E9A, White),
        Halftones(White, 0xD3121C),
        Halftones(0x19D8F2, 0x16306E),
        Halftones(0xFF2E9A, Black),
        Fire(0x10244F, 0x0F62E0, 0x19D8F2, White),
        Fire(0x5A0A14, 0xD3121C, 0xFF7A14, 0xFFD21F),
        new(0x0A6B45, (White, Chequer(0.36f, 0.54f)), (Gold, Stripe(-1f, 0.16f))),
    ];

    /// <summary>
    /// Multiplies before it divides, because 3 / 8 alone is 0 in whole numbers: a width of 1024
    /// gives a height of 384.
    /// </summary>
    public Texture Paint(int width) => Texture.Paint(width, width * 3 / 8, uv =>
        {
            var (place, color) = (LiveryChart.Place(uv), Color.Hex(ground));
            // A cover of 0 keeps the colour beneath, 1 replaces it, and 0.5, which a Stripe gives
            // exactly on its edge, mixes the two evenly.
            foreach (var coat in coats)
                color = Color.Lerp(color, Color.Hex(coat.Color), coat.Motif(place));
            return color;
        });

    private static Livery Stripes(uint ground, uint stripe, uint line) =>
        new(ground, (stripe, Stripe(0.04f, 0.27f)), (line, Stripe(0.29f, 0.315f)), (line, Stripe(1.58f, 1.64f)));

    /// <summary>
    /// Going tailwards, the three colours share their edges at -0.1 and -0.45. Ground shows again
    /// from -0.8 to -1.5, and black takes over behind that.
    /// </summary>
    private static Livery Slashes(uint ground, uint first, uint second, uint third) =>
        new(
            ground,
            (first, Slash(-0.1f, 0.25f)),
            (second, Slash(-0.45f, -0.1f)),
            (third, Slash(-0.8f, -0.45f)),
            (Black, Slash(-5f, -1.5f))
        );

    private static Livery Splinters(uint ground, uint many, uint few) =>
        new(ground, (many, Shards(1, 0.7f)), (few, Shards(2, 0.4f)));

    /// <summary>
    /// Halfway between the two places, at x = -0.4, a dot's radius is 0.5 * 0.13 * 0.8 - 0.004, or
    /// 4.8 cm.
    /// </summary>
    private static Livery Halftones(uint ground, uint dots) =>
        new(ground, (dots, Halftone(0.9f, -1.7f)), (dots, Stripe(0.3f, 0.4f)));

    /// <summary>
    /// The tongues are the same for all three at any place, and a larger figure moves the start
    /// towards the nose, so the core lies within the middle and the middle within the outer.
    /// Painted in reverse, the outer colour would hide both.
    /// </summary>
    private static Livery Fire(uint ground, uint outer, uint middle, uint core) =>
        new(ground, (outer, Flames(0.7f)), (middle, Flames(1.2f)), (core, Flames(1.9f)));
}
