namespace Zelko.World.Tracks;

/// <summary>A waypoint of the autopilot, in the middle of the road.</summary>
/// <param name="Offset">How far to the right of it the racing line runs.</param>
public sealed record PathMark(int Index, TrackPose Pose, float Offset, bool Drift, bool Brake)
{
    private const int ScanRadius = (int)Track.HalfWidth + 1;

    /// <summary>The autopilot reads its marks and its scan radius from this.</summary>
    public string Name => NameOf(Index, ScanRadius, (Drift ? "_Drift" : "") + (Brake ? "_Brake" : ""));

    public static string NameOf(int index, int scanRadius, string marks = "") =>
        $"AI_Waypoint_{index}{marks}_r{scanRadius}";
}
