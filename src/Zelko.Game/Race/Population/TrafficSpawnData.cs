namespace Zelko.Game.Race;

/// <summary>One traffic vehicle to spawn: its index and its lane.</summary>
public sealed class TrafficSpawnData
{
    public int i;
    public int l;
}
