namespace Zelko.Game.Vehicles;

/// <summary>The mouth of a shortcut, which sends the vehicles of one lane across it.</summary>
public sealed class TriggerWayPoint : Component, ITriggerListener
{
    public required WaypointCircuit laneToWork { get; init; }
    public required Node endPoint { get; init; }

    /// <summary>The waypoint at which the lane is joined again.</summary>
    public required int nextIndex { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (AiCarContrtoller.Of(other) is { } vehicle && vehicle.waypointTracker.circuit == laneToWork)
            Run(wait => vehicle.WaitUntilReachNextPoint(wait, nextIndex, endPoint.Position));
    }
}
