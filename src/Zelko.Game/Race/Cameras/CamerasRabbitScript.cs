/*
 * Moves the orbit point each frame according to the game status: in the result states it glides to
 * the car's origin, in the intro it stays put, and otherwise the shake runs first, then a glide or
 * the free look, and last the rear view in a race. These steps write the same local position or
 * rotation, so their order decides which one wins. A shake is asked for through startShake, with
 * its strength in collisionImpact.
 */
namespace Zelko.Game.Race;

/// <summary>The point on the car that the race camera orbits. Moving it gives the shakes, the free look and the rear view.</summary>
public sealed class CamerasRabbitScript : Component
{
    private const float zOffsetAdjustSpeed = 1f;
    private const float FullImpact = 40f;
    private const float ShakeMetres = 0.4f,
        shakeTime = 0.3f;
    private const float BombShakeMetres = 0.7f,
        bombShakeTime = 0.7f;
    private const float minXRotation = 1f,
        maxXRotation = 35f;
    private const float camResetDelay = 1f;

    /// <summary>The shares of the screen, at each edge, where a drag does not start the free look.</summary>
    private static readonly Vector2 DragMargins = new(0.2f, 0.05f);

    public float yDistance = 0.5f,
        zDistance = 1.5f;
    public bool startShake;
    public float collisionImpact;
    public bool startedFreeCam,
        endingFreeCam;

    /// <summary>
    /// Centre of both shakes. Only SnapToRest writes it, so a later change to yDistance or
    /// zDistance moves the glide's goal but not the shakes until that is called again.
    /// </summary>
    private Vector3 restPos;
    private float shakeTimer,
        bombShakeTimer,
        camResetTimer;

    /// <summary>Degrees of yaw and of pitch per pixel dragged, times the frame's seconds.</summary>
    public Vector2 FreeLookRate { get; init; } = new(2f, 1f);

    public bool IsLookingAround => startedFreeCam || endingFreeCam;
    public float ImpactShare => Scalar.Clamp01(collisionImpact / FullImpact);

    private static CameraManager Rig => CameraManager.instance;

    public void SnapToRest() => Node.LocalPosition = restPos = new(0f, yDistance, zDistance);

    /// <summary>One frame of the shake.</summary>
    public void CollisionShake()
    {
        // The share caps the strength: a collisionImpact of 20 gives 0.5 and scales the random
        // offset by 0.2, while 40 or more gives the full 0.4.
        Node.LocalPosition = restPos + Dice.Shared.InsideSphere() * (ShakeMetres * ImpactShare);
        if ((shakeTimer += Clock.Delta) > shakeTime)
            (startShake, shakeTimer, Node.LocalPosition) = (false, 0f, restPos);
    }

    /// <summary>One frame of the glide to a point this far ahead of the car's origin.</summary>
    public void AdjustZDistance(float distance, bool resetRotation)
    {
        var (at, step) = (Node.LocalPosition, zOffsetAdjustSpeed * Clock.Delta);
        Node.LocalPosition = new(
            Scalar.MoveTowards(at.X, 0f, step),
            Scalar.MoveTowards(at.Y, yDistance, step),
            Scalar.MoveTowards(at.Z, distance, step)
        );
        if (resetRotation)
            Node.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate() => SnapToRest();

    protected override void OnTick()
    {
        var status = GameManager._gameStatus;
        // The pattern binds tighter than &&, so spectating lifts the early return for both states.
        if (status is GameStatus.Result or GameStatus.WaitingForResult && !Rig.IsSpectating)
        {
            // A rear view or a drag that was held across the line would otherwise stay for good.
            Rig.cam.isRearCamActive = startedFreeCam = endingFreeCam = false;
            AdjustZDistance(0f, true);
            return;
        }

        if (status == GameStatus.Intro)
            return;
        if (status != GameStatus.GamePause)
            Shake();
        // During a rear view this glide also clears the rotation, so LookBack must come after it
        // to turn the yaw to 180 again.
        if (Rig.cam.frontCamActive || status == GameStatus.RaceCountDown || Rig.cam.isRearCamActive)
            AdjustZDistance(zDistance, true);
        else
            LookAround();
        if (status == GameStatus.Race)
            LookBack(InputController.instance.isRear);
    }

    /// <summary>
    /// With these margins a touch must begin between 20% and 80% of the width and between 5% and
    /// 95% of the height.
    /// </summary>
    private static bool StartsFreeLook(Touch touch) =>
        touch.Phase == TouchPhase.Began
        && GameManager._gameStatus == GameStatus.Race
        && Vector2.LessThanAll(
            Vector2.Abs(touch.Position / Display.Size - new Vector2(0.5f)),
            new Vector2(0.5f) - DragMargins
        )
        && !Canvases.IsPointerOverUI;

    private void Shake()
    {
        // Counts for as long as the car stays exploded; from 0.7 s on the offset is zero and the
        // node is put at restPos each frame.
        bombShakeTimer = GameManager.instance.carExploded ? bombShakeTimer + Clock.Delta : 0f;
        if (bombShakeTimer > 0f)
            Node.LocalPosition =
                restPos
                + (bombShakeTimer < bombShakeTime ? Dice.Shared.InsideSphere() * BombShakeMetres : Vector3.Zero);

        startShake &= !IsLookingAround;
        if (startShake)
            CollisionShake();
    }

    /// <summary>
    /// A drag goes from held to a 1 s pause after release, then to the glide home. A missing touch
    /// counts as a release, and a new drag can start during the pause because that is tested first.
    /// </summary>
    private void LookAround()
    {
        var touch = Mouse.Touch;
        if (!startedFreeCam && touch is { } pressed && StartsFreeLook(pressed))
        {
            (startedFreeCam, camResetTimer) = (true, 0f);
        }
        else if (startedFreeCam && touch is { Phase: not TouchPhase.Ended } drag)
        {
            AdjustZDistance(0f, false);
            var turn = drag.Delta * FreeLookRate * Clock.Delta;
            Node.Rotate(0f, turn.X, 0f);
            Rig.cam.orbitAngle.X = Scalar.Clamp(Rig.cam.orbitAngle.X - turn.Y, minXRotation, maxXRotation);
        }
        else if (startedFreeCam)
        {
            (startedFreeCam, endingFreeCam) = (false, true);
        }
        else if (endingFreeCam)
        {
            endingFreeCam = (camResetTimer += Clock.Delta) < camResetDelay;
        }
        else
        {
            AdjustZDistance(zDistance, resetRotation: !Rig.IsSpectating);
        }
    }

    private void LookBack(bool held)
    {
        var cam = Rig.cam;
        // On the frame of release isRearCamActive is still true, so the rest runs once more with
        // held false and restores height and yaw.
        if (!held && !cam.isRearCamActive)
            return;

        Node.LocalPosition = Node.LocalPosition with { Y = yDistance * (held ? cam.Preset.RearViewLift : 1f) };
        Node.LocalEuler = Node.LocalEuler with { Y = held ? 180f : 0f };
        if (held != cam.isRearCamActive)
            cam.InitialCamPosSetup();
        cam.isRearCamActive = held;
        cam.RearCamDistanceAdjuster();
    }
}
