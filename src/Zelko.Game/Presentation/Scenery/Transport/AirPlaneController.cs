/*
 * OnCreate reads the route's points, which OnStart needs to place and aim the jet. Each tick then
 * gains speed, steers towards the current waypoint, moves along the nose and picks another
 * waypoint once this one counts as passed. Every half second or so, if there is a car, Overfly
 * stores the distance in GameManager and sets the sound and dust from it. The dust is moved onto
 * the car, so it has to be cleaned up apart from the jet.
 */
namespace Zelko.Game.Presentation;

/// <summary>A jet that circles the track, banking into its turns. Near the player it roars, raises dust and shakes the camera.</summary>
public sealed class AirPlaneController : Component
{
    private const float TopSpeed = 30f,
        Acceleration = 10f;
    private const float SteepestDegrees = 45f,
        LevelBearing = 2f;
    private const float Smoothing = 1.25f,
        FurthestSmoothedMetres = 100f;
    private const float PassedAhead = 20f,
        PassedWithin = 50f;
    private const float CheckSeconds = 0.5f;
    private const float HeardWithin = 200f,
        FullVolumeMetres = 50f;
    private const float DustAhead = 60f,
        DustAside = 10f;

    private static readonly Vector3 DustOnCar = new(0f, 2f, 25f);

    private Vector3[] wayPoints = [];
    private int nextWayPointIndex;
    private float totalAccelerationSpeed;
    /// <summary>
    /// The angles are kept here in degrees and written to the nodes each tick, yaw and pitch to the
    /// jet and roll to jetBody.
    /// </summary>
    private float PlaneYawAngle,
        PlanePitchAngle,
        PlaneRollAngle;
    /// <summary>
    /// SmoothDampAngle keeps its current rate of turn in these between ticks, so they must not be
    /// reset along the way.
    /// </summary>
    private float yawVelocity,
        pitchVelocity,
        rollVelocity;
    private float updateTimer;

    public required Node frontReference { get; init; }

    /// <summary>The child that rolls.</summary>
    public required Node jetBody { get; init; }
    public required AudioSource jetSound { get; init; }
    public required ParticleSystem dust { get; init; }
    public float horizontalSpeedFactor { get; init; } = 1f;

    private static GameManager Game => GameManager.instance;

    /// <summary>Tracks count from 1.</summary>
    public static string RoutePath(string map, int track) =>
        $"DynamicObjects/{map}/JetReference/JetReferenceTrack_{track}";

    protected override void OnCreate()
    {
        // The built route serves only for the positions of its children. RoutePath counts tracks
        // from 1 and trackID from 0, hence the + 1.
        wayPoints =
        [
            .. BuiltIn.Build(RoutePath(Game.map_name, Game.trackID + 1)).Children.Select(point => point.Position),
        ];
        jetSound.Output = AudioManager.Instance.ambientGrp.audioMixerGroup;
        if (Game.carTransform.OrNull() is { } car)
            CarryDust(car);
    }

    protected override void OnStart()
    {
        Node.SetPose(wayPoints[0], Quaternion.Looking((wayPoints[1] - wayPoints[0]).Flat));
        // Needs the pose set just above, because it compares bearings as seen from the jet.
        PickNextWayPoint();
        Node.LookAt(wayPoints[nextWayPointIndex] with { Y = Node.Position.Y });
        // Takes over the heading just set, so that Steer does not start from 0. DeltaAngle brings
        // it within half a turn: 270 becomes -90.
        PlaneYawAngle = Scalar.DeltaAngle(0f, Node.Euler.Y);
    }

    protected override void OnTick()
    {
        // Stands before the return below, so the sound is muted even when a pause stops the clock.
        jetSound.Mute = GameManager._gameStatus == GameStatus.GamePause;
        // Speed is still 0 until a frame with time in it, and Steer divides by speed.
        if (Clock.Delta == 0f)
            return;
        totalAccelerationSpeed = MathF.Min(totalAccelerationSpeed + Acceleration * Clock.Delta, TopSpeed);
        Steer(Node.PointToLocal(wayPoints[nextWayPointIndex]));
        var planeNextPos = Node.Position + Node.Forward * totalAccelerationSpeed * horizontalSpeedFactor * Clock.Delta;
        Node.Position = planeNextPos with { Y = MathF.Max(planeNextPos.Y, 0f) };

        var aim = frontReference.PointToLocal(wayPoints[nextWayPointIndex]);
        // Height is ignored, and a point behind has a negative Z and so passes the first test. A
        // point 15 ahead and 30 aside is about 34 away and counts as passed; one 60 aside does
        // not.
        if (aim.Z < PassedAhead && aim.XZ.Length() < PassedWithin)
            PickNextWayPoint();
        // The timer keeps growing while there is no car, so a car that appears late is usually
        // checked at once.
        if ((updateTimer += Clock.Delta) >= CheckSeconds && Game.carTransform.OrNull() is { } car)
        {
            updateTimer = 0f;
            Overfly(car);
        }
    }

