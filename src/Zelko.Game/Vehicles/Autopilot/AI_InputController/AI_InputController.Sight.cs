/*
 * Casts thin boxes from the car and sorts each hit into a Sighting that the throttle and steering
 * code reads. Look refreshes all of them once a frame. The cast straight ahead is compared with
 * the previous frame's, which shows whether the car is still dealing with the same obstacle and
 * which one it faced before. The side lanes are then judged against that result, so they must be
 * looked at afterwards.
 */
namespace Zelko.Game.Vehicles;

// What the autopilot sees: three lanes ahead, both flanks and, when it backs up, the rear.
public sealed partial class AI_InputController
{
    /// <summary>
    /// Barriers is already a mask, while the others are layer numbers that need the shift.
    /// </summary>
    private const int ObstacleLayers =
        Layers.Barriers | 1 << Layers.TrafficVehicle | 1 << Layers.Bots | 1 << Layers.PowerUps;
    private const float straightBoxcastDistance = 50f;
    private const float CastThickness = 0.1f;
    private const float WidestHitAngle = 40f;
    private const float MovingSpeed = 20f;
    /// <summary>
    /// Between 70 and 110 degrees a vehicle counts as neither oncoming nor leaving.
    /// </summary>
    private const float LeavingAngle = 110f,
        OncomingAngle = 70f;
    private const float FlankVehicleReach = 0.75f;

    private Sighting ahead,
        leftLane,
        rightLane,
        leftFlank,
        rightFlank,
        rear;
    private Collider? previousDirectHit;
    private bool frontObstacleComingTowardsThePlayer;

    private Vector3 BodyCentre => Car._collider.Bounds.Centre;
    private Vector3 HalfSize => Car._collider.LocalBounds.Extents;

    private static bool IsPickup(Collider collider) => collider.Tag is Tags.PowerUps or Tags.PowerUpRamp;

    /// <summary>
    /// Whatever is on no vehicle or power-up layer counts as a wall, the strictest case for the
    /// code that reads it.
    /// </summary>
    private static HitObjectType DecideObjectType(Collider collider) =>
        collider.Node.Layer switch
        {
            Layers.TrafficVehicle or Layers.Bots => HitObjectType.Vehicle,
            Layers.PowerUps => HitObjectType.Powerup,
            _ => HitObjectType.Wall,
        };

    private void Look()
    {
        // One car width to the right; the left lane uses the same vector negated.
        var lane =
            (aimsAlongSlide ? Vector3.Cross(Vector3.Up, forwardDirection).Normalized : Node.Right) * (2f * HalfSize.X);
        (leftFlank, rightFlank) = (LookAside(-Node.Right), LookAside(Node.Right));
        // This must come before the lanes, which read ahead and previousDirectHit.
        LookAhead();
        (leftLane, rightLane) = (LookDownLane(-lane, Side.Left), LookDownLane(lane, Side.Right));
        // Rolling forward leaves this empty, so a rear hit also tells the reader that the car is
        // not rolling forward.
        rear = Car.RollsForward
            ? default
            : Classify(
                Cast(
                    BodyCentre - Node.Forward * (0.75f * HalfSize.Z),
                    HalfSize * new Vector3(0.8f, 1f, 0.1f),
                    -Node.Forward,
                    0.4f * HalfSize.Z
                )
            );
    }

    private Hit? Cast(Vector3 from, Vector3 halfSize, Vector3 direction, float distance) =>
        Space.BoxCast(from, halfSize, Node.Rotation, direction, distance, new(ObstacleLayers, Triggers: true));

    private Hit? CastAhead(Vector3 from) =>
        Cast(from, HalfSize with { Z = CastThickness }, Node.Forward, straightBoxcastDistance);

    /// <summary>
    /// A miss or a pickup gives a distance of 0, so check IsHit before trusting a short distance. A
    /// null heading fails the comparison, so a slow vehicle is not marked as moving away.
    /// </summary>
    private Sighting Classify(Hit? cast) =>
        cast is { } hit && !IsPickup(hit.Collider)
            ? new(
                DecideObjectType(hit.Collider),
                hit.Distance,
                HeadingAngle(hit.Collider) >= LeavingAngle,
                Collider: hit.Collider
            )
            : default;

