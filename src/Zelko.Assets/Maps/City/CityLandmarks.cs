/*
 * Places large models straight ahead of chosen bends, so that a driver on the approach looks at
 * them. Build picks the sites of the current track, reserves their ground and the view towards
 * them in Scenery.Lots, and then calls the site's own method with a plot. Those methods only
 * model: they work in metres from the plot's centre, with -Z towards the oncoming road, and leave
 * claiming to Build. It has to run before the street fronts and blocks, which take whatever ground
 * is still free.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The buildings that tell the city's tracks apart, each standing where a straight points at it.</summary>
internal static class CityLandmarks
{
    /// <summary>By track id: the bend whose approach looks at the landmark, how far past its start that stands, and the ground it needs.</summary>
    private static readonly (int Track, int Bend, float Beyond, float Size, Action<Plot> Build)[] Sites =
    [
        (0, 1, 150f, 50f, Needle),
        (0, 7, 135f, 22f, ClockTower),
        (0, 5, 175f, 110f, Stadium),
        (1, 5, 135f, 22f, ClockTower),
        (1, 6, 190f, 50f, TwistedTower),
        (2, 0, 215f, 110f, Stadium),
        (2, 6, 190f, 50f, TwistedTower),
        (2, 2, 115f, 22f, ClockTower),
        (3, 2, 150f, 70f, BigWheel),
        (3, 6, 160f, 50f, Needle),
        (3, 0, 125f, 50f, TwistedTower),
    ];

    public static void Build(Scenery scenery)
    {
        foreach (var (_, bend, beyond, size, build) in Sites.Where(site => site.Track == scenery.Track.Id))
        {
            // The pose at the bend's start keeps the direction of the approach, so going on along
            // it leads straight past the bend. The bend number must exist in this track's Bends.
            var approach = scenery.Line.At(scenery.Line.Bends[bend].From);
            var pose = new TrackPose(approach.Offset(0f, 0f, beyond).Flat, approach.Yaw);
            scenery.Lots.Claim(pose, new(size));
            // A second lot from the bend's start to the landmark's centre keeps the sight line
            // open. For a needle at 150 m it is 40 m wide and centred 75 m back.
            scenery.Lots.Claim(pose with { Position = pose.Offset(0f, 0f, -beyond / 2f) }, new(size * 0.8f, beyond));
            build(scenery.At(pose));
            // The palms stand just before the lot's front edge: for a 50 m lot at 20 m to either
            // side and 27.5 m forward, where the edge is at 25 m.
            foreach (var side in Scenery.Sides)
                Plants.Palm(scenery.Anyhow(pose.Offset(side * size * 0.4f, 0f, -size * 0.55f), 1.2f));
        }
    }

    public static void BigWheel(Plot plot)
    {
        const float Radius = 30f;
        const int Cabins = 18;
        var hub = Vector3.Up * (Radius + 5f);
        // One point more than there are cabins, so the last falls on the first and closes the
        // tube. The loop below stops at Cabins and so hangs nothing twice.
        var rim = Outlines.Arc(hub.XY, Radius, 0f, 360f, Cabins + 1).Select(point => new Vector3(point, 0f)).ToArray();
        var frame = plot.Plain(0xF6F6F2);
        frame.BothSides(() =>
            frame.Beam(new(14f, 0f, -6f), hub + Vector3.Back, 1.2f).Beam(new(14f, 0f, 6f), hub + Vector3.Forward, 1.2f)
        );
        frame.Tube(rim, 0.55f, 4).Cylinder(hub + Vector3.Back * 2f, hub + Vector3.Forward * 2f, 2.4f);
        plot.Glow(0xFFFFFF).Tube([.. rim.Select(point => Vector3.Lerp(hub, point, 0.8f))], 0.22f, 3);
        for (var i = 0; i < Cabins; i++)
        {
            var color = Towers.Neon[i % Towers.Neon.Length];
            plot.Glow(color).Beam(hub, rim[i], 0.4f);
            // Cabins hang straight down from their rim point, not along the spoke. At the foot of
            // the rim, 5 m up, the underside would still clear the ground by 1.5 m.
            plot.Plain(color).BevelledBox(rim[i] + Vector3.Down * 2f, new(3.2f, 3f, 3f), 0.7f);
        }

        plot.Shine(hub, 60f);
    }

    private static void Needle(Plot plot)
    {
        // Profiles are (radius, height). The lower one closes at 108 m and the upper one opens at
        // 115 m; the polygon shuts the underside of the upper, and the glass below fills the gap,
        // reaching 0.2 m into it.
        plot.Plain(0xF2F0EA)
            .Lathe([new(17f, 0f), new(9f, 16f), new(5.4f, 50f), new(4.4f, 98f), new(19f, 108f), new(0f, 108f)], 16)
            .Lathe([new(21f, 115f), new(13f, 120f), new(4f, 124f), new(2f, 142f), new(0f, 185f)], 16)
            .Polygon(Outlines.Circle(21f, 16), 115f, facingDown: true);
        Facades.Walls(
            plot,
            Outlines.Circle(18.5f, 16),
            108f,
            115.2f,
            FacadeStyle.CurtainWall,
            Color.Hex(0x74B4F0),
            1.08f
        );
        // Ring radii follow the profile above and must change with it: at 30 m the shaft is about
        // 7.5 m wide from its axis and the ring 7.8 m, so it sits half sunk.
        foreach (
            var (height, radius) in ((float, float)[])
                [(107.5f, 19.4f), (115.4f, 21f), (30f, 7.8f), (55f, 5.5f), (80f, 5f)]
        )
            plot.Glow(Towers.Neon[1]).Torus(Vector3.Up * height, radius, 0.55f, 16, 4);
        plot.Shine(new(0f, 70f, -30f), 110f);
    }

    private static void TwistedTower(Plot plot)
    {
        const int Blocks = 22;
        const float Height = 2f * Facades.Storey;
        for (var i = 0; i < Blocks; i++)
        {
            // The last block is turned 126 degrees and is 22.55 m wide. The widest, 32 m, has a
            // diagonal of about 45 m, so it fits the 50 m lot at any turn.
            var (block, plan) = (plot.Moved(0f, 0f, 0f, i * 6f), Outlines.Rectangle(new(32f - i * 0.45f)));
            Facades.Walls(block, plan, i * Height, (i + 1) * Height, FacadeStyle.CurtainWall, Color.Hex(0x6CD4E8));
            Facades.Band(block.Plain(Color.White), plan, (i + 1) * Height - 0.4f, 0.9f, 1.4f);
            Facades.Band(block.Glow(Towers.Neon[0]), plan, (i + 1) * Height - 0.8f, 0.4f, 1f, capped: false);
        }
    }

    private static void ClockTower(Plot plot)
    {
        Facades.Walls(plot, Outlines.Rectangle(new(11f)), 0f, 36f, FacadeStyle.Brick, Color.Hex(0xE8946A));
        // Each part starts at or slightly inside the one below: 35.9 to 37.1 m, 37 to 47, 46.9 to
        // 47.9, then the roof.
        plot.Plain(0xF2EBDD)
            .Box(Vector3.Up * 36.5f, new(13.5f, 1.2f, 13.5f))
            .Box(Vector3.Up * 42f, new(12f, 10f, 12f))
            .Box(Vector3.Up * 47.4f, new(14f, 1f, 14f))
            .Paint(0x4FA08C)
            .Taper(Vector3.Up * 47.9f, new(12.5f), new(0.3f), 19f);
        for (var face = 0; face < 4; face++)
        {
            // The origin is the middle of the clock room, whose wall is 6 m out. The steel ends at
            // 6.15 m, the lit face at 6.3 and the hands lie at 6.5, so each shows in front of the
            // last, with 0.5 m of steel left as a rim.
            var dial = plot.Moved(0f, 42f, 0f, face * 90f);
            dial.Plain(Roadside.DarkSteel)
                .Cylinder(Vector3.Zero, Vector3.Back * 6.15f, 4.5f, 18)
                .Beam(new(0f, 0f, -6.5f), new(2.6f, 2f, -6.5f), 0.45f)
                .Beam(new(0f, 0f, -6.5f), new(-1.9f, 1.2f, -6.5f), 0.55f);
            dial.Glow(0xFFEFC8).Cylinder(Vector3.Zero, Vector3.Back * 6.3f, 4f, 18);
        }

        plot.Shine(new(0f, 24f, -16f), 50f);
    }

    private static void Stadium(Plot plot)
    {
        // The walls rise 0.6 m past the roof's lower edge, so no slit shows under it. The roof is
        // widest at 55 m, which gives the 110 m lot.
        Facades.Walls(plot, Outlines.Circle(44f, 24), 0f, 21.6f, FacadeStyle.Diagrid, Color.Hex(0x9CC8F8), 1.18f);
        plot.Plain(0xF6F6F2)
            .Lathe([new(50f, 21f), new(55f, 22f), new(52f, 27f), new(38f, 35f), new(18f, 40f), new(0f, 41f)], 24);
        plot.Glow(Towers.Neon[3]).Torus(Vector3.Up * 22f, 55f, 0.6f, 24, 4);
        plot.Sign(SignTexture.Sponsor(0), new(0f, 28f, -55f), 42f);
        // The half circle is stretched to 72 m high and leans back by a quarter of its unstretched
        // height, 15 m at the top.
        plot.Plain(0xD9382E)
            .Tube(
                [
                    .. Outlines
                        .Arc(Vector2.Zero, 60f, 0f, 180f, 17)
                        .Select(point => new Vector3(point.X, point.Y * 1.2f, point.Y * 0.25f)),
                ],
                1.3f,
                5
            );
        plot.Shine(new(0f, 45f, -50f), 90f);
    }
}
