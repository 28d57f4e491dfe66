/*
 * Turns a track's data into the nodes that computer drivers and the autopilot use. Build makes the
 * lane circuits first, because the shortcut's trigger needs the finished bot circuit, and then
 * puts their nodes and the trigger zones under one root. AutopilotPath stands apart from that
 * root, so a caller has to ask for it separately.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Vehicles;

/// <summary>A track as computer drivers know it: three lanes, the autopilot's path and the zones along the way.</summary>
/// <param name="Root">Holds all of it, in world coordinates.</param>
public sealed record TrackLanes(Node Root, WaypointCircuit Forward, WaypointCircuit Backward, WaypointCircuit Bots)
{
    private const float GateHeight = 6f;
    private const float SingleLaneLength = 24f;

    /// <summary>The shortcut's mouth covers only its own side of the road, so that some bots take it and some do not.</summary>
    private const float ShortcutMouthWidth = 12f;

    public static TrackLanes Build(Track track)
    {
        var (forward, backward, bots) = (
            Lane("ForwardLane", track.ForwardLane),
            Lane("BackwardLane", track.BackwardLane),
            Lane("BotLane", track.BotLane)
        );
        return new(
            new Node("Lanes", forward.Node, backward.Node, bots.Node).Holding(Zones(track, bots)),
            forward,
            backward,
            bots
        );
    }

    /// <summary>It has to be in the scene before the player's car is set up.</summary>
    public static Node AutopilotPath(Track track) =>
        new Node("AutopilotPath")
            .Holding(track.AutopilotPath.Select(mark => TrackMarkers.Marker(mark.Name, mark.Pose)))
            .With(new WaypointsDataHandler { waypointsOffsets = [.. track.AutopilotPath.Select(mark => mark.Offset)] });

    /// <summary>
    /// The node comes before its circuit because each waypoint is added to it as a child while the
    /// circuit's list is being filled. Names, children and list entries therefore share one order,
    /// counted from 0.
    /// </summary>
    private static WaypointCircuit Lane(string name, IReadOnlyList<LanePoint> points)
    {
        var lane = new Node(name);
        return lane.Add(new WaypointCircuit { wayPoints = [.. points.Select(Waypoint)] });

        // The way is carried over by name, so a name that CircuitWay lacks throws while the lanes
        // are built.
        WaypointCircuit.WayPoint Waypoint(LanePoint point, int index) =>
            new(
                lane.AddChild(
                    TrackMarkers
                        .Marker($"Waypoint_{index}", point.Pose)
                        .With(new CircuitPoint { circuitWay = Enum.Parse<CircuitWay>($"{point.Way}") })
                ),
                point.Brake,
                point.Straight
            );
    }

    private static IEnumerable<Node> Zones(Track track, WaypointCircuit bots)
    {
        if (track.Shortcut is { } cut)
        {
            var exit = TrackMarkers.Marker("ShortcutExit", cut.Exit);
            // Finds the bot waypoint nearest to the exit in a straight line, not along the road.
            // With points 0, 1 and 2 lying 30, 8 and 15 away, it is 1. An empty bot lane throws
            // here.
            var rejoin = track
                .BotLane.Index()
                .MinBy(point => Vector3.Distance(point.Item.Pose.Position, cut.Exit.Position))
                .Index;
            // The trigger below points at this same node, so the exit is handed out too and gets
            // its place under the root.
            yield return exit;
            // Shifting the centre by half the width puts one edge on the track's line: with a Side
            // of 1 the centre is 6 off it and the mouth spans 0 to 12.
            yield return Gate(
                    "Shortcut",
                    track.Line.At(cut.From, cut.Side * ShortcutMouthWidth / 2f),
                    ShortcutMouthWidth,
                    2f
                )
                .With(
                    new TriggerWayPoint
                    {
                        laneToWork = bots,
                        endPoint = exit,
                        nextIndex = rejoin,
                    }
                );
        }

        foreach (var stretch in track.Stretches)
        {
            if (stretch.Setting == Setting.BuildingSite)
                yield return Across("SingleLane", stretch.Middle, SingleLaneLength)
                    .With(new CustomizedVehicleControl());
            if (stretch.Setting != Setting.Tunnel)
                continue;
            // The two gates work as a pair: the first switches path following on where the tunnel
            // begins, the second switches it off where it ends.
            yield return Across("DefinedPathStart", stretch.From, 2f)
                .With(new AITriggersForDefinedPath { followDefinedPath = true });
            yield return Across("DefinedPathEnd", stretch.To, 2f)
                .With(new AITriggersForDefinedPath { followDefinedPath = false });
        }

        Node Across(string name, float distance, float length) =>
            Gate(name, track.Line.At(distance), 2f * Track.WallOffset, length);
    }

    /// <summary>
    /// The box is centred on its node, so it is raised by half its height to stand on the pose: 6
    /// high, it spans 0 to 6 above it.
    /// </summary>
    private static Node Gate(string name, TrackPose pose, float width, float length) =>
        TrackMarkers
            .Marker(name, pose)
            .With(new BoxCollider(new(width, GateHeight, length), Vector3.Up * (GateHeight / 2f)) { IsTrigger = true });
}
