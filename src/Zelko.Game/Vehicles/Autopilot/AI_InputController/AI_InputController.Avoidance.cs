/*
 * Turns what the casts saw into this frame's accelAI and steerAI. GetObstacleInputs takes fresh
 * sightings, picks a side to go, then works out the throttle and lastly the steering. The side
 * stays in a field between frames, because the sight code compares it with the next sighting to
 * decide whether the car is committed. It runs after aiming and the first throttle choice, since
 * both the side and the final throttle start from those values.
 */
namespace Zelko.Game.Vehicles;

// From what it sees to throttle and steering.
public sealed partial class AI_InputController
{
    private const float DeadAngle = 3f,
        DefinedPathDeadAngle = 1f;
    private const float DefinedPathSlowest = 55f,
        DefinedPathFastest = 60f;
    private const float QuickActionDistance = 10f,
        OncomingQuickActionDistance = 20f;
    private const float CrawlSpeed = 10f;
    private const float WallBrakingDistance = 15f,
        WallBrakingSpeed = 50f;
    private const float RecordedBrakingSpeed = 90f;

    private Side going;
    private bool pathFoundAlready;
    private float tempAccelAI;
    private float steerVelocity;

    private void GetObstacleInputs()
    {
        Look();
        if (rear.IsHit && Car.speed < CrawlSpeed && ahead is { IsHit: true, Distance: < 5f })
            Car.StartRecovery();
        // A committed car keeps its old side. Otherwise an obstacle that is not moving away counts
        // only under positive throttle.
        if (!pathFoundAlready)
            going = ahead is { IsHit: true, MovingAway: false } && accelAI > 0f ? WayRound() : WayToTarget();
        accelAI = tempAccelAI = Throttle();
        steerAI = Steering();
    }

    private Side WayRound()
    {
        var reaction = frontObstacleComingTowardsThePlayer ? OncomingQuickActionDistance : QuickActionDistance;
        // The limit lies on the left only, so a target at -2 degrees gives Left on a defined path
        // but Right off it.
        var preferred =
            angleBetweenTarget < -(followDefinedPath ? DefinedPathDeadAngle : DeadAngle) ? Side.Left : Side.Right;
        var strictlyPreferred = angleBetweenNearestTarget < -DeadAngle ? Side.Left : Side.Right;
        return new Detour(
            leftLane,
            rightLane,
            leftFlank,
            rightFlank,
            ahead.Distance < reaction,
            preferred,
            strictlyPreferred
        ).Choose();
    }

    private Side WayToTarget()
    {
        var (side, lane, flank) =
            angleBetweenTarget < 0f ? (Side.Left, leftLane, leftFlank) : (Side.Right, rightLane, rightFlank);
        // A forbidden lane or a hit flank matters only under positive throttle; when braking or
        // reversing, the car still turns to the target.
        return MathF.Abs(angleBetweenTarget) < DeadAngle || accelAI > 0f && (lane.Forbids || flank.IsHit)
            ? Side.Straight
            : side;
    }

    private float Throttle()
    {
        // On a defined path, 50 gives full throttle, 57 coasts and 61 brakes.
        var throttle =
            !followDefinedPath ? tempAccelAI
            : Car.speed > DefinedPathFastest ? -1f
            : Car.speed < DefinedPathSlowest && accelAI >= 0f ? 1f
            : 0f;
        // An obstacle behind rules out the braking and reversing below, unless it is no wall and a
        // wall stands within 2 ahead.
        if (rear.IsHit && (rear.IsWall || ahead is not { IsWall: true, Distance: < 2f }))
            return throttle;

        var backsUp =
            (!Car.RollsForward || Car.speed < CrawlSpeed)
            && ahead.IsInTheWay
            && ahead.Distance < (ahead.IsWall ? 7f : 6f);
        var nearsWall =
            ahead is { IsWall: true, Distance: < WallBrakingDistance }
            && !(leftFlank.IsHit && rightFlank.IsHit)
            && Car.speed > WallBrakingSpeed
            && Car.RollsForward;
        // The recorded seconds run down only while they are being used. The array is a copy, so
        // the saved record stays whole.
        var brakesAsRecorded = waypointsBrake[waypointIndex] > 0f && Car.speed >= RecordedBrakingSpeed;
        if (brakesAsRecorded)
            waypointsBrake[waypointIndex] -= Clock.Delta;
        return backsUp || nearsWall || brakesAsRecorded ? -1f : throttle;
    }

    private float Steering()
    {
        var steer = Scalar.SmoothDamp(steerAI, (int)going, ref steerVelocity, inputSmoothTime, Clock.Delta);
        // In reverse the lock is full, unsmoothed and opposite to the side; Straight gets the same
        // 1 as Left.
        if (!Car.RollsForward)
            steer = going == Side.Right ? -1f : 1f;

        // It lets a drift swing no further round than the player did here.
        var swungFarEnough =
            GameManager.instance.isDrifting
            && AngleOffNose(waypointsPosition[Preceding(nearestWaypointIndex)])
                <= record.waypointsMaxRotation[nearestWaypointIndex];
        return swungFarEnough ? 0f : steer;
    }
}
