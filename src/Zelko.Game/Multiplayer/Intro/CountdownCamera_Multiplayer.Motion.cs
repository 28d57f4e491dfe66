/*
 * Moves the camera through the intro: three shots near the start of the track, a cut to the
 * player's car, then a glide to endPos. isMoving and reachedFinalPos, shared with the countdown,
 * select the stage; the countdown sets reachedFinalPos once the glide has arrived, and from then
 * on turns the camera through StartCamShake. Easing starts from wherever the camera is, so each
 * shot and the glide begin with a cut.
 */
namespace Zelko.Game.Multiplayer;

// Where the camera is during the intro.
public sealed partial class CountdownCamera_Multiplayer
{
    private const int ShotCount = 3;
    private const int LargeRoom = 4;
    private const float ShotArrivalMetres = 0.5f,
        FinalArrivalMetres = 0.1f;
    private const float shakeSpeed = 0.01f,
        frequency = 10f,
        range = 1f;

    private int currentIndex;
    private Vector3 velocity,
        turnVelocity,
        shakePos;
    private float zoomVelocity;

    /// <summary>
    /// The variations, laid out from the start along the track: one for training, two for large rooms and two for small
    /// ones. The children of each are the first poses of its three shots, and then the last ones.
    /// </summary>
    public required Node[] positionSelector { get; init; }
    public required float[] startCamFOV { get; init; }
    public required float[] endCamFOV { get; init; }

    /// <summary>The two ends of the glide, laid out from the player's car.</summary>
    public required Node startPos { get; init; }
    public required Node endPos { get; init; }
    public float movementSmoothTime { get; init; } = 2f;
    public float finalMovementSmoothTime { get; init; } = 1f;
    public int positionVariationIndex { get; private set; }

    private static CameraControl Cam => CameraManager.instance.cam;

    private IReadOnlyList<Node> Poses => positionSelector[positionVariationIndex].Children;

    protected override void OnCreate()
    {
        // The poses are laid out from this node, so it must stand at the start and face along the
        // track before BeginShot reads the first one.
        var trackpoints = ScoreManager.instance.racerScript.trackpoints;
        Node.SetParent(trackpoints[0]);
        Node.LookAt(trackpoints[1].Position);
        // The upper bound is excluded: a room of 4 or more gets variation 1 or 2, a smaller one 3
        // or 4, and training stays at 0.
        if (IsOnline)
            positionVariationIndex =
                MySocketManager.instance.maxPlayers >= LargeRoom ? Dice.Shared.Range(1, 3) : Dice.Shared.Range(3, 5);
        BeginShot();
    }

    protected override void OnLateTick()
    {
        // The first shot waits for the loading screen to go.
        if (skipIntro || GameManager._gameStatus != GameStatus.Intro)
            return;
        if (isMoving)
            MoveCamera();
        else if (!reachedFinalPos)
            SmoothPositionChanger(endPos, Cam.Preset.baseFov, finalMovementSmoothTime);
    }

    /// <summary>
    /// Smoothing closes in on a pose ever more slowly, so arrival is judged by a tolerance, and by
    /// position alone.
    /// </summary>
    private static bool IsAt(Node pose, float metres) => Vector3.Distance(Cam.Node.Position, pose.Position) <= metres;

    private void MoveCamera()
    {
        // Shot 1, for example, runs from child 1 to child 3 + 1 = 4.
        var shotEnd = Poses[ShotCount + currentIndex];
        if (!IsAt(shotEnd, ShotArrivalMetres))
        {
            SmoothPositionChanger(shotEnd, endCamFOV[currentIndex], movementSmoothTime);
        }
        else if (++currentIndex < ShotCount)
        {
            BeginShot();
        }
        else
        {
            // currentIndex is now 3, past the last shot, so isMoving has to end the indexing here.
            // Moving this node to the car brings startPos and endPos along, which is why it
            // precedes the cut.
            isMoving = false;
            Node.SetParent(Car.Node);
            (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            CutTo(startPos);
        }
    }

    private void BeginShot()
    {
        CutTo(Poses[currentIndex]);
        Cam.thisCam.FieldOfView = startCamFOV[currentIndex];
    }

    /// <summary>
    /// Clears the smoothing velocities, since those left from the previous move would carry the
    /// camera off the new pose.
    /// </summary>
    private void CutTo(Node pose)
    {
        (velocity, turnVelocity, zoomVelocity) = (Vector3.Zero, Vector3.Zero, 0f);
        Cam.Node.SetPose(pose.Position, pose.Rotation);
        Cam.Node.SkipBlend();
    }

    private void SmoothPositionChanger(Node pose, float fieldOfView, float smoothSeconds)
    {
        var (camera, lens) = (Cam.Node, Cam.thisCam);
        camera.Position = Vector3.SmoothDamp(camera.Position, pose.Position, ref velocity, smoothSeconds, Clock.Delta);
        camera.Euler = Vector3.SmoothDampAngles(camera.Euler, pose.Euler, ref turnVelocity, smoothSeconds, Clock.Delta);
        lens.FieldOfView = Scalar.SmoothDamp(
            lens.FieldOfView,
            fieldOfView,
            ref zoomVelocity,
            smoothSeconds,
            Clock.Delta
        );
    }

    /// <summary>
    /// Each axis feeds its last offset back into Wander, but the angles are rebuilt from endPos
    /// every time, so the shake doesn't pile up in the camera's rotation.
    /// </summary>
    private void StartCamShake()
    {
        shakePos = new(Wander(shakePos.X), Wander(shakePos.Y), Wander(shakePos.Z));
        Cam.Node.Euler = endPos.Euler + shakePos;

        static float Wander(float degrees) =>
            CameraControl.PowerUpJitterCamera(range, frequency, degrees, degrees, shakeSpeed);
    }
}
