using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The raised road: its deck and piers, hoops of light, and the masts and cables that carry its middle.</summary>
internal static class Viaduct
{
    private const float Leg = Track.WallOffset + 3.5f;
    private const float MastHeight = 72f;
    private const int Cables = 8;

    public static void Build(Scenery scenery, Stretch stretch)
    {
        foreach (var side in Scenery.Sides)
            scenery.WallStrip(
                Surface.Plain,
                stretch.From,
                stretch.To,
                side,
                Color.Hex(0xC4C2BC),
                new(1.6f, 0f),
                new(1.6f, -1.6f),
                new(-Track.WallOffset, -2.6f)
            );
        foreach (var pose in Scenery.Along(stretch.From, stretch.To, 40f).Select(distance => scenery.Line.At(distance)))
            scenery.At(pose).Plain(0xB0AEA8).Taper(Vector3.Down * 14f, new(10f, 3f), new(26f, 3f), 12f);

        foreach (var share in (float[])[0.36f, 0.58f])
            Mast(scenery, stretch.From + stretch.Length * share);
        foreach (var distance in Scenery.Along(stretch.To - 330f, stretch.To - 130f, 25f))
            Hoop(scenery.At(scenery.Line.At(distance)));
    }

    private static void Mast(Scenery scenery, float distance)
    {
        var pose = scenery.Line.At(distance);
        var plot = scenery.At(pose);
        var frame = plot.Plain(0xF6F6F2);
        frame.BothSides(() =>
            frame
                .Beam(new(Leg + 4f, -14f, 0f), new(Leg, 12f, 0f), 3.4f)
                .Beam(new(Leg, 11f, 0f), new(1f, MastHeight - 16f, 0f), 3.2f)
        );
        frame
            .Taper(Vector3.Up * (MastHeight - 19f), new(5.5f, 3.6f), new(2.4f), 24f)
            .Box(Vector3.Up * 22f, new(2f * Leg - 10f, 2.6f, 2.6f));
        plot.Glow(0xFF3020).Box(Vector3.Up * (MastHeight + 5.6f), new(1.2f));
        plot.Shine(new(0f, 32f, -16f), 70f, 0.9f);

        var cables = scenery.Chunk(Surface.Glow, pose.Position).Paint(0x9AD8F0);
        foreach (var side in Scenery.Sides)
        foreach (var way in Scenery.Sides)
        {
            for (var i = 1; i <= Cables; i++)
                cables.Cylinder(
                    pose.Offset(0f, MastHeight - 16f + 2f * i),
                    scenery.Beside(distance + way * (10f + 14f * i), side, 1.2f).Position,
                    0.13f,
                    3,
                    capped: false
                );
        }
    }

    private static void Hoop(Plot plot)
    {
        plot.Plain(0xF6F6F2).Tube(Arch(0f), 0.55f, 5);
        plot.Glow(Towers.Neon[1]).Tube(Arch(-0.62f), 0.18f, 3);

        static Vector3[] Arch(float outwards) =>
            [
                .. Outlines
                    .Arc(Vector2.Zero, Track.WallOffset + 1.8f + outwards, 0f, 180f, 15)
                    .Select(point => new Vector3(point.X, point.Y * 0.85f, 0f)),
            ];
    }
}
