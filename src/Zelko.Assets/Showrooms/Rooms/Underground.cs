/*
 * Builds a low deck with walls on three sides that runs on into a tunnel along -Z. Furnish lays
 * floor and ceiling, sets up the walls in turned frames, then places hoops and pillars by world
 * position. The tunnel needs no end wall, as the short fog distance dims what lies far off.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>The lowest deck of a car park, where hoops of neon lead away into a tunnel.</summary>
internal sealed class Underground : Room
{
    private const uint Pink = 0xFF2E97;
    private const uint Cyan = 0x22D8FF;
    private const float Half = 15f;
    private const float Height = 5.4f;

    protected override uint? PodiumGlow => Cyan;
    protected override float Mirror => 0.6f;
    protected override uint KeyLight => 0xE4E0FF;
    protected override (uint Left, uint Right) RimLights => (Pink, Cyan);
    protected override Atmosphere Air => Indoors(0x24103F, 0x6B62A8, fogEnd: 75f);

    protected override void Furnish(RoomBuilder room)
    {
        room.Tiles(60f, 5f, (_, _) => Color.Hex(0x181822));
        room.Paint(0x15141F).Box(new(0f, Height + 0.1f, -20f), new(Half * 2f, 0.2f, 80f));
        foreach (var bearing in (float[])[0f, 90f, 270f])
        {
            room.At(bearing, Half, () =>
            {
                // Side walls are 120 m long and so reach z = -60, past the last hoop at -53.5; the
                // wall at bearing 0 only spans the deck.
                room.Paint(0x2A2838).Panel(new(0f, Height / 2f, 0f), new(bearing == 0f ? Half * 2f : 120f, Height));
                room.Lamp(Pink).Box(new(0f, 0.5f, -0.05f), new(Half * 2f, 0.06f, 0.06f));
                room.WallWash(Pink, 0.5f, Half * 2f, 0.5f, 4.5f);
                room.Sign(Cyan, 2.8f, 1.2f);
            });
        }

        for (var hoop = 0; hoop < 10; hoop++)
        {
            // The first hoop stands beyond the 8 m that cameras need clear.
            var z = -8.5f - hoop * 5f;
            Vector3[] corners =
            [
                new(-4.6f, 0f, z),
                new(-5.8f, 2f, z),
                new(-3.8f, 4.5f, z),
                new(3.8f, 4.5f, z),
                new(5.8f, 2f, z),
                new(4.6f, 0f, z),
            ];
            // Zip stops at the shorter list, so six corners give five segments and the hoop stays
            // open across the floor.
            foreach (var (from, to) in corners.Zip(corners[1..]))
            {
                room.Lamp(hoop % 2 == 0 ? Pink : Cyan).Cylinder(from, to, 0.07f, 6);
                // The frame is the neon line scaled outwards, so (5.8, 2) becomes (6.148, 2.1);
                // corners at y = 0 stay on the floor.
                room.Paint(0x23222F)
                    .Beam(
                        from * new Vector3(1.06f, 1.05f, 1f) + Vector3.Back * 0.3f,
                        to * new Vector3(1.06f, 1.05f, 1f) + Vector3.Back * 0.3f,
                        0.45f
                    );
            }
        }

        // Inner faces at 8.15 m also keep that clearance. The bands are 2 and 4 cm wider than the
        // pillar, so they stand out from its faces.
        foreach (var x in (float[])[-8.6f, 8.6f])
            for (var z = -38f; z < Half; z += 7f)
            {
                room.Paint(0x4A4860).BevelledBox(new(x, Height / 2f, z), new(0.9f, Height, 0.9f), 0.05f);
                room.Paint(0xE5AD0F).Box(new(x, 0.9f, z), new(0.92f, 0.3f, 0.92f));
                room.Lamp(Cyan, 0.8f).Box(new(x, 3.4f, z), new(0.94f, 0.07f, 0.94f));
            }
    }
}
