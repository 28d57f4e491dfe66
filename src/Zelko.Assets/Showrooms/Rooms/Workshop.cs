/*
 * Builds a square workshop with a marked bay in place of a podium. Furnish lays the floor and
 * ceiling, hangs the Honeycomb, then goes round the four sides: Bricks draws the part that they
 * share, and one method from the walls array furnishes each. Those methods work in the wall's own
 * frame, with the wall at z = 0 and the room at negative z. They share the builder's Dice, so an
 * added or removed draw changes the random shades and sizes that come after it.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>The garage that everybody has: a tuner's workshop under a honeycomb of lamps.</summary>
internal sealed class Workshop : Room
{
    private const float Half = 9f;
    private const float Height = 5.2f;
    private const uint Gold = 0xFFB61E;

    protected override float Mirror => 0.35f;
    protected override (uint Left, uint Right) RimLights => (0xFFD9A0, 0xB4CCFF);
    protected override Atmosphere Air => Indoors(0x20232B, 0xA3A9BA);

    protected override void Furnish(RoomBuilder room)
    {
        // x and z count tiles, not metres, though here a tile is 1 m: the bay covers x from -2 to
        // 1 and z from -3 to 2, which is 4 by 6 m. Below zero an odd sum leaves -1, so the chequer
        // carries on unbroken.
        room.Tiles(Half, 1f, (x, z) => Color.Hex(
                x is >= -2 and < 2 && z is >= -3 and < 3 ? 0x24262Du
                : (x + z) % 2 == 0 ? 0x474B55u
                : 0x3B3E47u
            ));
        // BothSides supplies the line at x = -2. The long line is 6.1 m so that it fills the
        // corners, and 3 mm of height keep the paint above the tiles.
        room.Floor.Paint(0xE5AD0F)
            .BothSides(() =>
                room
                    .Floor.Floor(new(2f, 0.003f, 0f), new(0.1f, 6.1f))
                    .Floor(new(0f, 0.003f, 3f), new(4f, 0.1f))
                    .Floor(new(0f, 0.003f, -3f), new(4f, 0.1f))
            );
        room.Paint(0x14151A).Box(new(0f, Height + 0.1f, 0f), new(Half * 2f, 0.2f, Half * 2f));
        Honeycomb(room);

        // The order sets the place: the door at +Z, then a quarter turn for each next wall.
        // Benches, with the sign, lands at -Z, behind the car in the picture.
        Action<RoomBuilder>[] walls = [RollerDoor, Stores, Benches, TyreWall];
        room.Around(walls.Length, Half, side =>
        {
            Bricks(room);
            walls[side](room);
        });
    }

    private static void Honeycomb(RoomBuilder room)
    {
        const float Side = 0.9f;
        for (var column = -3; column <= 3; column++)
        for (var row = -4; row <= 3; row++)
        {
            // Columns lie 1.5 sides apart and rows √3 sides, so the hexagons share edges. Odd
            // columns shift by half a row; column & 1 gives 1 for -3 as well, where % would give
            // -1 and shift them the other way.
            var centre = new Vector3(
                column * Side * 1.5f,
                Height - 0.9f,
                (row + (column & 1) / 2f) * Side * MathF.Sqrt(3f)
            );
            for (var edge = 0; edge < 6; edge++)
                room.Lamp(0xF2F6FF, 0.9f)
                    .Beam(
                        centre + LandingSet.Polar(30f + edge * 60f, Side, 0f),
                        centre + LandingSet.Polar(90f + edge * 60f, Side, 0f),
                        0.04f
                    );
        }
    }

    private static void Bricks(RoomBuilder room)
    {
        room.Paint(0x1C1D22).Panel(new(0f, Height / 2f, 0.02f), new(Half * 2f, Height));
        // Courses start just above the yellow stripe, and odd ones shift by half a brick. Bricks
        // are smaller than their spacing, so the dark panel behind shows as joints. The last
        // factor darkens them upwards, from about 0.95 at 1.45 m to 0.57 at 5.05 m.
        for (var (course, y) = (0, 1.45f); y < Height; course++, y += 0.3f)
        for (var x = -Half + (course % 2) * 0.4f; x < Half; x += 0.8f)
            room.Paint(0x565A66, room.Dice.Range(0.78f, 1.05f) * (1.1f - y / Height * 0.55f))
                .Panel(new(x, y, 0f), new(0.77f, 0.275f));

        room.Paint(0x22242B).Box(new(0f, 0.6f, 0f), new(Half * 2f, 1.2f, 0.04f));
        room.Paint(0xE5AD0F).Box(new(0f, 1.25f, 0f), new(Half * 2f, 0.12f, 0.05f));
        // There is no pillar at 8.8 because the next wall's pillar at -8.8 fills that corner.
        foreach (var x in (float[])[-8.8f, -4.4f, 4.4f])
        {
            room.Paint(0x1B1D23).Box(new(x, Height / 2f, -0.15f), new(0.36f, Height, 0.3f));
            room.Lamp(0xFFEBCB).Box(new(x, 2.7f, -0.32f), new(0.05f, 2.4f, 0.04f));
        }

        room.WallWash(0xFFE2B8, 0.3f, Half * 2f, 4.6f, 1.3f, -0.04f);
    }

    private static void RollerDoor(RoomBuilder room)
    {
        // Slats darken with height, from about 0.99 at the bottom to 0.70 at 3.7 m.
        for (var y = 0.1f; y < 3.9f; y += 0.2f)
            room.Paint(0x9298A6, 1f - y * 0.08f).BevelledBox(new(0f, y, -0.08f), new(6.4f, 0.19f, 0.1f), 0.03f);
        room.Paint(0x1B1D23).Box(new(0f, 4.1f, -0.25f), new(7f, 0.45f, 0.5f));
        room.Lamp(0x3DDC84).Box(new(3.6f, 2f, -0.08f), new(0.1f));
        room.Drum(new(-5.4f, 0f, -0.6f), 0x2F6FC0);
        room.Drum(new(-6.1f, 0f, -0.5f), 0xC8372D);
        room.Tyres(new(5.6f, 0f, -0.6f), 5);
        room.Tyres(new(6.4f, 0f, -0.6f), 3);
    }

    private static void Stores(RoomBuilder room)
    {
        foreach (var x in (float[])[-6.5f, -2.4f, 0f, 2.4f])
            room.Shelves(new(x, 0f, -0.4f));
        room.Crate(new(5.8f, 0f, -0.6f), 1f);
        room.Crate(new(5.9f, 1f, -0.55f), 0.7f);
        room.Crate(new(7f, 0f, -0.55f), 0.85f);
        // Two rows of 20 squares. The integer division square / 20 is the row; adding it to the
        // sum shifts the pattern, so square 20 is dark above the light square 0.
        for (var square = 0; square < 40; square++)
            room.Paint((square + square / 20) % 2 == 0 ? 0xE8E8ECu : 0x111216u)
                .Panel(new((square % 20 - 9.5f) * 0.36f, 3.1f + square / 20 * 0.36f, -0.06f), new(0.36f));
    }

    private static void Benches(RoomBuilder room)
    {
        room.Paint(0x121318).BevelledBox(new(0f, 3f, -0.05f), new(7.4f, 1.6f, 0.1f), 0.03f);
        room.Sign(Gold, 3f, 0.85f);
        foreach (var x in (float[])[-7.2f, -6f, -2.5f, -1.25f, 0f, 1.25f, 2.5f, 6f, 7.2f])
            room.ToolChest(new(x, 0f, -0.35f), MathF.Abs(x) > 4f ? 0xE5AD0Fu : 0xC42B24u);
        // Tools hang from one line at 1.95 m, and the random lower end makes them 0.2 to 0.5 m
        // long.
        for (var x = -2.9f; x < 3f; x += 0.24f)
            room.Paint(0xC9CDD6).Beam(new(x, 1.95f, -0.06f), new(x, room.Dice.Range(1.45f, 1.75f), -0.06f), 0.035f);
    }

    private static void TyreWall(RoomBuilder room)
    {
        foreach (var y in (float[])[1.9f, 2.9f])
        {
            // The top of the shelf is 0.33 m below the tyre's centre, so a tyre of radius 0.34
            // rests on it.
            room.Paint(0xD9781E).Box(new(0f, y - 0.36f, -0.35f), new(7.6f, 0.06f, 0.6f));
            for (var x = -3.3f; x < 3.4f; x += 0.94f)
            {
                room.Paint(0x1D1E22).Cylinder(new(x, y, -0.2f), new(x, y, -0.48f), 0.34f, 18);
                // Drawn once for each tyre, so that spokes and rim get the same colour.
                var rim = room.Dice.Chance(0.4f) ? 0xE5AD0Fu : 0xC9CDD6u;
                foreach (var tip in Outlines.Circle(0.23f, 5))
                    room.Paint(rim).Beam(new(x, y, -0.49f), new(x + tip.X, y + tip.Y, -0.49f), 0.05f);
                room.Paint(rim)
                    .Tube(
                        [.. Outlines.Arc(new(x, y), 0.24f, 0f, 360f, 15).Select(point => new Vector3(point, -0.49f))],
                        0.018f,
                        4
                    );
            }
        }

        foreach (var x in (float[])[-7f, -6.2f, 6.4f])
            room.Tyres(new(x, 0f, -0.6f), room.Dice.Range(3, 7));
        room.ToolChest(new(0f, 0f, -0.35f), 0x2F6FC0);
    }
}
