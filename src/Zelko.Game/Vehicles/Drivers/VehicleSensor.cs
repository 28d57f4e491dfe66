/*
 * Casts thin boxes ahead, along both neighbouring lanes and, for bots and police, out to the
 * sides, and turns the hits into advice. OnTick gathers the hits, Decide sets the flags from them,
 * and Judge weighs what is straight ahead by its direction, speed and distance. The driver's
 * physics step reads isObstacleInPath, turnmultiplyer and takeReverse, and steers by the
 * multiplier only while isObstacleInPath is set. During the intro, or until the tracker has
 * loaded, the last advice stands.
 */
namespace Zelko.Game.Vehicles;

/// <summary>Looks ahead of and beside a computer-driven vehicle, and advises its driver to brake, swerve or back up.</summary>
public sealed class VehicleSensor : Component
{
    private const float BlockedLaneSpacing = 1.05f;
    private const float OvertakingRatio = 1.5f;
    private const float FollowingDistance = 5f;
    private const float ReverseDistance = 6f,
        ReverseSpeed = 20f;
    private const float CastThickness = 0.1f;

    private Collider? lastHitCollider;

    public required int layerBlockers { get; init; }
    public bool applyBrake { get; private set; }
    public bool takeReverse { get; private set; }
    public bool isObstacleInPath { get; private set; }

    /// <summary>+1 to swerve right, -1 to swerve left.</summary>
    public int turnmultiplyer { get; private set; }

    private AiCarContrtoller vehicleController => field ??= Node.Get<AiCarContrtoller>();

    protected override void OnTick()
    {
        if (GameManager._gameStatus == GameStatus.Intro || !vehicleController.waypointTracker.loadedFully)
            return;

        var body = vehicleController.carColliderComponent;
        var (centre, size, right) = (body.Bounds.Centre, body.LocalBounds.Size, Node.Right);
        var (minDistanceToCheck, maxDistanceToCheck) = vehicleController.IsPolice ? (25f, 35f) : (30f, 40f);
        // Speed 70 looks 35 ahead; a standing bot still looks 30 ahead, and a police car 25.
        var distanceToCheck = Scalar.Clamp(
            0.5f * vehicleController.currentSpeed,
            minDistanceToCheck,
            maxDistanceToCheck
        );

        var front = new Vector3(size.X / 2f, size.Y / 2f, CastThickness);
        var lane = right * (BlockedLaneSpacing * size.X);
        Decide(
            Cast(centre, front, Node.Forward, distanceToCheck),
            dontGoLeft: Cast(centre - lane, front, Node.Forward, minDistanceToCheck) is not null,
            dontGoRight: Cast(centre + lane, front, Node.Forward, minDistanceToCheck) is not null
        );

        if (vehicleController.vehicleModel == AiCarContrtoller.VehicleType.Car)
            return;
        // This box spans the middle half of the vehicle's length. A hit here replaces the side
        // that Decide chose, and hits on both sides give 0.
        var flank = new Vector3(CastThickness, size.Y / 2f, size.Z / 4f);
        var leftBlocked = Cast(centre, flank, -right, size.X) is not null;
        var rightBlocked = Cast(centre, flank, right, size.X) is not null;
        if (leftBlocked || rightBlocked)
            turnmultiplyer =
                leftBlocked == rightBlocked ? 0
                : leftBlocked ? 1
                : -1;
    }

    private Hit? Cast(Vector3 from, Vector3 halfSize, Vector3 direction, float distance) =>
        Space.BoxCast(
            from,
            halfSize,
            Node.Rotation,
            direction,
            distance,
            new(layerBlockers, Triggers: true, Except: vehicleController.vehicleRigidBody)
        );

    private void Decide(Hit? ahead, bool dontGoLeft, bool dontGoRight)
    {
        (applyBrake, var dontGoStraight) = ahead is { } hit ? Judge(hit) : (false, false);
        var nextPointSide = Node.PointToLocal(vehicleController.waypointTracker.GetNextPoint()).X;
        // A blocked neighbouring lane matters only if the next point lies towards it: left blocked
        // and the point at X = -2 sets the flag with the way ahead clear, so the multiplier from
        // Decide is 0.
        isObstacleInPath = dontGoStraight || (dontGoLeft ? nextPointSide < 0f : dontGoRight && nextPointSide > 0f);
        takeReverse =
            dontGoStraight && ahead?.Distance < ReverseDistance && vehicleController.currentSpeed < ReverseSpeed;
        // A side once chosen is kept while the same collider is ahead, so the vehicle does not
        // waver. With one lane blocked it takes the other; with both or neither, it goes towards
        // the next point, or left if that is at exactly 0.
        if (!dontGoStraight)
            turnmultiplyer = 0;
        else if (ahead?.Collider != lastHitCollider || turnmultiplyer == 0)
            turnmultiplyer = (dontGoLeft != dontGoRight ? dontGoLeft : nextPointSide > 0f) ? 1 : -1;
        lastHitCollider = ahead?.Collider;
    }

    private (bool Brake, bool Avoid) Judge(Hit hit)
    {
        if (AiCarContrtoller.Of(hit.Collider) is { } other)
            return JudgeVehicle(other.Node, other.currentSpeed, hit.Distance);
        return hit.Collider.Tag == Tags.Player && GameManager.instance.carTransform is { } player
            ? JudgeVehicle(player, GameManager.instance.currentSpeed / 2, hit.Distance)
            : (false, true);
    }

    /// <summary>
    /// At speed 60, a vehicle doing 40 or less is overtaken without braking; behind a faster one,
    /// braking and swerving start only within 5 metres. One facing the opposite way calls for both
    /// at any distance.
    /// </summary>
    private (bool Brake, bool Avoid) JudgeVehicle(Node other, float speed, float distance) =>
        Vector3.Dot(Node.Forward, other.Forward) < 0f ? (true, true)
        : vehicleController.currentSpeed / OvertakingRatio >= speed ? (false, true)
        : (distance < FollowingDistance, distance < FollowingDistance);
}
