/*
 * Decides where a track's props stand and builds them. Verges, Course and Sands each yield pairs
 * of a kind and a pose; Build drops those of the first two that crowd something already placed,
 * then has PropKind make the nodes. Props near the city beach are also gathered into a list, for
 * which Build prepares several alternative layouts.
 */
using Zelko.World.Tracks;
using static Zelko.Game.Race.Interactables;

namespace Zelko.Assets.Trackside;

/// <summary>Sets out a track's breakable props: rows on the verges, cones at the apexes and a blockade in the shortcut.</summary>
internal static class TrackProps
{
    private const Interactables Flag = Interactables.Banner;
    private const float RowSpacing = 24f;
    /// <summary>
    /// Rows hold at most three items, so one covers 2 * 3.2 = 6.4 and ends well before the next
    /// begins.
    /// </summary>
    private const float ItemSpacing = 3.2f;
    private const float RowOffset = 16.4f;
    /// <summary>
    /// Least distance to a taken place; a spot at exactly this distance is dropped too.
    /// </summary>
    private const float Elbowroom = 4.5f;
    private const float SunshadeSpacing = 26f;

    /// <summary>
    /// An empty row leaves a gap on the verge. These tables must stay above Rows, which copies
    /// their references when it is initialised.
    /// </summary>
    private static readonly Interactables[][] Street =

        [
            [StreetLamp, TrashBin],
            [PostBox],
            [TrafficSignal, PillarCone, PillarCone],
            [Flag, Flag],
            [StreetLamp],
        ],
        Works =

        [
            [RoadBarrier, TrafficCone, TrafficCone],
            [Crate, OilCan],
            [WaterTank],
            [SighBoard, TrafficCone, TrafficCone],
            [OilCan, OilCan],
        ],
        Wayside =

        [
            [SighBoard],
            [OilCan, OilCan],
            [Crate],
            [Flag, Flag],
            [WaterTank],
            [],
            [],
        ],
        Markers =

        [
            [PillarCone, PillarCone, PillarCone],
            [SighBoard],
            [],
            [],
        ];

    /// <summary>The rows that each setting takes in turn.</summary>
    private static readonly Dictionary<Setting, Interactables[][]> Rows = new()
    {
        [Setting.Downtown] = Street,
        [Setting.OldTown] =
        [
            [Chair, Umbrella, Chair],
            [StreetLamp, PostBox],
            [Crate, TrashBin],
            [StreetLamp],
            [TrafficSignal],
        ],
        [Setting.Beachfront] =
        [
            [Umbrella, Chair, Ball],
            [SurfBoat, SurfBoat, Tube],
            [StreetLamp],
            [Ball, Tube, Umbrella],
            [Flag, Flag],
        ],
        [Setting.Park] =
        [
            [StreetLamp, Chair],
            [Ball, TrashBin],
            [StreetLamp],
            [Flag, Flag],
            [],
        ],
        [Setting.Harbour] = Works,
        [Setting.BuildingSite] = Works,
        [Setting.Town] =
        [
            [StreetLamp, PostBox],
            [Crate, OilCan],
            [WaterTank, TrashBin],
            [Chair, Umbrella],
            [StreetLamp],
        ],
        [Setting.Viaduct] = Markers,
        [Setting.Tunnel] = Markers,
        [Setting.Canyon] =
        [
            [RoadBarrier, TrafficCone],
            [SighBoard],
            [OilCan],
            [],
            [],
        ],
        [Setting.Dunes] = Wayside,
        [Setting.CactusFlats] = Wayside,
        [Setting.WindFarm] = Wayside,
    };

    /// <param name="taken">Places on the verges where something else stands.</param>
    public static Node Build(Track track, IReadOnlyList<Vector3> taken)
    {
        // The dice start from the track's number, so a track gets the same props on every build.
        // Each prop uses up a draw, so adding one changes the turns of those after it and the
        // beach layouts.
        var (dice, root) = (new Dice(track.Number), new Node("Props"));
        var free = Verges(track)
            .Concat(Course(track))
            .Where(spot => taken.All(place => Vector3.Distance(place, spot.Pose.Position) > Elbowroom));
        List<Node> beach = [];
        // Sands joins after the filter, so its props are not checked against the taken places.
        foreach (var (kind, pose) in free.Concat(Sands(track)))
        {
            var prop = root.AddChild(
                PropKind.Of(kind).Build().Standing(pose with { Yaw = pose.Yaw + dice.Range(-14f, 14f) })
            );
            // The kinds form one pattern, and the position test applies to all four of them. A
            // Chair in the same spot stays out of the layouts.
            if (kind is Umbrella or Ball or Tube or SurfBoat && pose.Position.Z < RaceMap.CityBeachTop + 60f)
                beach.Add(prop);
        }

        if (beach.Count == 0)
            return root;

        // Each layout deals the same places out to the props in another order.
        var places = beach.ConvertAll(prop => prop.Position);
        // Place number i in each layout belongs to prop number i in beach, so the two must keep
        // the same order and length. Shuffling after a layout is made leaves the first one with
        // the props where they already stand.
        List<Node> layouts = [];
        for (var layout = 0; layout < MapUnits.BeachLayouts; layout++)
        {
            layouts.Add(
                root.AddChild(new Node("Layout").Holding(places.Select(place => new Node("Place").Placed(place))))
            );
            dice.Shuffle(places);
        }

        return root.With(new BeachProps { slots = layouts, props = beach });
    }

