/*
 * Follow takes the car from the onPlayerCarLoaded event and puts the drone beside it. From then on
 * each tick either orbits the car, when it is less than 31 units away, or flies from trackpoint to
 * trackpoint to catch up, and then looks at the car. The two modes share trackIndex: Orbit keeps
 * it at the player's current point, and CatchUp sets out from there.
 */
namespace Zelko.Game.Presentation;

/// <summary>A camera drone that circles the player's car, and follows the track to catch up when it is left behind.</summary>
public sealed class DroneController : Component
{
    private const float carRadius = 10f;
    private const float carFollowUpRadius = 30f;
    private const float propRotationSpeed = 600f;
    private const float yOffset = 5f;
    private const float raycastRadius = 3.5f;
    private const float WallCheckSeconds = 0.2f;

    private Node? center;

    /// <summary>Degrees a second; the sign is the direction of the orbit.</summary>
    private float rotationSpeed = 30f;
    private int trackIndex;
    private bool wallHit;
    private float delayTimer;

    public required IReadOnlyList<Node> propellers { get; init; }

    /// <summary>What it turns back from.</summary>
    public required int layerMask { get; init; }
    public float radiusSpeed { get; init; } = 1f;

    private static PerfectRacerScript Progress => ScoreManager.instance.racerScript;

    protected override void OnCreate() => MultiplayerPlayersController.onPlayerCarLoaded += Follow;

    protected override void OnTick()
    {
        if (center.OrNull() is not { } car)
            return;
        if (Vector3.Distance(Node.Position, car.Position) < carFollowUpRadius + 1f)
            Orbit(car);
        else
            CatchUp();
        Node.LookAt(car.Position);
    }

    /// <summary>
    /// The event is reached through the type and outlives the drone, so a handler left on it would
    /// still be called.
    /// </summary>
    protected override void OnDestroy() => MultiplayerPlayersController.onPlayerCarLoaded -= Follow;

    private void Follow(Node car) => Node.Position = Beside(center = car);

    /// <summary>
    /// The point carRadius from the car, on the drone's side: a drone 40 units away gets a point 10
    /// units away in the same direction.
    /// </summary>
    private Vector3 Beside(Node car) => car.Position + (Node.Position - car.Position).Normalized * carRadius;

    private void Orbit(Node car)
    {
        if ((delayTimer += Clock.Delta) >= WallCheckSeconds)
        {
            delayTimer = 0f;
            // After a hit the next check is skipped and only clears the flag. Reversals are thus
            // at least two checks, or 0.4 seconds, apart, which gives the drone time to leave the
            // wall.
            wallHit = !wallHit && Space.CheckSphere(Node.Position + Node.Up, raycastRadius, layerMask);
            if (wallHit)
                rotationSpeed = -rotationSpeed;
        }

        Node.RotateAround(car.Position, Vector3.Up, rotationSpeed * Clock.Delta);
        FlyTowards(Beside(car) with { Y = car.Position.Y + yOffset });
        for (var i = 0; i < propellers.Count; i++)
            propellers[i].Rotate(0f, propRotationSpeed * Clock.Delta, 0f);
        trackIndex = Progress.currentTrackpointIndex;
    }

    private void CatchUp()
    {
        var trackpoints = Progress.trackpoints;
        var aim = trackpoints[trackIndex].Position + Vector3.Up * yOffset;
        FlyTowards(aim);
        // Height is left out of the comparison; after the last trackpoint the index returns to 0.
        if (Node.Position.XZ == aim.XZ)
            trackIndex = (trackIndex + 1) % trackpoints.Count;
    }

    private void FlyTowards(Vector3 aim) =>
        Node.Position = Vector3.MoveTowards(Node.Position, aim, radiusSpeed * Clock.Delta);
}
