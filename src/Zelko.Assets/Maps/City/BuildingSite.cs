/*
 * Fills both sides of a building-site stretch with unfinished frames, crane yards and a long
 * hoarding. Build hands Frame and Yard to Districts.Row, which claims the roadside lots, then lets
 * Districts.Scatter put further frames on ground the row left free. Both work in a plot's own
 * axes, where -Z looks towards the road. The hoarding is swept by Scenery.Strip and claims no
 * ground.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Bare concrete frames, tower cranes and heaps of gravel behind hoardings.</summary>
internal static class BuildingSite
{
    private const uint CraneYellow = 0xFFC21E;
    private const float FloorHeight = 4.4f;

    public static void Build(Scenery scenery, Stretch stretch)
    {
        var count = 0;
        Districts.Row(
            scenery,
            stretch,
            24f,
            32f,
            (plot, size) =>
            {
                // The count rises only when a lot was really claimed, and runs on from the left
                // side to the right: lots 2, 5, 8 and so on become yards.
                if (count++ % 3 == 1)
                    Yard(plot);
                else
                    Frame(plot, size);
            },
            gap: 6f
        );
        Districts.Scatter(scenery, stretch, 30f, 26f, plot => Frame(plot, new(24f)));

        // At 4.5 m behind the wall the hoarding stays in front of the row's lots. PingPong keeps
        // the texture between 0.1 and 0.9 of the Corrugated column, out of its neighbours: it runs
        // forward for 24 m, then back.
        foreach (var side in Scenery.Sides)
            scenery.Strip(
                Surface.Facade,
                stretch.From,
                stretch.To,
                4f,
                distance => scenery.BehindWall(distance, side, new(4.5f, 0f), new(4.5f, 3f)),
                (_, _) => Color.Hex(0x3A7CD0),
                (distance, at) =>
                    new(
                        ((int)FacadeStyle.Corrugated + 0.1f + Scalar.PingPong(distance / 30f, 0.8f))
                            / FacadeTexture.Styles,
                        at.Y / 60f
                    )
            );
    }

    private static void Frame(Plot plot, Vector2 size)
    {
        var floors = plot.Dice.Range(4, 12);
        var (top, concrete) = (floors * FloorHeight, plot.Plain(0xBDBAB2));
        for (var floor = 1; floor <= floors; floor++)
            concrete.Box(Vector3.Up * floor * FloorHeight, new(size.X, 0.5f, size.Y));
        // A grid of 4 by 4, with the outer columns centred 1 m inside the slab's edge. Column 6 is
        // third across and second deep, so on a 24 m lot it stands at (3.67, -3.67).
        for (var column = 0; column < 16; column++)
            concrete.Box(
                new(
                    (column % 4 / 3f - 0.5f) * (size.X - 2f),
                    top / 2f + 1.5f,
                    (column / 4 / 3f - 0.5f) * (size.Y - 2f)
                ),
                new(0.9f, top + 3f, 0.9f)
            );
        // The core ends 3 m above the columns: with 5 floors the top slab is at 22 m, the columns
        // reach 25 m and the core 28 m.
        concrete.Paint(0x8E8C86).Box(Vector3.Up * (top / 2f + 3f), new(8f, top + 6f, 8f));
        Facades.Band(
            plot.Plain(plot.Dice.Chance(0.5f) ? 0xF0702Au : 0x2E9A6Au),
            Outlines.Rectangle(size),
            top - FloorHeight,
            FloorHeight + 1.2f,
            0.5f,
            capped: false
        );
        plot.Lattice(
            new(size.X / 4f, 0f, -size.Y / 2f - 1f),
            new(size.X / 4f, top + 3f, -size.Y / 2f - 1f),
            2f,
            0xD8452F
        );
        // Hangs just under the second slab, whose underside is at 8.55 m; the light's top is at
        // 8.5 m.
        plot.Glow(Roadside.LampWhite)
            .Box(new(-size.X / 4f, 2f * FloorHeight - 0.4f, -size.Y / 2f + 1f), new(3f, 0.2f, 0.3f));
        plot.Shine(new(0f, 12f, -size.Y / 2f - 5f), 34f, 0.6f);
    }

    private static void Yard(Plot plot)
    {
        var height = plot.Dice.Range(38f, 58f);
        plot.Plain(0xC9A06A)
            .Cone(new(-6f, -0.2f, -4f), new(-6f, 6f, -4f), 8f, 0.6f, 9)
            .Paint(0x8A8884)
            .Cone(new(7f, -0.2f, -5f), new(7f, 4.6f, -5f), 6f, 0.4f, 8);
        plot.Lattice(new(0f, 0f, 5f), new(0f, height + 8f, 5f), 2.8f, CraneYellow);

        // From here heights count from the jib, not the ground. The turn of at most 45 degrees
        // keeps the long arm on the road side.
        var jib = plot.Moved(0f, height, 5f, plot.Dice.Range(-45f, 45f));
        jib.Lattice(new(0f, 0f, 15f), new(0f, 0f, -50f), 2.2f, CraneYellow);
        // Subtracting the height hangs the load about 20 m above the plot whatever the crane's
        // size: at 45 m the cable ends at -25 m here.
        jib.Plain(0x8E8C86)
            .Box(new(0f, -1.6f, 13f), new(2.6f, 3.6f, 4.5f))
            .Paint(0xF2F2F0)
            .Box(new(2.3f, -1.8f, -1.5f), new(2f, 2.4f, 3f))
            .Paint(Roadside.DarkSteel)
            .Beam(new(0f, 8f, 0f), new(0f, 1f, -36f), 0.2f)
            .Beam(new(0f, 8f, 0f), new(0f, 1f, 14f), 0.2f)
            .Beam(new(0f, 0f, -40f), new(0f, 20f - height, -40f), 0.16f)
            .Paint(0xC4442A)
            .Box(new(0f, 19.5f - height, -40f), new(11f, 0.9f, 0.9f));
        jib.Glow(0xFF3020).Box(new(0f, 1.5f, -50f), new(0.7f));
        jib.Shine(Vector3.Down * 5f, 50f, 0.6f);
    }
}
