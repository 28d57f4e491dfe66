namespace Zelko.Game.Race;

/// <summary>
/// Patrols as traffic until a fast racer passes, then overtakes and blocks him. Online each client's police look only
/// for its own player, and the chase is relayed to the others.
/// </summary>
public sealed partial class PoliceCar : Component
{
    private const float scanRadius = 30f;
    private const float ScanSeconds = 0.1f;

    /// <summary>Slower cars are left alone.</summary>
    private const float SpeedLimit = 40f;

    private const float EscapeMetres = 200f;
    private const float MarginOverBot = 15f;
    private const int NoJoinOrder = -1;

    /// <summary>The chase speed is the player's limit and this share of it again, which in training grows with the sessions.</summary>
    private const float FirstSessionShare = 0.95f,
        LastSessionShare = 1.1f,
        OnlineShare = 1.05f;

    private const float LastSession = 200f;

    private readonly Collider?[] nearColliders = new Collider?[5];
    private float lastScannedTime;
    private AiCarContrtoller? followingVehicle;
    private int opponentJoinOrder;
    private FollowableTarget? followable;

    public required AiCarContrtoller vehicleController { get; init; }
    public required int layerToScan { get; init; }

    /// <summary>A chase is running, or has ended and waits for the next chase step to clear up.</summary>
    public bool targetFixed { get; private set; }

    public Node? targetVehicle
    {
        get => field.OrNull();
        private set;
    }

    public PoliceTargetVehicleType targetVehicleType { get; private set; }

    /// <summary>The cool-down after being rammed.</summary>
    public bool dontAssignTarget { get; private set; }

    private WaypointProgressTracker waypointTracker => vehicleController.waypointTracker;

    /// <summary>Starts a chase, unless a nearer police car is at it already. With a join order it is reported online.</summary>
    public void FixTarget(Node target, float maxSpeed, int joinOrder)
    {
        DropTarget();
        if (FollowableTarget.ChaserOf(target) is { } other)
        {
            if (other.DistanceTo(target) <= DistanceTo(target))
                return;
            other.DropTarget();
        }

        (targetFixed, targetVehicle, targetVehicleSpeed) = (true, target, null);
        followable = target.Add(new FollowableTarget { policeCar = this });
        targetPoint = target.AddChild(new Node("Police Target").Placed(Vector3.Forward * MarkerMetres));
        vehicleController.vehicleStats.maxSpeed = maxSpeed;
        vehicleController.AssignPoliceVehicle(vehicleController.vehicleStats);
        if (joinOrder != NoJoinOrder)
            MySocketManager.instance.EmitPoliceTarget(
                int.Parse(vehicleController.carCollider.Name),
                joinOrder,
                maxSpeed
            );
    }

    /// <summary>A chase that another player has reported; it replaces this car's own.</summary>
    public void GotPoliceChaseTarget(int joinOrder, float maxSpeed)
    {
        if (
            joinOrder == MySocketManager.instance.player_JoinOrder
            || MultiplayerPlayersController.instance.GetOpponentTransform(joinOrder) is not { } car
        )
            return;

        (targetVehicleType, opponentJoinOrder) = (PoliceTargetVehicleType.Opponent, joinOrder);
        FixTarget(car, maxSpeed, NoJoinOrder);
    }

    protected override void OnTick()
    {
        var status = GameManager._gameStatus;
        if (targetVehicle is { } target)
        {
            if (
                status is GameStatus.Result or GameStatus.WaitingForResult
                || (status == GameStatus.Race && HasGotAway(target))
            )
                DropTarget();
        }
        else if (
            status == GameStatus.Race
            && !targetFixed
            && !dontAssignTarget
            && Clock.Time - lastScannedTime >= ScanSeconds
        )
        {
            Scan();
        }
    }

    protected override void OnDestroy() => followable.OrNull()?.Remove();

    private static float ChaseSpeed(CarControl player)
    {
        var share =
            GameManager._gameMode == GameMode.PRACTICE
                ? Scalar.Lerp(
                    FirstSessionShare,
                    LastSessionShare,
                    GameManager.instance.currentSessionNumber / LastSession
                )
                : OnlineShare;
        return player.carSetting.LimitForwardSpeed * (1f + share);
    }

    /// <summary>Goes after the fastest racer within reach.</summary>
    private void Scan()
    {
        lastScannedTime = Clock.Time;
        if (GameManager.instance.carControl is not { } player)
            return;

        var size = Space.OverlapSphere(Node.Position, scanRadius, nearColliders, layerToScan);
        var (best, speeder) = (SpeedLimit, (Component?)null);
        foreach (var collider in nearColliders.AsSpan(0, size))
        {
            var playerSpeed = GameManager.instance.currentSpeed / 2f;
            if (collider?.Tag == Tags.Player && playerSpeed > best)
                (best, speeder) = (playerSpeed, player);
            else if (
                collider?.Tag == Tags.Bot
                && AiCarContrtoller.Of(collider) is { } bot
                && bot.currentSpeed > best
                && !TrailsPlayer(bot.Node)
            )
                (best, speeder) = (bot.currentSpeed, bot);
        }

        Array.Clear(nearColliders);
        if (speeder is AiCarContrtoller rival)
        {
            (targetVehicleType, followingVehicle) = (PoliceTargetVehicleType.Bot, rival);
            FixTarget(rival.Node, rival.maxSpeed + MarginOverBot, NoJoinOrder);
        }
        else if (speeder is not null)
        {
            targetVehicleType = PoliceTargetVehicleType.Player;
            var isTraining = GameManager._gameMode == GameMode.PRACTICE;
            FixTarget(
                player.Node,
                ChaseSpeed(player),
                isTraining ? NoJoinOrder : MySocketManager.instance.player_JoinOrder
            );
        }
    }

    private bool HasGotAway(Node target) =>
        DistanceTo(target) > EscapeMetres
        || (targetVehicleType != PoliceTargetVehicleType.Player && TrailsPlayer(target))
        || targetVehicleSpeed < SpeedLimit;

    private bool TrailsPlayer(Node car) =>
        GameManager.instance.carTransform is { } player
        && waypointTracker.GetWayPointIndex(car.Position) < waypointTracker.GetWayPointIndex(player.Position);

    private float DistanceTo(Node car) => Vector3.Distance(car.Position, Node.Position);

    /// <summary>Lets go of the target and of every manoeuvre; the next chase step goes back on patrol.</summary>
    private void DropTarget()
    {
        followable.OrNull()?.Remove();
        targetPoint?.Destroy();
        (followable, targetPoint, targetVehicle) = (null, null, null);
        burst?.Stop();
        tempSpeed = false;
        if (targetFixed)
            DriveOn();
    }
}
