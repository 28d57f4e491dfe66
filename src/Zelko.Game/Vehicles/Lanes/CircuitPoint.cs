namespace Zelko.Game.Vehicles;

/// <summary>Marks a waypoint with the way that the road runs there.</summary>
public sealed class CircuitPoint : Component
{
    public required CircuitWay circuitWay { get; init; }
}