    /// <summary>For a vehicle that is faster than the car: 0 when it faces the car, 180 when it faces away.</summary>
    private float? HeadingAngle(Collider collider) =>
        AiCarContrtoller.Of(collider) is { } vehicle && vehicle.currentSpeed > MathF.Max(Car.speed, MovingSpeed)
            ? MathF.Abs(Bearing(vehicle.Node.Forward, vehicle.Node.Position, Node.Position))
            : null;

    private Sighting LookAside(Vector3 direction)
    {
        var reach = 4f * HalfSize.X;
        var seen = Classify(
            Cast(
                BodyCentre + Node.Forward * (HalfSize.Z / 2f),
                new(CastThickness, HalfSize.Y, HalfSize.Z / 2f),
                direction,
                reach
            )
        );
        // With a half width of 1 the reach is 4: a wall counts over all of it, a vehicle only up
        // to 3.
        return seen.IsWall || seen.Distance <= FlankVehicleReach * reach ? seen : default;
    }

    private void LookAhead()
    {
        var cast = CastAhead(BodyCentre);
        // A hit point more than 40 degrees off the nose is treated as a miss.
        var seen = cast is { } hit && AngleOffNose(hit.Point) <= WidestHitAngle ? Classify(hit) : default;
        // Going from obstacle A straight to B, or to nothing, remembers A. Going from nothing to B
        // clears the memory, and so does a pickup.
        if (cast is { } any && IsPickup(any.Collider))
            previousDirectHit = null;
        else if (seen.Collider != ahead.Collider)
            previousDirectHit = seen.IsHit ? ahead.Collider : ahead.Collider ?? previousDirectHit;

        // Once it has committed to a side of a vehicle, it keeps to that side.
        var committed = seen.IsHit && seen.Collider == ahead.Collider && !seen.IsWall && going != Side.Straight;
        // Commitment starts on the second frame in a row with the same obstacle, above speed 20.
        // After that it lasts while the obstacle stays ahead and a side is held, even if the car
        // slows.
        pathFoundAlready =
            committed && (pathFoundAlready || Car.RollsForward && Car.speed > MovingSpeed && !seen.MovingAway);
        frontObstacleComingTowardsThePlayer = seen.Collider is { } obstacle && HeadingAngle(obstacle) <= OncomingAngle;
        // This is assigned last because the comparisons above need the previous frame's sighting.
        ahead = seen;
    }

    private Sighting LookDownLane(Vector3 offset, Side side)
    {
        var seen = Classify(CastAhead(BodyCentre + offset));
        if (seen.Collider is not { } obstacle)
            return default;

        // The obstacle straight ahead only blocks a lane beside it when its bulk lies that way.
        if (obstacle == ahead.Collider && !ahead.IsWall)
        {
            var crosswise = Scalar.DeltaAngle(obstacle.Node.Euler.Y, Node.Euler.Y) is > 45f and < 135f;
            // Multiplying by the side makes an angle towards the lane positive. For the left lane,
            // an obstacle 10 degrees to the right gives -10: the lane is clear, unless the
            // obstacle stands crosswise, which takes -15.
            if (
                Bearing(Node.Forward, BodyCentre + offset / 2f, obstacle.Bounds.Centre) * (int)side
                <= (crosswise ? -15f : 0f)
            )
                return default;
        }

        // With nothing straight ahead a lane is ruled out early, at 15. Otherwise its obstacle
        // must be closer, and a wall closest of all.
        var near =
            seen.Distance
            < (
                !ahead.IsHit ? 15f
                : seen.IsWall ? 2f
                : 6f
            );
        // The obstacle last faced straight ahead forbids its lane at any distance, even when it is
        // moving away.
        return seen with { Forbids = seen.IsInTheWay && near || obstacle == previousDirectHit };
    }
}
