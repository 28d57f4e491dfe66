namespace Zelko.Game.Vehicles;

/// <summary>How the player drove one track: an entry for each waypoint passed.</summary>
public sealed class PlayerAIData
{
    public List<bool> waypointsDrift = [];
    public List<float> waypointsBrake = [];
    public List<float> waypointsOffsets = [];
    public List<float> waypointsMaxRotation = [];
}
