namespace Zelko.Game.Race;

/// <summary>The race camera: it orbits the look target behind the car, and plays the shots after a bomb and the finish.</summary>
public sealed partial class CameraControl : Component
{
    private const float xTeleportAngle = 3f;
    private const float teleportCamDistanceMin = 20f,
        teleportCamDistanceMax = 30f;
    private const float BombFramingSeconds = 2.5f;

    /// <summary>Pitch, yaw and roll.</summary>
    public Vector3 orbitAngle;
    public float tempZDistance;
    public float currentFOV = 55f;
    public bool startCarCam,
        isRearCamActive,
        frontCamActive;
    public bool justLanded,
        startDash,
        teleportedJustNow,
        isBoosted,
        isDragged;

    /// <summary>A bomb has gone off: the camera stands and watches the car, and then asks for its recovery.</summary>
    public bool startLookAt,
        lookAtRestart;

    private float lookAtTimer;

    public CameraPreset Preset { get; set; } = CameraPreset.Far;
    public Camera thisCam => field ??= Node.Get<Camera>();

    /// <summary>The look target.</summary>
    public Node? target
    {
        get => field.OrNull();
        set;
    }

    private static CameraManager Rig => CameraManager.instance;
    private static GameManager Game => GameManager.instance;
    private static bool IsPaused => GameManager._gameStatus == GameStatus.GamePause;

    public static float PowerUpJitterCamera(
        float range,
        float frequency,
        float current,
        float incrementor,
        float speed
    ) => Scalar.Lerp(current, Dice.Shared.Range(-range, range) * frequency + incrementor, speed);

    public bool shouldUpdateFuntionality() =>
        GameManager._gameStatus
            is >= GameStatus.Intro
                and <= GameStatus.MultiplayerInGameReconnecting
                or GameStatus.GamePause;

    /// <summary>Binds the camera to the player's car, once that is set up.</summary>
    public void FindCar()
    {
        target = Rig.rabbitTransform;
        Node.Active = startCarCam = true;
        Rig.CamPlacementChanger();
    }

    public void SnapCamera()
    {
        InitialCamPosSetup();
        (orbitAngle.X, tempZDistance, thisCam.FieldOfView) = (Preset.xAngle, Preset.zDistance, Preset.baseFov);
    }

    /// <summary>Cuts to the look target's heading.</summary>
    public void InitialCamPosSetup()
    {
        if (target is not null)
            orbitAngle.Y = HeadingOf(target.Forward);
        Node.SkipBlend();
    }

    public void RearCamDistanceAdjuster() =>
        tempZDistance = isRearCamActive ? Preset.rearCamDistance : Preset.zDistance;

    /// <summary>Leaves the camera far behind a car that comes out of a teleport, to catch up from there.</summary>
    public void TeleportCamera()
    {
        var share = Game.carControl?.SpeedShare ?? 0f;
        tempZDistance = float.Lerp(teleportCamDistanceMin, teleportCamDistanceMax, share);
        orbitAngle.X = float.Lerp(Preset.xAngle, xTeleportAngle, share);
        Node.Position =
            Rig.rabbitTransform.Position - Quaternion.FromEuler(orbitAngle) * Vector3.Forward * tempZDistance;
        Node.SkipBlend();
        teleportedJustNow = true;
    }

    protected override void OnLateTick()
    {
        if (Game.isTriggeredteleport || !startCarCam || Game.carControl is not { } car)
            return;
        if (finishLineCinematics)
            PlayShowcase(car.Node);
        else if (!shouldUpdateFuntionality() || target is null)
            return;
        else if (startLookAt)
            FrameExplosion(target);
        else if (GameManager._gameStatus != GameStatus.Intro)
            Chase(car, target);
    }

    private static float HeadingOf(Vector3 forward) =>
        Scalar.Repeat(MathF.Atan2(forward.X, forward.Z) * Scalar.RadiansToDegrees, 360f);

    private void FrameExplosion(Node subject)
    {
        if (lookAtRestart)
            return;

        justLanded = false;
        if (Game.cinematicScreening is { currentPos: not CinematicScreening.ScreenPos.MID } bars)
            bars.ChangeScreenPos(CinematicScreening.ScreenPos.MID);
        Node.LookAt(subject.Position);
        if ((lookAtTimer += Clock.Delta) > BombFramingSeconds)
            (lookAtTimer, lookAtRestart) = (0f, true);
    }
}
