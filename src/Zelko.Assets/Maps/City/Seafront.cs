using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The coast that all city tracks share: the pier with its wheel, the lighthouse, boats, islands and the quay.</summary>
internal static class Seafront
{
    public static readonly Vector3 Lighthouse = new(1330f, 0f, 128f);

    private const float LanternHeight = 46f;
    private const float PierX = 470f;

    public static void Build(Scenery scenery)
    {
        var dice = scenery.Dice;
        Harbour.Quay(scenery);
        BuildLighthouse(scenery);
        Pier(scenery.At(new(new(PierX, -0.8f, RaceMap.CityShore - 8f), 0f)));
        for (var x = -200f; x < 1280f; x += dice.Range(25f, 60f))
        {
            if (MathF.Abs(x - PierX) > 30f)
                Plants.Palm(scenery.Anyhow(new(x, -0.1f, RaceMap.CityBeachTop - dice.Range(1f, 9f)), 1.15f));
        }

        for (var x = -100f; x < 1500f; x += 70f)
            Yacht(
                scenery.Anyhow(
                    new(x, CityGround.SeaLevel, dice.Range(-170f, MathF.Abs(x - PierX) < 90f ? -60f : 60f)),
                    dice.Range(1f, 1.8f)
                )
            );
        foreach (var (x, z) in ((float, float)[])[(40f, -190f), (820f, -230f), (1620f, -40f), (1680f, 760f)])
            Island(scenery.Anyhow(new(x, CityGround.SeaLevel, z)));
    }

    private static void BuildLighthouse(Scenery scenery)
    {
        const int Bands = 6;
        var plot = scenery.At(new(Lighthouse, 0f));
        plot.Plain(0x8A857C).Lathe([new(30f, -3f), new(22f, 3f), new(14f, 5f), new(0f, 5f)], 9, creaseDegrees: 5f);
        for (var band = 0; band < Bands; band++)
            plot.Plain(band % 2 == 0 ? 0xF8F6F0u : 0xD9302Au).Lathe([Wall(band), Wall(band + 1)], 16);
        plot.Plain(Roadside.DarkSteel)
            .Cylinder(Vector3.Up * (LanternHeight - 3.4f), Vector3.Up * (LanternHeight - 2f), 5.4f, 16)
            .Paint(0xD9302A)
            .Cone(Vector3.Up * (LanternHeight + 2f), Vector3.Up * (LanternHeight + 6.5f), 4f, 0f, 16);
        plot.Glow(0xFFEDB0)
            .Cylinder(Vector3.Up * (LanternHeight - 2f), Vector3.Up * (LanternHeight + 2f), 2.8f, 10, capped: false);
        plot.Shine(new(-16f, 20f, 14f), 60f);

        var beams = new MeshBuilder().Paint(Color.Hex(0xFFF0C8, 0.55f));
        beams.BothSides(() =>
            beams.Quad(
                new(0f, 2f, 0f),
                new(240f, 26f, 0f),
                new(240f, -26f, 0f),
                new(0f, -2f, 0f),
                new(0.5f, 0.1f),
                new(1f, 0.9f)
            )
        );
        scenery.AddMover("Light House Light", new(Lighthouse + Vector3.Up * LanternHeight, 35f), Surface.Haze, beams);

        static Vector2 Wall(int band) =>
            Vector2.Lerp(new(6.6f, 5f), new(3.6f, LanternHeight - 3f), (float)band / Bands);
    }

    private static void Pier(Plot plot)
    {
        plot.Plain(0xB08A60).Box(new(0f, 1.6f, 10f), new(14f, 0.7f, 70f)).Box(new(0f, 1.6f, -35f), new(34f, 0.7f, 70f));
        for (var z = -66f; z < 40f; z += 10f)
            foreach (var side in Scenery.Sides)
                plot.Plain(0x5C4532).Box(new(side * (z < 0f ? 16f : 6f), -1f, z), new(0.8f, 5f, 0.8f));
        CityLandmarks.BigWheel(plot.Moved(0f, 2f, -25f, 90f));
    }

    private static void Yacht(Plot plot)
    {
        uint[] sails = [0xFFFFFF, 0xFF6A4A, 0xFFD84A, 0x4AB8FF];
        var mesh = plot.Plain(0xFAFAFA)
            .Extrude([new(-1.4f, -4f), new(1.4f, -4f), new(1.5f, 1f), new(0f, 5.5f), new(-1.5f, 1f)], 0f, 1.1f);
        mesh.BothSides(() => mesh.Triangle(new(0.03f, 13f, 0.6f), new(0.03f, 2f, 0.6f), new(0.03f, 2f, -4f)));
        mesh.Paint(plot.Dice.Pick(sails))
            .BothSides(() => mesh.Triangle(new(0.03f, 12f, 0.9f), new(0.03f, 1.6f, 5.2f), new(0.03f, 1.8f, 0.9f)));
    }

    private static void Island(Plot plot)
    {
        var seed = plot.Dice.Range(0, 100);
        plot.Plain(Color.White)
            .Grid(
                22,
                6,
                (side, ring) =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * side / 22f);
                    var rough = Noise.Smooth(new(side / 22f, ring / 8f), 5, seed);
                    return new Vector3(cos * 1.5f, 0f, sin) * ring * (15f + 7f * rough)
                        + Vector3.Up * (ring == 0 ? 50f : (1f - ring / 5f) * (25f + 45f * rough));
                },
                closed: true,
                tint: (_, ring) => ring == 5 ? CityGround.Sand : Color.Hex(0x3F8248)
            );
    }
}
