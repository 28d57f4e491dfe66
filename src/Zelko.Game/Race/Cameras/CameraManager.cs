/*
 * Keeps the camera, its look target and the chosen placement in step. A switch has two parts:
 * ChangeCamPlacement hands out the preset's values, and SnapNewPlacement jumps to them; without
 * the second the chase eases across. OnTick switches on a key press in the race and by itself at
 * the finish, but waits until the camera is bound to the car. cam and camRabbit must be set before
 * a placement is changed.
 */
namespace Zelko.Game.Race;

/// <summary>Holds the race camera, its look target and its three placements, and switches between those.</summary>
public sealed class CameraManager : Component
{
    /// <summary>The values of <see cref="cam_360ViewStatus"/>.</summary>
    public const byte NormalView = 0,
        OrbitView = 1,
        SpectatorView = 2;

    /// <summary>A spectator's camera leans this much further into turns.</summary>
    private const float SpectatorRollFactor = 1.4f;

    /// <summary>
    /// OrbitView makes the camera circle instead of following the heading. SpectatorView takes
    /// speed and steering from the watched car and keeps the finish from changing the placement.
    /// </summary>
    public byte cam_360ViewStatus;

    /// <summary>Binding to the car moves on to the next placement, so a race starts in the far one.</summary>
    public CamPlacement currentCamPlacement = CamPlacement.Front;

    /// <summary>
    /// The order is the order of switching, and Front has to stay last because CamPlacementChanger
    /// wraps round from it.
    /// </summary>
    public enum CamPlacement
    {
        Far,
        Near,
        Front,
    }

    public static CameraManager instance => Singleton<CameraManager>.Required;

    public required RadialBlur motionBlur { get; init; }
    public CameraPreset Far { get; set; } = CameraPreset.Far;
    public CameraPreset Near { get; set; } = CameraPreset.Near;
    public CameraPreset Front { get; set; } = CameraPreset.Front;
    public required CameraControl cam { get; set; }
    public CamerasRabbitScript camRabbit
    {
        get => field ?? throw Unset.Error();
        set;
    }
    public Node camTransform => cam.Node;
    public Node rabbitTransform => camRabbit.Node;
    public bool IsSpectating => cam_360ViewStatus == SpectatorView;

    /// <summary>
    /// Makes copies with this car's values, so the shared presets in CameraPreset stay as they are.
    /// The camera gets the new values at the next ChangeCamPlacement.
    /// </summary>
    public void FitToCar(MultipleCamera car)
    {
        Near = Near with { xAngle = car.nearCamXAngle, xDownAngle = car.nearCamXDownAngle };
        Front = Front with { RabbitHeight = car.frontRabbitYDistance, RabbitAhead = car.frontRabbitZDistance };
    }

    /// <summary>Far, near, front and round again.</summary>
    public void CamPlacementChanger()
    {
        ChangeCamPlacement(currentCamPlacement == CamPlacement.Front ? CamPlacement.Far : currentCamPlacement + 1);
        SnapNewPlacement();
    }

    /// <summary>
    /// The new zDistance is also the resting place that FollowPitch compares with, so the pitch
    /// runs faster until the look target gets there.
    /// </summary>
    public void ChangeCamPlacement(CamPlacement placement)
    {
        currentCamPlacement = placement;
        cam.Preset = placement switch
        {
            CamPlacement.Far => Far,
            CamPlacement.Near => Near,
            _ => Front,
        };
        cam.thisCam.NearClip = cam.Preset.NearClip;
        cam.frontCamActive = placement == CamPlacement.Front;
        (camRabbit.yDistance, camRabbit.zDistance) = (cam.Preset.RabbitHeight, cam.Preset.RabbitAhead);
    }

    public void SnapNewPlacement()
    {
        // The look target settles first, because SnapCamera takes the heading from it.
        camRabbit.SnapToRest();
        cam.SnapCamera();
    }

    public void SetSpectateCamPlacement()
    {
        ChangeCamPlacement(CamPlacement.Far);
        // With zMaxRotation at 25, full steering now rolls the camera 35 degrees.
        cam.RollFactor = SpectatorRollFactor;
        // Straightened before the snap, which cuts to this node's heading.
        rabbitTransform.LocalRotation = Quaternion.Identity;
        SnapNewPlacement();
    }

    protected override void OnCreate()
    {
        Singleton<CameraManager>.Current = this;
        // Jitter reads 0 as no jet, so the shake starts out as the road's.
        GameManager.instance.jetDistanceFromCar = 0f;
    }

    protected override void OnTick()
    {
        if (!cam.startCarCam)
            return;
        if (GameManager._gameStatus == GameStatus.Race && Keys.WasPressed(Key.C))
            CamPlacementChanger();

        // The switch to Near makes this condition false, so it does not repeat on the next tick.
        if (
            GameManager._gameStatus is GameStatus.Result or GameStatus.WaitingForResult
            && currentCamPlacement != CamPlacement.Near
            && !IsSpectating
        )
        {
            // Read before the change overwrites it. The front view cuts to the near one, while the
            // far view eases across.
            var wasFront = cam.frontCamActive;
            ChangeCamPlacement(CamPlacement.Near);
            if (wasFront)
                SnapNewPlacement();
        }
    }
}
