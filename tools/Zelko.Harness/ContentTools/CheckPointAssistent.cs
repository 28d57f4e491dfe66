namespace Zelko.Harness;

/// <summary>Makes a lane of a hand-laid row of markers: one waypoint for each child of its node, in their order.</summary>
public sealed class CheckPointAssistent : Component
{
    public WaypointCircuit FillLane() =>
        Node.Add(
            new WaypointCircuit { wayPoints = [.. Node.Children.Select(child => new WaypointCircuit.WayPoint(child))] }
        );
}