    protected override void OnDestroy()
    {
        // Clears the distance that Overfly last stored, and is skipped when the GameManager has
        // already gone.
        Singleton<GameManager>.Current?.jetDistanceFromCar = 0f;
        dust.Node.OrNull()?.Destroy();
    }

    /// <summary>
    /// Degrees from straight ahead, positive towards local X: X 10 and Z 10 give 45.
    /// </summary>
    private static float BearingOf(Vector3 local) => MathF.Atan2(local.X, local.Z) * Scalar.RadiansToDegrees;

    private static float Limited(float degrees) => Scalar.Clamp(degrees, -SteepestDegrees, SteepestDegrees);

    /// <summary>Of the next two, the one that lies straighter ahead.</summary>
    private void PickNextWayPoint()
    {
        var (next, further) = ((nextWayPointIndex + 1) % wayPoints.Length, (nextWayPointIndex + 2) % wayPoints.Length);
        // A further point that is no more aside wins, so a waypoint can be left out.
        nextWayPointIndex = Aside(further) > Aside(next) ? next : further;

        float Aside(int index) => MathF.Abs(BearingOf(Node.PointToLocal(wayPoints[index])));
    }

    private void Steer(Vector3 aim)
    {
        var (bearing, climb) = (BearingOf(aim), MathF.Atan2(aim.Y, aim.Z) * Scalar.RadiansToDegrees);
        // Nearer points and higher speed make for quicker turns. At 30 units a second a point 40
        // away gives about 1.7 seconds, and 100 or more gives about 4.2.
        var seconds = MathF.Min(aim.XZ.Length(), FurthestSmoothedMetres) / totalAccelerationSpeed * Smoothing;
        PlaneYawAngle = Scalar.SmoothDampAngle(
            PlaneYawAngle,
            PlaneYawAngle + bearing,
            ref yawVelocity,
            seconds,
            Clock.Delta
        );
        // Climb is positive for a point above and is subtracted, so the pitch angle falls as the
        // jet rises.
        PlanePitchAngle = Scalar.SmoothDampAngle(
            PlanePitchAngle,
            Limited(PlanePitchAngle - climb),
            ref pitchVelocity,
            seconds,
            Clock.Delta
        );
        // Beyond 2 degrees off course the jet rolls against the bearing, up to 45 degrees; nearer
        // to straight it levels out over a fixed time.
        var (roll, rollSeconds) =
            MathF.Abs(bearing) > LevelBearing ? (Limited(PlaneRollAngle - bearing), seconds) : (0f, Smoothing);
        PlaneRollAngle = Scalar.SmoothDampAngle(PlaneRollAngle, roll, ref rollVelocity, rollSeconds, Clock.Delta);
        Node.Turned(PlanePitchAngle, PlaneYawAngle, 0f);
        // Rolling only the child keeps the bank out of the node's local axes, in which Steer's aim
        // is measured.
        jetBody.Turned(0f, 0f, PlaneRollAngle);
    }

    /// <summary>The dust rises ahead of the car, so it goes with the car, once there is one.</summary>
    private void CarryDust(Node car)
    {
        // Checking the parent makes repeated calls harmless: the cloud is attached and placed only
        // when it is not yet on this car.
        if (dust.Node.OrNull() is { } cloud && cloud.Parent != car)
            car.AddChild(cloud).Placed(DustOnCar).Turned(0f, 180f, 0f);
    }

    private void Overfly(Node car)
    {
        CarryDust(car);
        var distance = Game.jetDistanceFromCar = Vector3.Distance(Node.Position, car.Position);
        // The volume falls with distance: 1 at 50 units, 0.5 at 100 and 0.25 at 200, beyond which
        // the source is disabled.
        var (seen, isNear) = (car.PointToLocal(Node.Position), distance <= HeardWithin);
        (jetSound.Enabled, jetSound.Volume) = (isNear, FullVolumeMetres / distance);
        // Dust needs the jet ahead of the car by less than 60 units and within 10 to either side,
        // as the car sees it; height above the car plays no part.
        if (
            isNear
            && seen is { Z: > 0f and < DustAhead, X: > -DustAside and < DustAside }
            && !MultiplayerPlayersController.instance.isCarInTunnel
        )
            dust.Play();
        else
            dust.Stop();
    }
}
