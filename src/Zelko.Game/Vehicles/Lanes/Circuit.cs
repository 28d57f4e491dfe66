/*
 * Holds the index of the current lane, which callers get until UpdateCircuitIndex moves on.
 */
namespace Zelko.Game.Vehicles;

/// <summary>Several lanes that take turns.</summary>
public sealed class Circuit : Component
{
    public required WaypointCircuit[] circuits { get; init; }
    public int currentCircuitIndex { get; private set; }

    /// <summary>
    /// Three lanes give 0, 1, 2, 0; an empty array throws.
    /// </summary>
    public void UpdateCircuitIndex() => currentCircuitIndex = (currentCircuitIndex + 1) % circuits.Length;

    public WaypointCircuit GetWaypointCircuit() => circuits[currentCircuitIndex];
}
