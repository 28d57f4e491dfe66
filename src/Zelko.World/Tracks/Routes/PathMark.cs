namespace Zelko.World.Tracks;

/// <summary>A waypoint of the autopilot, in the middle of the road.</summary>
/// <param name="Offset">How far to the right of it the racing line runs.</param>
public sealed record PathMark(int Index, TrackPose Pose, float Offset, bool Drift, bool Brake)
{
    private const int ScanRadius = (int)Track.HalfWidth + 1;

    /// <summary>The autopilot reads its marks and its scan radius from this.</summary>
    public string Name => $"AI_Waypoint_{Index}{(Drift ? "_Drift" : "")}{(Brake ? "_Brake" : "")}_r{ScanRadius:00}";
}
