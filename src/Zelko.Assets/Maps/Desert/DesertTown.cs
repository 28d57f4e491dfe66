/*
 * Lines a stretch of road with a small town and holds the shapes of its buildings. Build walks
 * both sides of the road, claims a front lot and perhaps a back lot at each step, and chooses the
 * building from a running count. Building methods work in the plot's own space, where negative Z
 * faces the street, and sit on whatever pose the plot was given. FalseFront and WaterTower are
 * also used for the railway station.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>A main street of false fronts and adobe, with a filling station and a water tower.</summary>
internal static class DesertTown
{
    private const uint Timber = 0x6E4C32;

    private static readonly uint[] Boards = [0xC8583C, 0x5E9AA8, 0xE8C878, 0xF2E8D4, 0x7EA070, 0xB87848];

    public static void Build(Scenery scenery, Stretch stretch)
    {
        // The count runs on from one side of the street to the other and goes up only when a front
        // lot is won, so a blocked lot delays the special buildings rather than losing them.
        var (dice, count) = (scenery.Dice, 0);
        foreach (var side in Scenery.Sides)
        foreach (var distance in Scenery.Along(stretch.From, stretch.To, 20f))
        {
            var front = scenery.Beside(distance, side, 13f);
            if (scenery.Lots.TryClaim(front, new(16f, 15f)))
            {
                // The numbered cases see the count before the increment, but the guard sees it
                // after. Fronts 0 to 6 thus come out as three false fronts, mission, adobe, false
                // front and filling station.
                Action<Plot> build = count++ switch
                {
                    6 => FillingStation,
                    3 or 26 => Mission,
                    _ when count % 5 == 0 => Adobe,
                    _ => FalseFront,
                };
                // Lowered by 0.3 m so that the floor doesn't float over dips in the ground.
                build(scenery.At(front with { Position = front.Offset(0f, -0.3f) }));
            }

            var back = scenery.Beside(distance, side, dice.Range(34f, 62f));
            // The lot is claimed only after the dice agree, so a refused chance leaves the space
            // free. The count is already raised here: a tower goes behind the third front, the
            // tenth and so on, if chance and lot allow.
            if (dice.Chance(0.55f) && scenery.Lots.TryClaim(back, new(16f)))
                (count % 7 == 3 ? WaterTower : (Action<Plot>)Adobe)(
                    scenery.At(back with { Position = back.Offset(0f, -0.3f) })
                );
        }

        Roadside.Lamps(scenery, stretch.From, stretch.To, 30f);
        foreach (var distance in Scenery.Along(stretch.From, stretch.To, 50f))
            Crossings.Bunting(scenery, distance);
    }

    public static void WaterTower(Plot plot)
    {
        // The corners are at plus and minus 1 and scale into splayed legs. The second beam swaps X
        // and Y and flips a sign, a quarter turn, so each brace climbs from one leg to the next:
        // (1, 1) leads to (1, -1).
        foreach (var leg in Outlines.Rectangle(new(2f)))
            plot.Plain(Timber)
                .Beam(new(leg.X * 4.5f, -2f, leg.Y * 4.5f), new(leg.X * 3f, 17f, leg.Y * 3f), 0.55f)
                .Beam(new(leg.X * 4.3f, 2f, leg.Y * 4.3f), new(leg.Y * 3.2f, 15f, -leg.X * 3.2f), 0.25f);
        // The painted band is 0.08 m wider than the tank, which keeps the two surfaces from
        // flickering through each other.
        plot.Plain(0xE8E2D4)
            .Lathe([new(0f, 16f), new(5f, 17f), new(5f, 24f)], 14)
            .Paint(0xB8452E)
            .Lathe([new(5f, 24f), new(5.8f, 24f), new(0f, 27.5f)], 14)
            .Cylinder(Vector3.Up * 19.6f, Vector3.Up * 21.4f, 5.08f, 14, capped: false);
        plot.Shine(new(0f, 14f, -9f), 24f);
    }

    public static void FalseFront(Plot plot)
    {
        const float Half = 7.5f;
        const float Front = -5f;
        var dice = plot.Dice;
        var (color, upstairs) = (Color.Hex(dice.Pick(Boards)), dice.Chance(0.6f));
        // Without an upper floor the walls still rise 0.6 m above the shop, to give the board
        // something to stand on.
        var top = Facades.ShopHeight + (upstairs ? Facades.Storey : 0.6f);
        var plan = Outlines.Rectangle(new(2f * Half, -2f * Front));
        // Walls start 1 m below the plot so that sloping ground leaves no gap. The three bands
        // share one plan and meet edge to edge, each starting at the height where the last one
        // ends.
        Facades.Walls(plot, plan, -1f, Facades.ShopHeight - Facades.Storey, FacadeStyle.Corrugated, color);
        Facades.Walls(
            plot,
            plan,
            Facades.ShopHeight - Facades.Storey,
            Facades.ShopHeight,
            FacadeStyle.Shutters,
            color * 1.15f
        );
        Facades.Walls(
            plot,
            plan,
            Facades.ShopHeight,
            top,
            upstairs ? FacadeStyle.Shutters : FacadeStyle.Corrugated,
            color * 1.15f
        );
        Facades.ShopRow(plot.Moved(0f, 0.3f, Front - 0.1f), 2f * Half - 1f, awnings: false);
        // The board has to hide the gable behind it. The roof rises 2.2 m at the middle, where the
        // board has 2.8 m; 4 m to the side the roof is down to 1.07 m against 1.2 m. Change either
        // outline and this should be checked again. The roof begins at the board's back face, so
        // they don't overlap.
        plot.Plain(color * 0.9f)
            .ExtrudeAlong(
                [
                    new(-Half, top),
                    new(-Half, top + 1.2f),
                    new(-4f, top + 1.2f),
                    new(-3f, top + 2.8f),
                    new(3f, top + 2.8f),
                    new(4f, top + 1.2f),
                    new(Half, top + 1.2f),
                    new(Half, top),
                ],
                Front - 0.2f,
                Front + 0.3f
            )
            .Paint(0x8A8078)
            .ExtrudeAlong(
                [new(-Half - 0.3f, top), new(0f, top + 2.2f), new(Half + 0.3f, top)],
                Front + 0.3f,
                0.4f - Front
            );

        var porch = plot.Detail(Timber).Beam(new(0f, 4f, Front), new(0f, 3.5f, Front - 3.2f), 2f * Half, 0.2f);
        // Post numbers 0 to 3 map to -1, -1/3, 1/3 and 1, which puts the posts at about -7.1,
        // -2.4, 2.4 and 7.1 m, just inside the porch's ends.
        for (var post = 0; post < 4; post++)
            porch.Box(new(Half * 0.95f * (post / 1.5f - 1f), 1.7f, Front - 3f), new(0.28f, 3.6f, 0.28f));
        plot.Glow(0xFFC060).Box(new(0f, 3.4f, Front - 3.25f), new(2f * Half, 0.1f, 0.1f));
        // The sign hangs at 8.4 m and needs the upper floor's wall beside it.
        if (upstairs)
            Facades.Blade(plot, new(Half - 0.6f, 8.4f, Front), 1.7f);
    }

    private static void Adobe(Plot plot)
    {
        // One draw colours both blocks, so the house reads as a single building.
        var clay = Color.Lerp(Color.Hex(0xE8B888), Color.Hex(0xF4E2C4), plot.Dice.Next());
        // The second block is lifted by the height of the first, 4 m, and its offset keeps it
        // within the roof below: it spans -0.6 to 6.6 in X, where the lower wall ends at 7.2.
        foreach (
            var (block, size, height) in ((Plot, Vector2, float)[])
                [(plot, new(14.4f, 10.8f), 4f), (plot.Moved(3f, 4f, 1.4f), new(7.2f), 3.6f)]
        )
        {
            Facades.Walls(block, Outlines.Rectangle(size), 0f, height, FacadeStyle.Shutters, clay * 1.2f);
            block.Plain(clay).BevelledBox(Vector3.Up * height, new(size.X + 0.5f, 0.9f, size.Y + 0.5f), 0.25f);
            // Roof beams stick out 0.9 m on the street side, with 0.1 m buried in the wall. The
            // wide block gets seven of them and the small one four.
            for (var x = 1f - size.X / 2f; x < size.X / 2f; x += 2f)
                block.Detail(Timber).Box(new(x, height - 0.6f, -size.Y / 2f - 0.4f), new(0.28f, 0.28f, 1f));
        }
    }

    /// <summary>A whitewashed hall with a bell tower.</summary>
    private static void Mission(Plot plot)
    {
        const uint Whitewash = 0xF6ECD8;
        const uint Tiles = 0xB8502E;
        // Half a circle on two straight jambs, 2 m wide and 3.2 m high; the outline serves for
        // both door and belfry.
        Vector2[] opening = [new(1f, 0f), .. Outlines.Arc(new(0f, 2.2f), 1f, 0f, 180f, 6), new(-1f, 0f)];
        plot.Plain(Whitewash)
            .Box(new(-2f, 4f, 0f), new(11f, 9f, 14f))
            .ExtrudeAlong(Outlines.Arc(new(-2f, 8.4f), 4.6f, 0f, 180f, 9), -7.1f, -6.2f)
            .Box(new(5f, 10f, -4.4f), new(5.6f, 21f, 5.6f))
            .Box(new(5f, 14.6f, -4.4f), new(6.4f, 0.5f, 6.4f))
            .Paint(Tiles)
            .Taper(new(5f, 20.5f, -4.4f), new(6.8f), new(0.2f), 4.4f)
            .Taper(new(-2f, 8.5f, 0.5f), new(12f, 13.6f), new(0.2f, 13.6f), 3f);
        // Enlarged by 1.6, the door is 5.1 m high and stands out 0.16 m from the hall's front at Z
        // = -7, enough to be seen over the wall.
        plot.Moved(-2f, 0f, -7f, 0f, 1.6f).Plain(Timber).ExtrudeAlong(opening, -0.1f, 0.1f);
        // The tower is 5.6 m wide and the dark shape 5.8 m deep, so it shows 0.1 m on opposite
        // faces; a second one at a right angle serves the other two.
        foreach (var yaw in (float[])[0f, 90f])
            plot.Moved(5f, 15.8f, -4.4f, yaw).Plain(0x2E2218).ExtrudeAlong(opening, -2.9f, 2.9f);
        plot.Shine(new(2f, 9f, -13f), 30f, 0.8f);
    }

    private static void FillingStation(Plot plot)
    {
        Facades.Shops(plot.Moved(0f, 0f, 6f), new(14f, 6f), awnings: false);
        // The canopy's underside is at 6.2 - 0.8 = 5.4 m, which is also where the glowing band
        // starts and the pillars end. Change these heights together.
        plot.Plain(0xF4F2EC).Box(new(0f, 6.2f, 0f), new(17f, 1.6f, 19f));
        Facades.Band(plot.Glow(0xFF4030), Outlines.Rectangle(new(17f, 19f)), 5.4f, 0.3f, 0.1f, capped: false);
        // The canopy ends at Z = -9.5, so the sign hangs 0.15 m clear in front of it.
        plot.Sign(SignTexture.Sponsor(4), new(0f, 7.2f, -9.65f), 12f);
        foreach (var side in Scenery.Sides)
            plot.Detail(0xF4F2EC)
                .Box(new(side * 5f, 2.7f, -5f), new(0.5f, 5.4f, 0.5f))
                .Paint(0xD8352A)
                .BevelledBox(new(side * 3.6f, 1.2f, -5f), new(1.2f, 2.4f, 0.8f), 0.15f);
        plot.Plain(Roadside.Steel).Box(new(8f, 6f, -9.6f), new(0.4f, 12f, 0.4f));
        Facades.Blade(plot, new(8f, 15f, -8.1f), 2.6f, word: 1);
        plot.Shine(new(0f, 4f, -7f), 22f);
    }
}
