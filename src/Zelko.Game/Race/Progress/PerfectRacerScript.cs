namespace Zelko.Game.Race;

/// <summary>The player's progress along the trackpoints.</summary>
public sealed partial class PerfectRacerScript : Component
{
    public List<Node> trackpoints = [];
    public int currentTrackpointIndex;
}
