/*
 * Builds a vault that is open at z = -9, and the desert seen through its mouth. Furnish lays the
 * ground and closes the back, then uses the outline from Arch at successive z for both the skin
 * and the ribs, and ends with Desert. Desert places its shapes by world position, far down -Z.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>An old aircraft hangar whose far end stands open to the desert evening.</summary>
internal sealed class Hangar : Room
{
    private const float Radius = 10f;
    private const float Mouth = -9f;
    private const float Back = 14f;

    protected override uint? PodiumGlow => 0xFF9A3C;
    protected override float Mirror => 0.3f;
    protected override uint KeyLight => 0xFFE2BC;
    protected override (uint Left, uint Right) RimLights => (0xFF9A50, 0xFFC890);

    protected override Atmosphere Air =>
        new()
        {
            Zenith = Color.Hex(0x3D5BA8),
            Horizon = Color.Hex(0xFFB070),
            Clouds = 0.35f,
            CloudColor = Color.Hex(0xFFD2A8),
            SkyAmbient = Color.Hex(0xB09CA0),
            GroundAmbient = Color.Hex(0x86604A),
            FogStart = 40f,
            FogEnd = 700f,
        };

    protected override void Furnish(RoomBuilder room)
    {
        room.Tiles(15f, 3f, (_, _) => Color.Hex(0x6E6660));
        // Sand lies lowest, the road 2 cm above it and the tiles at 0, so that overlapping levels
        // do not flicker. The road begins at z = -15, where the tiles end.
        room.Paint(0xD08F52).Floor(new(0f, -0.05f, -400f), new(1200f, 900f));
        room.Paint(0x4A4440).Floor(new(0f, -0.03f, -215f), new(7f, 400f));
        room.At(0f, Back, () => room.Paint(0x5A5650).Panel(new(0f, 4f, 0f), new(Radius * 2f, 8f)));

        // Each strip has two skins; the second is 1% larger and takes its arches in the opposite
        // order, so that it faces outwards. Steps of 0.5 are exact, so z * 2 is a whole number:
        // -8.5 gives -17, with remainder -1, and takes the darker shade.
        for (var z = Mouth; z < Back; z += 0.5f)
            room.Paint(0x8A857E, (int)(z * 2f) % 2 == 0 ? 0.85f : 0.7f)
                .Loft([Arch(z + 0.5f, 1f), Arch(z, 1f)])
                .Loft([Arch(z, 1.01f), Arch(z + 0.5f, 1.01f)]);
        for (var z = Mouth; z < Back; z += 3.8f)
        {
            var (outer, inner) = (Arch(z, 0.99f), Arch(z, 0.9f));
            room.Paint(0x8C3A22).Tube(outer, 0.1f, 5).Tube(inner, 0.08f, 5);
            // The web zigzags: even i runs from outer to inner and odd i from inner to outer, so a
            // beam starts where the last one ended.
            for (var i = 0; i + 1 < outer.Length; i++)
                room.Paint(0x8C3A22)
                    .Beam(i % 2 == 0 ? outer[i] : inner[i], i % 2 == 0 ? inner[i + 1] : outer[i + 1], 0.07f);
        }

        // The bulbs hang in four sagging spans. With r = bulb % 6, which keeps the sign of bulb,
        // the product is 0 at the ends of a span and -9 in its middle, so bulbs 3 and -3 both hang
        // at 3.7 - 0.324 = 3.376 m.
        for (var bulb = -12; bulb <= 12; bulb++)
            room.Lamp(0xFFD28A)
                .Sphere(
                    new(bulb * 0.6f, 3.7f + 0.012f * (bulb % 6 * (bulb % 6 - 6 * Math.Sign(bulb))) * 3f, Mouth + 0.3f),
                    0.05f,
                    6
                );

        room.Crate(new(-6.2f, 0f, -7f), 1.3f);
        room.Crate(new(-6.1f, 1.3f, -7f), 0.9f);
        room.Crate(new(-4.9f, 0f, -7.6f), 0.9f);
        room.Drum(new(5f, 0f, -7.4f), 0xC8372D);
        room.Drum(new(5.7f, 0f, -7f), 0x3C7A70);
        room.Tyres(new(6.6f, 0f, -6.6f), 5);
        foreach (var bearing in (float[])[75f, 105f, 255f, 285f])
            room.At(bearing, 8.6f, () => room.Shelves(Vector3.Zero));
        Desert(room);
    }

    /// <summary>
    /// Half an ellipse standing on the floor: at scale 1 it is 20 m wide and 6.2 m high.
    /// </summary>
    private static Vector3[] Arch(float z, float scale) =>
        [
            .. Outlines
                .Arc(Vector2.Zero, Radius * scale, 0f, 180f, 25)
                .Select(point => new Vector3(point.X, point.Y * 0.62f, z)),
        ];

    private static void Desert(RoomBuilder room)
    {
        foreach (
            var (x, z, width, height) in ((float, float, float, float)[])
                [
                    (-62, -230, 26, 34),
                    (-28, -340, 12, 46),
                    (52, -270, 38, 27),
                    (104, -330, 16, 44),
                    (-130, -300, 44, 30),
                    (14, -480, 50, 24),
                ]
        )
        {
            room.At(new Vector3(x, 0f, z), x, () =>
            {
                room.Paint(0xC27A48).Lathe([new(width * 1.7f, 0f), new(width * 1.05f, height * 0.38f)], 9);
                // Five beds, from 0.38 to 0.876 of the height, carry the butte to its full height.
                // The limit of 0.99 keeps rounding in y from adding a sixth.
                for (var (bed, y) = (0, 0.38f); y < 0.99f; bed++, y += 0.124f)
                {
                    // The first bed has the radius of the cone's top, 1.05 widths, so they join;
                    // later ones step inwards and leave ledges.
                    var reach = width * (1.05f - bed * 0.05f);
                    room.Paint(bed % 2 == 0 ? 0xB4552Fu : 0xCF7442u)
                        .Lathe(
                            [
                                new(reach, height * y),
                                new(reach * 0.97f, height * (y + 0.124f)),
                                new(0f, height * (y + 0.124f)),
                            ],
                            9,
                            10f
                        );
                }
            });
        }

        foreach (var (x, z) in ((float, float)[])[(-9f, -30f), (12f, -42f), (-17f, -55f), (7.5f, -24f)])
        {
            Vector3 At(float across, float up) => new(x + across, up, z);
            room.Paint(0x3F7040)
                .Tube([At(0f, 0f), At(0f, 3.4f), At(0f, 3.6f)], share => share < 1f ? 0.24f : 0.05f)
                .Tube([At(0f, 1.3f), At(0.7f, 1.45f), At(0.8f, 2.6f)], 0.16f)
                .Tube([At(0f, 1.8f), At(-0.6f, 1.95f), At(-0.7f, 2.9f)], 0.16f);
        }
    }
}
