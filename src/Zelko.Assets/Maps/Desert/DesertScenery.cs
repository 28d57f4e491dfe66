/*
 * Assembles the whole desert scene for a track, from road to horizon. Build creates one Scenery
 * and one DesertGround and hands them to the builders in turn, then returns the finished node.
 * Placement is settled through the shared lots: fixed things such as rails, movers and town fronts
 * claim their space first, and the random plants and rocks of Wilds take what is left. Moving a
 * step that claims space therefore changes what later steps can build.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Builds the desert round one of its tracks.</summary>
internal static class DesertScenery
{
    private const float MesaSpacing = 190f;

    /// <summary>How far above the road the ground must rise to count as the face of a dune.</summary>
    private const float DuneFace = 4f;

    /// <summary>Natural bridges over the road, by track id and distance.</summary>
    private static readonly (int Track, float Distance)[] Arches =
    [
        (0, 560f),
        (0, 2620f),
        (1, 2330f),
        (2, 700f),
        (2, 1860f),
        (2, 1910f),
    ];

    public static Node Build(Track track)
    {
        var (scenery, ground) = (new Scenery(track, streetGlow: 0f), new DesertGround(track));
        Roadway.Build(scenery, Color.Hex(0x726C6A), Color.Hex(0xB8A488));
        Highway.Build(scenery);
        Roadside.Chevrons(scenery);
        ground.Build(scenery);
        if (track.Railway is { } railway)
            RailwayLine.Build(scenery, railway);
        PosterBoards.BuildFrames(scenery);
        // Claimed ahead of the towns, mesas and plants, so that those which ask for a lot keep
        // clear of the movers.
        MoverSites.Claim(scenery);
        Canyon.Build(scenery);
        foreach (var (_, distance) in Arches.Where(arch => arch.Track == track.Id))
            Rocks.Arch(scenery.At(track.Line.At(distance)), Track.WallOffset + 14f, 30f);

        foreach (var stretch in track.Stretches)
        {
            if (stretch.Setting == Setting.Town)
                DesertTown.Build(scenery, stretch);
            else if (stretch.Setting == Setting.WindFarm)
                Windmills.Build(scenery, ground, stretch);
        }

        // Mesas claim without asking and must come before Wilds, or cacti and scrub would already
        // stand where the rock goes.
        Mesas(scenery, ground);
        foreach (var stretch in track.Stretches.Where(stretch => stretch.Setting != Setting.Tunnel))
            Wilds(scenery, ground, stretch);
        return scenery.Finish();
    }

    /// <summary>Slim buttes near the road, and ever broader tables towards the horizon.</summary>
    private static void Mesas(Scenery scenery, DesertGround ground)
    {
        var (dice, track) = (scenery.Dice, scenery.Track);
        for (var x = -DesertGround.Reach; x < track.Map.Size.X + DesertGround.Reach; x += MesaSpacing)
        for (var z = -DesertGround.Reach; z < track.Map.Size.Y + DesertGround.Reach; z += MesaSpacing)
        {
            // Shifting each grid point by a share of the spacing hides the grid, while the
            // ground's height is read after the shift so the mesa meets the sand where it really
            // stands.
            var place = ground.On(new Vector3(x, 0f, z) + dice.InsideSphere().Flat * MesaSpacing * 0.6f);
            var (distance, offset) = track.Line.Locate(place);
            var (away, setting) = (MathF.Abs(offset), track.SettingAt(distance));
            var room = MathF.Min(
                away - 50f,
                track.Railway is { } railway ? RailwayLine.DistanceFrom(railway, place) - 10f : away
            );
            // The divisor leaves room for the foot, which flares to 1.75 times the radius. At 100
            // m from the road, room is 50 and the radius is capped at 26; at 80 m it would be
            // 15.8, and the test below drops the mesa.
            var radius = MathF.Min(dice.Range(28f, 50f + away * 0.2f), room / 1.9f);
            if (
                radius < 18f
                || away > 720f
                || dice.Chance(0.35f)
                || (away < 230f && setting is Setting.Dunes or Setting.WindFarm or Setting.Town)
            )
                continue;
            // Mesas from 300 m outwards claim a lot of no size, as Wilds plants nothing beyond 150
            // m from the road.
            scenery.Lots.Claim(new(place, 0f), new(away < 300f ? radius * 2f : 0f));
            // Sunk by 4 m so that uneven ground doesn't show a gap under the foot. The height
            // grows with distance, by 77 m at 700 m, to keep far tables visible above the dunes.
            Rocks.Mesa(scenery.Anyhow(place + Vector3.Down * 4f), radius, dice.Range(48f, 75f) + away * 0.11f);
        }
    }

    private static void Wilds(Scenery scenery, DesertGround ground, Stretch stretch)
    {
        uint[] scrub = [0x9AA050, 0xC8B060, 0x78904C, 0xD8C078];
        var dice = scenery.Dice;
        // A factor on spacing, so a larger number means fewer things: cacti come at 6 m in cactus
        // flats, 24 m in dunes and 12 m elsewhere.
        var sparseness = stretch.Setting switch
        {
            Setting.CactusFlats => 1f,
            Setting.Dunes => 4f,
            _ => 2f,
        };
        Scatter(110f, 20f, 120f, 22f, plot => Rocks.Spire(plot, dice.Range(18f, 38f)));
        Scatter(6f * sparseness, 3f, 110f, 3f, Plants.Cactus);
        // The power favours small stones. Radii run from 0.8 to 5 m, but a middling draw of 0.5
        // gives just 1.5 m.
        Scatter(7f * sparseness, 5f, 100f, 5f, plot => Rocks.Boulder(plot, 0.8f + 4.2f * MathF.Pow(dice.Next(), 2.5f)));
        Scatter(1.3f * sparseness, 2.4f, 60f, 0f, plot =>
            Plants.Scrub(plot.Moved(0f, 0f, 0f, 0f, dice.Range(0.7f, 1.7f)), Color.Hex(dice.Pick(scrub)))
        );

        // A dune that rises beside the road fills half the view, so its face gets grass and rocks of its own.
        foreach (var distance in Scenery.Along(stretch.From, stretch.To, 1.2f))
        {
            var place = ground.On(scenery.Beside(distance, dice.Pick(Scenery.Sides), dice.Range(16f, 150f)).Position);
            // The height is tested first, so a place on level ground is passed over without using
            // up its lot.
            if (place.Y - scenery.Track.Line.At(distance).Position.Y < DuneFace || !scenery.Lots.TryClaim(place, 2f))
                continue;
            if (dice.Chance(0.12f))
                Rocks.Boulder(scenery.Anyhow(place), dice.Range(1.8f, 5f));
            else
                Plants.Scrub(
                    scenery.Anyhow(place).Moved(0f, 0f, 0f, 0f, dice.Range(1.2f, 2.4f)),
                    Color.Hex(dice.Pick(scrub))
                );
        }

        // Most things stand close to the road, where they give a sense of speed.
        void Scatter(float spacing, float nearest, float furthest, float size, Action<Plot> build)
        {
            foreach (var distance in Scenery.Along(stretch.From, stretch.To, spacing))
            {
                // Raising the draw to 2.4 pulls places towards the near limit: for spires, set
                // between 20 and 120 m, a draw of 0.5 lands at about 39 m.
                var place = ground.On(
                    scenery
                        .Beside(
                            distance,
                            dice.Pick(Scenery.Sides),
                            float.Lerp(nearest, furthest, MathF.Pow(dice.Next(), 2.4f))
                        )
                        .Position
                );
                // A taken lot is skipped without a second try, so growth thins out by itself round
                // buildings and mesas.
                if (scenery.Lots.TryClaim(place, size))
                    build(scenery.Anyhow(place));
            }
        }
    }
}
