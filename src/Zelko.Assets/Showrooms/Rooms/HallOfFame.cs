/*
 * Builds a round hall by repeating one niche 22 times and setting a ring of columns between the
 * niches. Room calls Furnish, which fills the RoomBuilder, and reads the properties for the light,
 * the floor's mirror and the podium. Inside Around, negative z points towards the car.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>A rotunda of black marble and gold, with a cup in every red niche.</summary>
internal sealed class HallOfFame : Room
{
    private const float Radius = 14f;
    private const int Niches = 22;
    private const float Height = 7f;
    private const uint Gold = 0xFFB61E;

    protected override uint? PodiumGlow => Gold;
    protected override float Mirror => 0.6f;
    protected override (uint Left, uint Right) RimLights => (0xFFC060, 0xFFE2B0);
    protected override Atmosphere Air => Indoors(0x24160C, 0xB09C84);

    protected override void Furnish(RoomBuilder room)
    {
        room.Tiles(Radius + 1f, 1.5f, (x, z) => Color.Hex((x + z) % 2 == 0 ? 0x141214u : 0x2E2824u));
        room.Paint(0x120E0C).Polygon(Outlines.Circle(Radius + 1f, 32), Height, facingDown: true);
        room.Lamp(Gold).Torus(new(0f, 5.8f, 0f), 3.4f, 0.07f, 48, 6).Torus(new(0f, 6.2f, 0f), 5f, 0.07f, 48, 6);
        room.Around(Niches, Radius, _ =>
        {
            // Niche centres lie about 4 m apart on the ring (2π × 14 / 22), so panels 4.2 m wide
            // overlap and leave no gap.
            room.Paint(0x1A1514).Panel(new(0f, Height / 2f, 0.05f), new(4.2f, Height));
            Vector2[] arch = [new(1.15f, 0f), .. Outlines.Arc(new(0f, 3.5f), 1.15f, 0f, 180f, 13), new(-1.15f, 0f)];
            room.Paint(0x8E1420).ExtrudeAlong(arch, -0.02f, 0f);
            room.Lamp(Gold, 0.8f).Tube([.. arch.Select(point => new Vector3(point, -0.08f))], 0.035f, 5);
            room.WallWash(0xFF9A50, 0.55f, 2.3f, 0f, 4.2f, -0.05f);
            room.Trophy(new(0f, 0f, -0.8f));
        });
        // Starting half a step round, at 180 / 22 or about 8.2 degrees, puts the columns over the
        // joints between niches.
        room.Around(
            Niches,
            Radius - 0.7f,
            _ =>
            {
                room.Paint(0x26201E).Cylinder(Vector3.Zero, new(0f, Height, 0f), 0.34f, 14);
                foreach (var y in (float[])[0f, 5f])
                    room.Paint(0xD9A028).Cylinder(new(0f, y, 0f), new(0f, y + 0.3f, 0f), 0.44f, 14);
            },
            firstBearing: 180f / Niches
        );
    }
}
