/*
 * Describes one round room to the Room base class: the overridden properties set its lighting, air
 * and reflection, and Furnish fills it. Furnish works from the shell inwards, with floor, ceiling
 * and rings of light first, then the ribbed wall, the ribbon and six benches. Most of it hangs on
 * Radius, and room.Around repeats the ribs and benches round the circle.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>A round white gallery, ribbed with light, with one red ribbon running round it.</summary>
internal sealed class Gallery : Room
{
    private const float Radius = 14f;
    private const int Ribs = 56;

    protected override uint? PodiumGlow => 0xFFFFFF;
    protected override float Mirror => 0.3f;
    protected override (uint Left, uint Right) RimLights => (0xFFFFFF, 0xDCE8FF);
    protected override Atmosphere Air => Indoors(0xC9D0DC, 0xC8CEDC);

    protected override void Furnish(RoomBuilder room)
    {
        room.Tiles(Radius + 1f, 2.5f, (_, _) => Color.Hex(0xA9AFBB));
        // One larger than the wall's radius, so that the flat-sided ceiling still covers the
        // wall's top all round.
        room.Paint(0xB9BFCB).Polygon(Outlines.Circle(Radius + 1f, 32), 8f, facingDown: true);
        room.Lamp(0xFFFFFF).Torus(new(0f, 6.2f, 0f), 4.5f, 0.1f, 48, 6).Torus(new(0f, 6.6f, 0f), 7.5f, 0.1f, 64, 6);
        room.Around(Ribs, Radius, rib =>
        {
            // Ribs stand about 1.57 apart, so panels 1.7 wide overlap and close the wall.
            room.Paint(0x8E96A6).Panel(new(0f, 4f, 0f), new(1.7f, 8f));
            room.Paint(0xEEF1F6).Taper(new(0f, 0f, -0.3f), new(0.95f, 0.5f), new(0.6f, 0.5f), 8f, new(1.4f, 0f));
            // Shifts by 1.4 on its way up, the same as the rib beside it, so the two stay
            // parallel.
            room.Lamp(0xFFFFFF, 0.8f).Beam(new(0.8f, 0.1f, -0.05f), new(2.2f, 8f, -0.05f), 0.07f);
        });

        Vector3[] ribbon =
        [
            .. Enumerable
                .Range(0, 121)
                .Select(step =>
                    LandingSet.Polar(
                        step * 3f,
                        Radius - 0.8f,
                        3f + 0.9f * MathF.Sin(step * 15f * Scalar.DegreesToRadians)
                    )
                ),
        ];
        room.Paint(0xE0262E).Tube(ribbon, 0.16f);
        room.Around(
            6,
            11f,
            _ =>
            {
                room.Paint(0xF4F5F8).BevelledBox(new(0f, 0.22f, 0f), new(2.4f, 0.44f, 0.7f), 0.06f);
                room.Paint(0xC8242C).BevelledBox(new(0f, 0.49f, 0f), new(2.2f, 0.1f, 0.62f), 0.04f);
            },
            firstBearing: 30f
        );
    }
}
