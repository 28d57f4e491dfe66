namespace Zelko.Game.Vehicles;

/// <summary>The world direction in which a road mostly runs: forward is +Z and right is +X.</summary>
public enum CircuitWay
{
    Forward,
    Backward,
    Left,
    Right,
}
