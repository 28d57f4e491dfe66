namespace Zelko.World.Tracks;

/// <summary>A checkpoint; the ranking measures the way to it along X or else along Z.</summary>
public sealed record Gate(TrackPose Pose, bool AlongX);
