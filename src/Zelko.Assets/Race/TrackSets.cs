/*
 * Builds the loadable set of one track: lanes, autopilot path, parked cars, groups of people,
 * furniture, props and, where there is a railway, a train. Build works outwards from the parked
 * cars, since Gatherings is given their positions and TrackProps those of cars and people alike.
 * The TrackSet on the root refers to nodes of the same tree.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Race;

/// <summary>What is loaded onto a track for a race: its lanes, and whatever stands on its verges.</summary>
internal static class TrackSets
{
    private const float ParkingSpacing = 170f;
    private const float ParkingBay = 6.6f;
    private const float ClearOfStart = 120f;

    /// <summary>Parked cars are lighter than they look, so that hitting one does not end a race.</summary>
    private const float ParkedWeightShare = 0.45f;

    public static Node Build(Track track, ContentData data)
    {
        var lanes = TrackLanes.Build(track);
        Vector3[] parked = [.. ParkingPlaces(track).Select(place => place.Position)];
        var (groups, furniture) = Gatherings.Build(track, parked);
        // A deferred query: it runs only when spread into the call to TrackProps.Build, after the
        // groups have been put under the Characters node.
        var people = groups.SelectMany(group => group.Tree()).Select(place => place.Position);
        var set = new TrackSet
        {
            forwardCircuit = lanes.Forward,
            backwardCircuit = lanes.Backward,
            botCircuit = lanes.Bots,
            staticTrafficVehicleSet = new Node("Parked").Holding(
                ParkingPlaces(track).Select((place, i) => Park(TrafficContent.Parked(data, i + 3 * track.Id), place))
            ),
            characterSet = new("Characters", groups),
            characterSlots = groups,
        };
        return new Node(
            SpawnVehicles.SetKey(track.Map.Name, track.Number),
            lanes.Root,
            TrackLanes.AutopilotPath(track),
            set.staticTrafficVehicleSet,
            set.characterSet,
            furniture,
            TrackProps.Build(track, [.. parked, .. people])
        )
            .Holding(track.Railway is { } railway ? [Train.Build(railway)] : [])
            .With(set);
    }

    /// <summary>Short rows on alternate verges, facing the way of the traffic beside them.</summary>
    private static IEnumerable<TrackPose> ParkingPlaces(Track track) =>
        from row in track.Line.Every(ParkingSpacing).Index()
        let side = row.Index % 2 * 2 - 1
        from bay in Enumerable.Range(0, CarsInARow(track.SettingAt(row.Item)))
        let distance = row.Item + bay * ParkingBay
        where distance > ClearOfStart && distance < track.Line.Length - ClearOfStart
        where track.Line.CurvatureAt(distance) == 0f && track.WallAt(distance, side) == Track.WallOffset
        let place = track.Line.At(distance, side * Track.VergeOffset)
        select side > 0 ? place : place.Reversed;

    private static int CarsInARow(Setting setting) =>
        setting switch
        {
            Setting.Downtown or Setting.OldTown or Setting.Town => 3,
            Setting.Beachfront or Setting.Harbour => 2,
            Setting.Viaduct or Setting.Tunnel or Setting.Canyon => 0,
            _ => 1,
        };

    private static Node Park(VehicleModel model, TrackPose place)
    {
        // Stretches the body's box down to height 0, so the collider leaves no gap under the car.
        // A body from 0.3 to 1.5 gives a collider 1.5 high, centred at 0.75.
        var box = model.Body with { Min = model.Body.Min with { Y = 0f } };
        var collider = new BoxCollider(box.Size, box.Centre);
        // The model's own root is renamed and placed, not wrapped in a new node, so each call
        // needs a model that no other place uses.
        var car = model.Root;
        (car.Name, car.Tag, car.Layer) = ("Static Vehicle", Tags.StaticVehicles, Layers.TrafficVehicle);
        return car.Placed(place.Offset(0f, 0.05f))
            .Turned(place.Rotation)
            .With(
                collider,
                new StaticTrafficCar
                {
                    boxCollider = collider,
                    wheels = [.. model.Wheels.Select(wheel => wheel.Children[0])],
                    weight = model.Kilograms * ParkedWeightShare,
                }
            );
    }
}
