namespace Zelko.Game.Race;

// Overtaking the target, stopping in its way, and giving up when it rams through.
public sealed partial class PoliceCar : ICollisionListener
{
    /// <summary>It manoeuvres only within this many waypoints of its target.</summary>
    private const int thresholdPoint = 10;

    /// <summary>How far ahead of the target it aims once it has passed.</summary>
    private const float MarkerMetres = 15f;

    private const float PassedMetres = 1f;
    private const float AlongsideMetres = 3f;
    private const float BurstSpeed = 20f,
        BurstSeconds = 2f;
    private const float BlockAhead = 5f,
        BlockAside = 1f;
    private const float RamAhead = 2.5f,
        RamAside = 1.5f;
    private const float CoolDownSeconds = 5f;

    /// <summary>A burst of speed is running; the driver clears it at the end.</summary>
    public bool tempSpeed;

    private Node? targetPoint;
    private Routine? burst;
    private Vector3 policeLocalPositionFromcar;

    /// <summary>As last measured in this chase.</summary>
    public float? targetVehicleSpeed { get; private set; }

    public bool isTargetBehindThisCar { get; private set; }

    /// <summary>It is braking, or standing, in the target's way.</summary>
    public bool vehicleNotMoving { get; private set; }

    private static WaypointCircuit BotLine => SpawnVehicles.instance.botCircuit;

    /// <summary>The bot line's waypoint that is nearest to a vehicle.</summary>
    public static int GetCurrentPoint(Node vehicle) => BotLine.NearestIndex(vehicle.Position);

    /// <summary>The driver calls it each frame while <see cref="targetFixed"/> is set.</summary>
    public void CheckTargetVehicle()
    {
        if (targetVehicle is not { } target)
        {
            DropTarget();
            targetFixed = false;
            vehicleController.ReassignPoliceVehicleNormalSpeed();
            return;
        }

        var policePoint = GetCurrentPoint(Node);
        if (waypointTracker.circuit != BotLine)
        {
            waypointTracker.circuit = BotLine;
            waypointTracker.ResetProgress(vehicleController, policePoint);
        }

        var apart = Math.Abs(GetCurrentPoint(target) - policePoint);
        if (Math.Min(apart, BotLine.wayPointLength - apart) < thresholdPoint && !isTargetBehindThisCar)
            Overtake(target);

        policeLocalPositionFromcar = target.DirectionToLocal(Node.Position - target.Position);
        var isInItsWay = IsAheadOfTarget(BlockAhead, BlockAside);
        if (isTargetBehindThisCar && !vehicleNotMoving && isInItsWay)
        {
            vehicleNotMoving = true;
            vehicleController.StopVehicle();
        }
        else if (vehicleNotMoving && !isInItsWay)
        {
            DriveOn();
        }
    }

    public void OnCollisionEnter(in Collision collision)
    {
        if (targetVehicle is { } target && collision.Other.Node.IsWithin(target) && IsAheadOfTarget(RamAhead, RamAside))
            StopTargetting();
    }

    private void StopTargetting()
    {
        DropTarget();
        dontAssignTarget = true;
        After(CoolDownSeconds, () => dontAssignTarget = false);
    }

    private bool IsAheadOfTarget(float ahead, float aside) =>
        policeLocalPositionFromcar.Z > ahead && MathF.Abs(policeLocalPositionFromcar.X) < aside;

    private void Overtake(Node target)
    {
        var speed = vehicleController.currentSpeed;
        targetVehicleSpeed = targetVehicleType switch
        {
            PoliceTargetVehicleType.Bot => followingVehicle?.currentSpeed,
            PoliceTargetVehicleType.Opponent => MultiplayerPlayersController.instance.OpponentCarSpeed(
                opponentJoinOrder
            ),
            _ => GameManager.instance.currentSpeed / 2,
        };
        if (targetVehicleSpeed >= speed)
            return;

        var lead = Node.DirectionToLocal(target.Position - Node.Position).Z;
        if (lead < -PassedMetres)
            (isTargetBehindThisCar, waypointTracker.objToFollow) = (true, targetPoint);
        else if (lead < AlongsideMetres && targetVehicleSpeed < speed / 2f && !tempSpeed)
            (tempSpeed, burst) = (true, vehicleController.TemporaryMaxSpeed(speed + BurstSpeed, BurstSeconds));
    }

    /// <summary>Calls off a block and follows the lane again.</summary>
    private void DriveOn()
    {
        vehicleNotMoving = isTargetBehindThisCar = false;
        waypointTracker.objToFollow = null;
        vehicleController.RestartVehicle();
        vehicleController.vehicleRigidBody.Drag = 0f;
    }
}
