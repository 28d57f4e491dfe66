namespace Zelko.World.Tracks;

/// <summary>A waypoint of computer-driven vehicles, facing the way that its lane runs.</summary>
/// <param name="Brake">A tight bend is just ahead.</param>
/// <param name="Straight">Bots give up their side offsets here.</param>
public sealed record LanePoint(TrackPose Pose, Compass Way, bool Brake, bool Straight);
