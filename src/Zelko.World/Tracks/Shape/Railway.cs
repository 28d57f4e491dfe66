using System.Numerics;

namespace Zelko.World.Tracks;

/// <summary>A straight, level line beside a track, which leaves a rock tunnel at one end and enters one at the other.</summary>
public sealed record Railway(Vector3 From, Vector3 To)
{
    public const int WaypointCount = 90;
    public const int StationWaypoint = 50;

    /// <summary>The top of the rails above the ground.</summary>
    public const float RailHeight = 0.6f;

    /// <summary>How much of each end lies under rock, where a train can wait unseen.</summary>
    public const float HiddenLength = 130f;

    public float Length => Vector3.Distance(From, To);

    public TrackPose Start => TrackPose.Facing(From, To);

    /// <summary>On top of the rails.</summary>
    public Vector3 Waypoint(int index) => Start.Offset(0f, RailHeight, Length * index / (WaypointCount - 1));
}
