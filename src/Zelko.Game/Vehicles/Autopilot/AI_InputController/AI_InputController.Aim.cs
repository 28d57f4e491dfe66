/*
 * Aim advances the waypoint indices, picks a target point and stores its bearing;
 * ChooseThrottleAndHandbrake then turns that bearing into throttle and handbrake, so it relies on
 * Aim having run first. The special pickup takes precedence over a normal one, and that over the
 * waypoint. Indices, pickup progress and drift verdict live in fields and carry over between
 * calls.
 */
namespace Zelko.Game.Vehicles;

// Where the autopilot wants to go, with a clear road.
public sealed partial class AI_InputController
{
    /// <summary>How much sooner a waypoint is given up at top speed.</summary>
    private const float scanRadiusBuffer = 10f;

    private const float SlideAimSpeed = 20f;
    private const float MaxDriftOffset = 10f;
    private const float AimAngle = 45f,
        MissedAngle = 67.5f;
    private const float NearestPowerup = 5f,
        FarthestPowerup = 70f,
        FarthestSpecialPowerup = 100f;
    private const float BehindAngle = 100f;

    /// <summary>The pickups worth having, in track order.</summary>
    public readonly List<Powerups> normalPowerups = [];

    private int upcomingPowerupIndex;
    private bool aimsAlongSlide;
    private bool mayDriftWide = true;
    private Vector3 forwardDirection;
    private float angleBetweenTarget,
        angleBetweenNearestTarget;
    private float accelVelocity;
    private float handBrakeTimer;

    /// <summary>The mystery box's key.</summary>
    public Powerups? specialPowerup
    {
        get => field.OrNull();
        set;
    }

    private void Aim()
    {
        // With a radius of 15 and a speed share of 0.5 the waypoint is given up at 20. HasPassed
        // covers one that was missed by more than that, so the car does not turn back for it.
        var reach = waypointsScanRadius[waypointIndex] + Car.SpeedShare * scanRadiusBuffer;
        if (Vector3.Distance(Node.Position, waypointsPosition[waypointIndex]) < reach || HasPassed(waypointIndex))
            waypointIndex = Following(waypointIndex);
        if (HasPassed(nearestWaypointIndex))
            nearestWaypointIndex = Following(nearestWaypointIndex);

        aimsAlongSlide = record.waypointsDrift[waypointIndex] && Car.speed > SlideAimSpeed && Car.RollsForward;
        // In a slide the nose points away from the path, so angles are measured from the direction
        // of travel.
        forwardDirection = aimsAlongSlide ? Car.myRigidbody.Velocity.Normalized : Node.Forward;
        var targetPos = aimsAlongSlide ? DriftTarget() : waypointsOffsettedPosition[waypointIndex];
        targetPos = NextPowerup() ?? targetPos;
        targetPos = SpecialPowerup() ?? targetPos;
        angleBetweenTarget = Bearing(forwardDirection, Node.Position, targetPos);
        angleBetweenNearestTarget = Bearing(forwardDirection, Node.Position, waypointsPosition[nearestWaypointIndex]);
    }

    /// <summary>In a drift to the right, the target gives way by as much as the slide would miss it.</summary>
    private Vector3 DriftTarget()
    {
        var target = waypointsOffsettedPosition[waypointIndex];
        var onwards = waypointsOffsettedPosition[Following(waypointIndex)] - target;
        var bend = Bearing(onwards, target, waypointsOffsettedPosition[Preceding(waypointIndex)]);
        // A bend of 3 or less keeps the verdict of an earlier call.
        if (MathF.Abs(bend) > 3f)
            mayDriftWide = bend >= 0f;

        var right =
            Quaternion.FromEuler(0f, 90f, 0f)
            * (Quaternion.FromEuler(waypointsEulerAngles[waypointIndex]) * Vector3.Forward);
        var crossing = Vector3.Cross(forwardDirection, right).Y;
        // Near zero the travel runs parallel to the sideways axis, and the division below would
        // blow up.
        if (!mayDriftWide || MathF.Abs(crossing) < 1e-4f)
            return target;

        // Distance from the target, along the sideways axis, to where the present course crosses
        // it: heading straight on with the target 4 to the side gives 4.
        var miss = MathF.Min(
            MathF.Abs(Vector3.Cross(forwardDirection, target - Node.Position).Y / crossing),
            MaxDriftOffset
        );
        var radius = waypointsScanRadius[waypointIndex];
        // With a radius of 6, a miss of 5 shifts the target by 5, but a miss of 9 by only 4.
        return target + right * (miss > radius ? radius - 2f : miss);
    }

    private Vector3? NextPowerup()
    {
        if (normalPowerups.Count == 0)
            return null;

        // The remainder wraps the index after the last pickup and keeps it valid if the list has
        // shrunk; the empty list was ruled out above.
        var pickup = normalPowerups[upcomingPowerupIndex %= normalPowerups.Count];
        var point = pickup.frontPoint.Position;
        var inRange = Vector3.Distance(Node.Position, point) is > NearestPowerup and < FarthestPowerup;
        // Moves on by one pickup per call. Between 45 and 67.5 off the nose a pickup is neither
        // aimed at nor given up, as the car may still turn towards it.
        if (pickup.IsGone || inRange && AngleOffNose(point) > MissedAngle)
        {
            upcomingPowerupIndex++;
            return null;
        }

        return
            inRange
            && AngleOffNose(point) < AimAngle
            && pickup is not { powerupType: PowerUpType.Changer, isBoost: false }
            ? point
            : null;
    }

    private Vector3? SpecialPowerup()
    {
        if (
            specialPowerup?.frontPoint.Position is not { } point
            || Vector3.Distance(Node.Position, point) >= FarthestSpecialPowerup
        )
            return null;
        // Forgets a missed pickup until the property is set again. The point is already copied, so
        // the next line still works and yields null.
        if (AngleOffNose(point) > MissedAngle)
            specialPowerup = null;
        return AngleOffNose(point) < AimAngle ? point : null;
    }

    private void ChooseThrottleAndHandbrake()
    {
        var offTarget = MathF.Abs(angleBetweenTarget);
        // Eases towards full throttle, or towards reverse when the target is more than 100 off,
        // such as 120. accelVelocity must persist between calls for the smoothing.
        tempAccelAI = Scalar.SmoothDamp(
            tempAccelAI,
            offTarget <= BehindAngle ? 1f : -1f,
            ref accelVelocity,
            inputSmoothTime,
            Clock.Delta
        );

        var fast = Car.speed > CarControl.DriftSpeed;
        // Past a drift waypoint the handbrake lingers while the car stays fast, and losing speed
        // releases it at once. The timer is reset only on release, so drifts that follow closely
        // share one linger time.
        if (fast && record.waypointsDrift[waypointIndex])
            handbrakeAI = true;
        else if (handbrakeAI && fast && handBrakeTimer < CarControl.HandbrakeLingerSeconds)
            handBrakeTimer += Clock.Delta;
        else
            (handBrakeTimer, handbrakeAI) = (0f, false);
    }
}