    /// <summary>
    /// Even rows go to side -1 and odd ones to 1, while the setting's table is read in rotation:
    /// row 7 in Street is on side 1 with entry 7 % 5 = 2. The setting is read once, at the start of
    /// the row. Items alternate between offsets 16.4 and 17.5, and one is skipped where the wall is
    /// not at its usual offset. A setting missing from Rows throws.
    /// </summary>
    private static IEnumerable<(Interactables Kind, TrackPose Pose)> Verges(Track track) =>
        from row in track.Line.Every(RowSpacing).Index()
        let side = row.Index % 2 * 2 - 1
        let choices = Rows[track.SettingAt(row.Item)]
        from item in choices[row.Index % choices.Length].Index()
        let distance = row.Item + item.Index * ItemSpacing
        where track.WallAt(distance, side) == Track.WallOffset
        select (item.Item, track.Line.At(distance, side * (RowOffset + item.Index % 2 * 1.1f)));

    /// <summary>What a racer meets by cutting a corner, taking the shortcut or crossing the line.</summary>
    private static IEnumerable<(Interactables Kind, TrackPose Pose)> Course(Track track)
    {
        // The middle of the kerb, measured from the centre line.
        const float Kerb = Track.HalfWidth + Track.KerbWidth / 2f;
        foreach (var bend in track.Line.Bends.Where(bend => bend.IsTight))
        {
            // Five cones, from 12 before the apex to 12 after it, on the inside of the bend.
            for (var cone = -2; cone <= 2; cone++)
                yield return (TrafficCone, track.Line.At(bend.Apex + cone * 6f, bend.Inside * Kerb));
        }

        foreach (var side in Scenery.Sides)
            yield return (CelebrationPoppers, track.Line.At(track.FinishDistance + 9f, side * Kerb));

        // Ends the sequence on a track without a shortcut, so anything meant for all tracks has to
        // be yielded above.
        if (track.Shortcut is not { } cut)
            yield break;
        // Distances are measured from the ramp, negative ones lying before it. Flags stand as a
        // pair at the sides, while cones and crates form a line of four across.
        foreach (var (kind, ahead) in ((Interactables, float)[])[(TrafficCone, -22f), (Flag, -8f), (Crate, 42f)])
        foreach (var aside in kind == Flag ? (float[])[-6.5f, 6f] : [-5f, -2f, 2f, 5f])
        {
            // Converts the spot by the ramp into a place relative to the road, and drops it if it
            // falls within the middle of the kerb, which keeps the road itself clear.
            var (distance, offset) = track.Line.Locate(cut.Ramp.Offset(aside, 0f, ahead));
            if (MathF.Abs(offset) > Kerb)
                yield return (kind, track.Line.At(distance, offset) with { Yaw = cut.Ramp.Yaw });
        }
    }

    /// <summary>On the beach itself, wherever the road runs along it.</summary>
    private static IEnumerable<(Interactables Kind, TrackPose Pose)> Sands(Track track) =>
        from spot in track.Line.Every(SunshadeSpacing).Index()
        let road = track.Line.At(spot.Item)
        where track.Map == RaceMap.City && road.Position.Z < RaceMap.CityBeachTop + 30f
        select (
            spot.Index % 3 == 0 ? SurfBoat : Umbrella,
            road with
            {
                // Keeps the road's X but sets Z from the beach's edge, 2, 4.5, 7 or 9.5 in turn.
                // Spot 3 is a SurfBoat at 9.5 and spot 4 an Umbrella at 2; the pattern repeats
                // after 12 spots.
                Position = road.Position with { Z = RaceMap.CityBeachEdge + 2f + spot.Index % 4 * 2.5f },
            }
        );
}
