namespace Zelko.Game.Vehicles;

/// <summary>Follows a vehicle's progress along its lane, and keeps a target ahead of it to steer for.</summary>
public sealed class WaypointProgressTracker : Component
{
    private const float BrakePointSpread = 1.5f;
    private const float ProgressCatchUp = 0.5f;

    /// <summary>How far to the right of the lane a bot drives.</summary>
    public float offsetAmount;
    public float progressDistance;

    /// <summary>The end of the segment that the vehicle is on; the closing segment ends at the number of waypoints.</summary>
    public int lastWayPointIndex;

    private AiCarContrtoller? vehicleController;

    public WaypointCircuit circuit
    {
        get => field ?? throw Unset.Error();
        set;
    }

    /// <summary>What a police car follows instead of its lane.</summary>
    public Node? objToFollow
    {
        get => field.OrNull();
        set;
    }

    public float lookAheadForTargetOffset { get; init; } = 5f;
    public float lookAheadForTargetFactor { get; init; } = 0.1f;
    public Vector3 target { get; private set; }
    public WaypointCircuit.RoutePoint progressPoint { get; private set; }
    public bool loadedFully => vehicleController is not null;

    public void ResetProgress(AiCarContrtoller controller, int index)
    {
        (vehicleController, lastWayPointIndex) = (controller, index);
        (progressDistance, target) = (circuit.GetProgressDistance(index), circuit.GetNextPoint(index));
    }

    public int GetWayPointIndex(Vector3 pos) => circuit.NearestIndex(pos);

    public Vector3 GetNextPoint() => circuit.GetNextPoint(lastWayPointIndex);

    protected override void OnTick()
    {
        if (vehicleController is not { } vehicle)
            return;

        var lookAhead = progressDistance + lookAheadForTargetOffset + lookAheadForTargetFactor * vehicle.currentSpeed;
        target =
            vehicle.IsPolice && objToFollow is { } followed ? followed.Position
            : vehicle.isGoingOnShortcut ? vehicle.shortcutEndPos
            : circuit.GetRoutePosition(lookAhead, ref lastWayPointIndex, update: false)
                + (vehicle.IsBot ? LaneOffset() : Vector3.Zero);

        progressPoint = circuit.GetRoutePoint(progressDistance, ref lastWayPointIndex, update: true);
        var progressDelta = progressPoint.position - Node.Position;
        if (Vector3.Dot(progressDelta, progressPoint.direction) < 0f)
            progressDistance += progressDelta.Length() * ProgressCatchUp;
    }

    private Vector3 LaneOffset()
    {
        var index = lastWayPointIndex % circuit.wayPointLength;
        var right = circuit.GetCircuitWay(index) switch
        {
            CircuitWay.Forward => Vector3.Right,
            CircuitWay.Backward => Vector3.Left,
            CircuitWay.Left => Vector3.Forward,
            _ => Vector3.Back,
        };
        return circuit.IsStraightPoint(index)
            ? Vector3.Zero
            : right * (offsetAmount * (circuit.IsBrakePoint(index) ? BrakePointSpread : 1f));
    }
}
