/*
 * Builds a loft with three slatted walls and a glass front at z = -10, beyond which the skyline
 * stands. Furnish works in world coordinates for the ceiling and the glass front, and in turned
 * frames for the walls and the two sofas. SlattedWall draws into whichever frame is open when it
 * is called.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>A glass loft with a wooden ceiling, facing the city at night.</summary>
internal sealed class Penthouse : Room
{
    private const float Half = 14f;
    private const float Glass = -10f;
    private const float Height = 5f;

    protected override uint? PodiumGlow => 0xFFD9A0;
    protected override float Mirror => 0.55f;
    protected override (uint Left, uint Right) RimLights => (0x7FA8FF, 0xFFC98C);

    protected override Atmosphere Air =>
        new()
        {
            Zenith = Color.Hex(0x070C26),
            Horizon = Color.Hex(0x2B3A7E),
            Stars = 1f,
            SkyAmbient = Color.Hex(0x8088B0),
            GroundAmbient = Color.Hex(0x6A5A54),
            FogStart = 80f,
            FogEnd = 900f,
        };

    protected override void Furnish(RoomBuilder room)
    {
        room.Tiles(Half, 2f, (_, _) => Color.Hex(0x2B2A30));
        // The skyline is a finished Node, not a shape for the room's mesh, so it goes into Extras;
        // Build hangs it under the room and turns off its shadows too.
        room.Extras.Add(Skyline.Build().Placed(0f, -36f, -90f).Turned(0f, 170f, 0f));
        room.Paint(0x1A1410).Box(new(0f, Height + 0.2f, 2f), new(Half * 2f, 0.1f, 24f));
        for (var x = -Half; x <= Half; x += 0.5f)
        {
            room.Paint(0xA9713E, room.Dice.Range(0.8f, 1.1f)).Box(new(x, Height, 2f), new(0.22f, 0.25f, 24f));
            // This test needs an exact x, which steps of 0.5 give; a step such as 0.4 would drift
            // and miss. At x = -3.5 it sets a lamp strip in the gap at -3.25 and a window post at
            // -1.75, which leaves the middle of the view clear.
            if (x % 3.5f != 0f)
                continue;
            room.Lamp(0xFFE0B0, 0.8f).Box(new(x + 0.25f, Height - 0.05f, 2f), new(0.05f, 0.05f, 23f));
            room.Paint(0x101116).Box(new(x + 1.75f, Height / 2f, Glass), new(0.1f, Height, 0.2f));
        }

        room.Paint(0x101116).Box(new(0f, 0.08f, Glass), new(Half * 2f, 0.16f, 0.25f));
        room.Lamp(0xFFD9A0, 0.7f).Box(new(0f, 0.17f, Glass + 0.1f), new(Half * 2f, 0.025f, 0.04f));
        // Bearing 180 is left out because the glass stands on that side.
        foreach (var bearing in (float[])[0f, 90f, 270f])
            room.At(bearing, Half, () => SlattedWall(room));

        foreach (var side in (float[])[-1f, 1f])
        {
            // Turning by about 180 degrees puts the backrest to the glass and reverses x: the
            // cushion at side * 0.85 lies towards the middle of the room, and the lamp at side *
            // -1.8 stands at the outer end.
            room.At(new Vector3(side * 5.6f, 0f, -7.6f), 180f + side * -18f, () =>
            {
                room.Paint(0xD8D0C4)
                    .BevelledBox(new(0f, 0.28f, 0f), new(2.6f, 0.36f, 0.95f), 0.1f)
                    .BevelledBox(new(0f, 0.6f, 0.38f), new(2.6f, 0.55f, 0.24f), 0.1f);
                room.Paint(0xE5AD0F).BevelledBox(new(side * 0.85f, 0.62f, 0.18f), new(0.45f, 0.38f, 0.16f), 0.07f);
                room.Paint(0x101116).Cylinder(new(side * -1.8f, 0f, 0f), new(side * -1.8f, 1.7f, 0f), 0.02f, 6);
                room.Lamp(0xFFE0B0, 0.8f).Sphere(new(side * -1.8f, 1.85f, 0f), 0.18f, 10);
            });
        }
    }

    private static void SlattedWall(RoomBuilder room)
    {
        room.Paint(0x1A1410).Panel(new(0f, Height / 2f, 0.1f), new(Half * 2f, Height + 0.4f));
        for (var x = -Half; x < Half; x += 0.4f)
            room.Paint(0x8A5A32, room.Dice.Range(0.75f, 1.05f)).Panel(new(x, Height / 2f, 0f), new(0.3f, Height));
        // The wash runs from the ceiling down to 1 m, since it is brightest at the first height
        // given.
        room.WallWash(0xFFC98C, 0.5f, Half * 2f, Height, 1f);
    }
}
