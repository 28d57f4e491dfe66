using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Warehouses, stacks of containers, tanks, and the cranes and ship at the quay.</summary>
internal static class Harbour
{
    private static readonly uint[] Paints = [0xD8452F, 0x2A74C8, 0xF0A81E, 0x2E9A6A, 0xE8E8E4, 0xE8702A];
    private static readonly Vector3 Container = new(12f, 2.9f, 2.8f);

    public static void Build(Scenery scenery, Stretch stretch)
    {
        foreach (var distance in Scenery.Along(stretch.From + 200f, stretch.To, 300f).Where(scenery.MaySpan))
            Straddler(scenery, scenery.Line.At(distance));
        Districts.Row(
            scenery,
            stretch,
            26f,
            34f,
            (plot, size) =>
            {
                if (plot.Dice.Chance(0.35f))
                    Houses.Warehouse(plot, size);
                else
                    Stacks(plot, 2, (int)(size.Y / 7f));
            },
            gap: 3f
        );
        Districts.Scatter(scenery, stretch, 25f, 26f, plot =>
            plot.Plain(0xE8EAEC)
                .Lathe([new(12f, 0f), new(12f, 15f), new(0f, 18f)], 14)
                .Paint(0xD8452F)
                .Cylinder(new(0f, 11f, 0f), new(0f, 13f, 0f), 12.15f, 14, capped: false)
        );
    }

    public static void Quay(Scenery scenery)
    {
        var north = RaceMap.City.Size.Y + 600f;
        scenery
            .At(new(new(RaceMap.CityQuay, 0f, (north + 60f) / 2f), 0f))
            .Plain(0x8E8C88)
            .Box(Vector3.Down * 1.7f, new(5f, 4f, north - 60f));
        for (var z = 400f; z < 720f; z += 75f)
        {
            var pose = new TrackPose(new(RaceMap.CityQuay - 12f, 0f, z), 90f);
            scenery.Lots.Claim(pose, new(22f));
            Crane(scenery.At(pose));
        }

        Ship(scenery.At(new(new(RaceMap.CityQuay + 24f, CityGround.SeaLevel, 540f), 0f)));
    }

    /// <summary>Rows of containers along X, the rows spaced out along Z.</summary>
    private static void Stacks(Plot plot, int along, int rows)
    {
        for (var row = 0; row < rows; row++)
        for (var i = 0; i < along; i++)
        {
            var (stack, levels) = (
                plot.Moved((i + 0.5f - along / 2f) * (Container.X + 0.6f), 0f, (row + 0.5f - rows / 2f) * 6.4f),
                plot.Dice.Range(1, 4) + row / 2
            );
            for (var level = 0; level < levels; level++)
            {
                var (box, color, plan) = (
                    stack.Moved(plot.Dice.Range(-0.3f, 0.3f), level * Container.Y, 0f),
                    Color.Hex(plot.Dice.Pick(Paints)),
                    Outlines.Rectangle(new(Container.X, 2f * Container.Z))
                );
                Facades.Walls(box, plan, 0f, Container.Y, FacadeStyle.Corrugated, color * 1.2f);
                if (level == levels - 1)
                    box.Plain(color * 0.8f).Polygon(plan, Container.Y);
            }
        }
    }

    /// <summary>A yard crane that the road runs under.</summary>
    private static void Straddler(Scenery scenery, TrackPose pose)
    {
        const float Leg = Track.WallOffset + 3f;
        var plot = scenery.At(pose);
        var frame = plot.Plain(0xF0B018);
        frame.BothSides(() =>
            frame
                .Beam(new(Leg, 0f, -6f), new(Leg, 20f, -3f), 1.4f)
                .Beam(new(Leg, 0f, 6f), new(Leg, 20f, 3f), 1.4f)
                .Box(new(Leg, 2f, 0f), new(2f, 1.6f, 14f))
        );
        frame
            .Box(new(0f, 20f, -3f), new(2f * Leg + 6f, 2.6f, 1.4f))
            .Box(new(0f, 20f, 3f), new(2f * Leg + 6f, 2.6f, 1.4f));
        frame
            .Paint(Roadside.DarkSteel)
            .Beam(new(1f, 20f, 0f), new(1f, 14f, 0f), 0.2f)
            .Beam(new(9f, 20f, 0f), new(9f, 14f, 0f), 0.2f);
        frame.Paint(Paints[1]).Box(new(5f, 12.6f, 0f), Container);
        plot.Sign(SignTexture.Sponsor(4), new(-8f, 20f, -3.8f), 12f);
        plot.Shine(new(0f, 16f, -10f), 36f, 0.7f);
    }

    private static void Crane(Plot plot)
    {
        var frame = plot.Plain(0xDD4A2C);
        frame.BothSides(() =>
            frame
                .Beam(new(8f, 0f, -8f), new(8f, 36f, -8f), 1.6f)
                .Beam(new(8f, 0f, 8f), new(8f, 36f, 8f), 1.6f)
                .Beam(new(8f, 14f, -8f), new(8f, 14f, 8f), 1.4f)
                .Beam(new(8f, 14f, -8f), new(8f, 36f, 8f), 1f)
                .Beam(new(8f, 36f, 8f), new(0f, 58f, 6f), 1.2f)
                .Beam(new(8f, 36f, -8f), new(0f, 58f, 6f), 0.8f)
        );
        frame
            .Box(new(0f, 36f, -8f), new(17f, 2f, 2f))
            .Box(new(0f, 36f, 8f), new(17f, 2f, 2f))
            .Box(new(0f, 14f, -8f), new(17f, 1.6f, 1.4f));
        frame
            .Paint(0xF2F2F0)
            .Box(new(0f, 38f, 12f), new(4f, 2.6f, 84f))
            .Box(new(0f, 42f, -20f), new(8f, 5.5f, 12f))
            .Beam(new(0f, 58f, 6f), new(0f, 39f, 48f), 0.5f)
            .Beam(new(0f, 58f, 6f), new(0f, 39f, -28f), 0.5f);
        for (var z = -26f; z < 54f; z += 13f)
            plot.Glow(Roadside.LampWhite).Box(new(0f, 36.4f, z), new(1.6f, 0.5f, 1.6f));
        plot.Shine(new(0f, 28f, -12f), 55f, 0.8f);
    }

    private static void Ship(Plot plot)
    {
        Vector2[] deck =
        [
            new(-15f, -100f),
            new(15f, -100f),
            new(16f, 70f),
            new(10f, 96f),
            new(0f, 112f),
            new(-10f, 96f),
            new(-16f, 70f),
        ];
        plot.Plain(0x9A2A22).Extrude(deck, 0f, 3f, capped: false).Paint(0x1C3458).Extrude(deck, 3f, 13f);
        Facades.Walls(
            plot.Moved(0f, 13f, -84f),
            Outlines.Rectangle(new(26f, 14f)),
            0f,
            21.6f,
            FacadeStyle.Ribbon,
            Color.White
        );
        plot.Plain(Color.White)
            .Box(new(0f, 35f, -84f), new(32f, 1f, 15f))
            .Paint(Paints[2])
            .Box(new(0f, 38f, -88f), new(6f, 8f, 5f));
        Stacks(plot.Moved(0f, 13f, 0f, 90f), 11, 4);
    }
}
