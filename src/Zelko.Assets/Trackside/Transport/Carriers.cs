/*
 * Registers the two carriers and, for every track, a node of start and end anchors for each
 * carrier's crossings. FlyingVehicleController supplies the resource paths, the number of routes
 * and the trackpoints that trigger them. Anchors turns each trigger into a stretch of open road
 * further on, then places a pair of anchors beside it from the carrier's Flight. The results go
 * into a slot reference component on the routes node.
 */
using Zelko.World.Tracks;
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>The blimp and the balloon, and their routes across each track.</summary>
internal static class Carriers
{
    /// <summary>
    /// The blimp is turned across the road, so the banners on its flanks look up and down it. The
    /// balloon keeps the road's heading and drifts sideways from 14 to -14.
    /// </summary>
    private static readonly Flight BlimpFlight =
            new(Lead: 260f, Height: 28f, FromOffset: -22f, ToOffset: 30f, Turn: 90f),
        BalloonFlight = new(Lead: 170f, Height: 13f, FromOffset: 14f, ToOffset: -14f, Turn: 0f);

    public static void Register(ContentBook book)
    {
        book.Resource(FlyingVehicleController.BlimpPath, () => Carrier(AircraftModels.Blimp));
        book.Resource(FlyingVehicleController.BalloonPath, () => Carrier(AircraftModels.Balloon));
        foreach (var track in RaceTracks.All)
        {
            book.Resource(FlyingVehicleController.BlimpRoutesPath(track.Map.Name, track.Number), () =>
                Anchors(
                    track,
                    BlimpFlight,
                    triggers => triggers.Blimp,
                    (starts, ends) => new BlimpSlotReference { blimpStartPos = starts, blimpEndPos = ends }
                )
            );
            book.Resource(FlyingVehicleController.BalloonRoutesPath(track.Map.Name, track.Number), () =>
                Anchors(
                    track,
                    BalloonFlight,
                    triggers => triggers.Balloon,
                    (starts, ends) => new AirBallonSlotReference { airBallonStartPos = starts, airBallonEndPos = ends }
                )
            );
        }
    }

    /// <summary>
    /// The materials follow the model's sections: the advert for 0, the paint for 1. An infinite
    /// draw distance keeps the carrier from being culled on its far approach.
    /// </summary>
    private static Node Carrier(Action<MeshBuilder> model) =>
        Part(model, float.PositiveInfinity, AdvertContent.Default(PosterSize.Wide), Painted);

    /// <summary>
    /// Shared by both carriers: trigger picks the carrier's half of the trigger pair, and reference
    /// wraps the finished anchors in its own component type.
    /// </summary>
    private static Node Anchors(
        Track track,
        Flight flight,
        Func<(int Blimp, int Balloon), int> trigger,
        Func<Node[], Node[], Component> reference
    )
    {
        // Tries the trigger's distance plus the lead plus each trackpoint's distance in turn, and
        // takes the first that is open both there and half a lead earlier. For the blimp those are
        // 260 and 130 beyond the trigger when the added distance is 0. First throws if the track
        // has no such place. ToArray makes the search run once, though At reads the result twice.
        var crossings = Enumerable
            .Range(0, FlyingVehicleController.Routes)
            .Select(route =>
                track.TrackpointDistance(
                    trigger(FlyingVehicleController.TriggersOf(track.Map.Name, track.Number, route))
                )
            )
            .Select(from =>
                Enumerable
                    .Range(0, track.Trackpoints.Count)
                    .Select(step => from + flight.Lead + track.TrackpointDistance(step))
                    .First(distance => IsOpen(track, distance) && IsOpen(track, distance - flight.Lead / 2f))
            )
            .ToArray();
        // Both arrays follow the order of crossings, so starts[i] and ends[i] belong to the same
        // route.
        var (starts, ends) = (At(flight.FromOffset), At(flight.ToOffset));
        return new Node("Routes", [.. starts, .. ends]).With(reference(starts, ends));

        Node[] At(float offset) =>
            [
                .. crossings
                    .Select(distance => track.Line.At(distance))
                    .Select(road =>
                        new Node("Anchor")
                            .Placed(road.Offset(offset, flight.Height))
                            .Turned(0f, road.Yaw + flight.Turn, 0f)
                    ),
            ];
    }

    /// <summary>Nothing tall stands by the road here.</summary>
    private static bool IsOpen(Track track, float distance) =>
        track.SettingAt(distance)
            is Setting.OldTown
                or Setting.Beachfront
                or Setting.Park
                or Setting.Viaduct
                or Setting.Dunes
                or Setting.CactusFlats
                or Setting.Town;

    /// <summary>A crossing of the road, at least a lead beyond the trackpoint that starts it.</summary>
    private sealed record Flight(float Lead, float Height, float FromOffset, float ToOffset, float Turn);
}
