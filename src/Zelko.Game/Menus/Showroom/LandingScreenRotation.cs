/*
 * Poses and moves the showroom's camera. A finished player car arrives through
 * CarMaker.OnCarCompleted, and OnCarLoaded picks the location or the podium pose by the current
 * screen; either ends in Turn, which sets what rotates and in which sense. Without that node
 * neither drags nor the idle turn do anything. OnTick then eases to a held pose or applies drags,
 * and OnLateTick adds the idle turn and the zoom and lines up the podium. stopRotation shuts out
 * all of OnTick, the held pose included, while justPauseRotation swaps drags for the held pose.
 */
namespace Zelko.Game.Menus;

/// <summary>
/// The showroom's camera rig. In the location pose the rig orbits the car; in the podium pose the car turns and the
/// camera stays. The garage can hold either at a scripted pose.
/// </summary>
public sealed partial class LandingScreenRotation : Component
{
    /// <summary>A front quarter of the car.</summary>
    public const float OpeningYaw = 230f;

    private const float PodiumYaw = 270f;
    private const float LoginPitch = 12f;
    private const float LoginCarYaw = 38f;
    private const float LowestTilt = -8f;
    private const float GarageSetFov = 25f;
    private const float BuiltInGarageFov = 60f;

    private readonly ShowroomZoom zoom = new();
    private Node? podiumGO;
    private Tween? fovTween;

    /// <summary>1 while the rig turns, -1 while the car does.</summary>
    private float inverseRotation = 1f;
    private bool justPauseRotation;

    /// <summary>The held pose: yaw, the rate of turning to it, field of view and camera distance.</summary>
    private Vector4 stopRotationPos;

    public required Camera mainCam { get; init; }

    /// <summary>The field of view to which the dashboard drifts.</summary>
    public float TargetFOV { get; init; } = 60f;

    /// <summary>Takes no input; the idle turn goes on.</summary>
    public bool stopRotation { get; set; }

    /// <summary>What drags and the idle turn rotate: the rig or the car.</summary>
    private Node? horizontalReference
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// None while there is no screens manager, a case that OnCarLoaded answers with the location
    /// pose.
    /// </summary>
    private static ScreenName Screen => Singleton<ScreensManager>.Current?.currentScreen ?? ScreenName.None;
    private static bool InGarageSet => GameDataManager.instance.CurrentGarageScene != 0;
    private static bool IsCovered => ScreensManager.instance.isLoadingOpened || PopupManager.instance.isActive;

    public void SetRotationToLocation()
    {
        zoom.JumpTo(5f);
        // The camera starts at distance 5 and may then zoom between 4 and 6, or only up to 5.5 in
        // the built-in garage.
        if (Screen is ScreenName.MainMenu or ScreenName.LoanOrFreeCarOptionScreen)
            zoom.Limit(4f, 6f);
        else if (Screen == ScreenName.Garage_CarSelection && !InGarageSet)
            zoom.Limit(4f, 5.5f);

        // Undoes any turn that the podium pose gave the car, since from here on the rig does the
        // turning.
        GameDataManager.instance.selectedCarMaker?.carGO?.Rotation = Quaternion.Identity;
        Turn(Node, direction: 1f);
    }

    public void SetRotationToPodium(Node car)
    {
        // Looked up by tag when first needed, and again once the kept one is gone.
        podiumGO = podiumGO.OrNull() ?? Stage.FindTagged("Podium");
        var inGarage = Screen == ScreenName.Garage_CarSelection;
        zoom.JumpTo(inGarage ? 10f : 5f);
        if (inGarage && InGarageSet)
            zoom.Limit(8f, 12f);

        // The rig keeps this yaw while the car turns, but drags still tilt the rig.
        Node.Euler = new Vector3(0f, PodiumYaw, 0f);
        Turn(car, direction: -1f);
    }

    public void SetCameraFOV(float camFOV, bool animate, float animTime)
    {
        // A tween still running would keep writing over the new value.
        fovTween?.Kill();
        if (animate)
            fovTween = Tween.To(
                mainCam,
                () => mainCam.FieldOfView,
                value => mainCam.FieldOfView = value,
                camFOV,
                animTime
            );
        else
            mainCam.FieldOfView = camFOV;
    }

    public void ToggleCarOrGarageRotation(bool pauseRotation) => stopRotation = pauseRotation;

    /// <param name="rotationVals">Yaw, the rate of turning to it, field of view and camera distance.</param>
    public void ToggleCarOrGarageRotation(bool pauseRotation, Vector4 rotationVals, bool toAnimate)
    {
        (justPauseRotation, stopRotationPos) = (pauseRotation, rotationVals);
        // Only the release sets the field of view here, 25 in a garage set and 60 in the built-in
        // garage; a hold eases towards its own in HoldPose.
        if (!pauseRotation)
            SetCameraFOV(InGarageSet ? GarageSetFov : BuiltInGarageFov, toAnimate, 0.5f);
    }

    /// <summary>
    /// The event is static, so OnDisable has to unsubscribe, or a disabled rig would still react to
    /// new cars.
    /// </summary>
    protected override void OnEnable() => CarMaker.OnCarCompleted += OnCarLoaded;

    protected override void OnDisable() => CarMaker.OnCarCompleted -= OnCarLoaded;

    protected override void OnTick()
    {
        if (IsCovered || stopRotation || horizontalReference is not { } turned)
            return;

        if (justPauseRotation)
        {
            HoldPose(turned);
        }
        else if (TakesInput())
        {
            ReadPointer();
            ApplySpeeds(turned);
        }
    }

    protected override void OnLateTick()
    {
        if (
            !justPauseRotation
            && !IsCovered
            && Screen is ScreenName.MainMenu or ScreenName.Garage_CarSelection or ScreenName.LoanOrFreeCarOptionScreen
        )
        {
            TurnWhileIdle();
            zoom.Step(mainCam.Node);
        }

        // Copied last, so the podium has both the drag and the idle turn of this same frame.
        if (podiumGO.Exists() && horizontalReference is { } turned)
            podiumGO.Rotation = turned.Rotation;
    }

    private static bool TakesInput() =>
        Screen switch
        {
            ScreenName.MainMenu or ScreenName.LoanOrFreeCarOptionScreen => true,
            ScreenName.Garage_CarSelection => ScreensManager
                .instance.GetScreen<Garage_CarSelection>(Screen)!
                .canTakeInput,
            _ => false,
        };

    /// <summary>
    /// Tilt speed left over from the old pose is dropped; the yaw speed carries over.
    /// </summary>
    private void Turn(Node turned, float direction)
    {
        (horizontalReference, inverseRotation, carVerticalView) = (turned, direction, 0f);
        GameDataManager.instance.selectedCarMaker?.SetUnderGlowIntensity();
    }

    private void OnCarLoaded(string uniqueName, Node car)
    {
        if (!uniqueName.Equals("Player", StringComparison.OrdinalIgnoreCase))
            return;

        if (Screen == ScreenName.LoginScreen)
            car.Euler = new Vector3(0f, LoginCarYaw, 0f);

        // In the garage the pose hangs on InGarageSet: podium in a set, location in the built-in
        // one. Screens in neither list return early and so keep the camera's pitch as well.
        if (Screen == ScreenName.LoginScreen || (Screen == ScreenName.Garage_CarSelection && InGarageSet))
            SetRotationToPodium(car);
        else if (
            Screen
            is ScreenName.None
                or ScreenName.MainMenu
                or ScreenName.Garage_CarSelection
                or ScreenName.ModeSelectionScreen
        )
            SetRotationToLocation();
        else
            return;

        mainCam.Node.LocalEuler = mainCam.Node.LocalEuler with
        {
            X = Screen == ScreenName.LoginScreen ? LoginPitch : 0f,
        };
    }

    private void HoldPose(Node turned)
    {
        var (yaw, rate, fieldOfView, distance) = (
            stopRotationPos.X,
            stopRotationPos.Y,
            stopRotationPos.Z,
            stopRotationPos.W
        );
        // Covers a share of the remaining angle per frame: with a rate of 2 and a frame of 0.02 s,
        // 4 percent.
        var heading = new Vector3(0f, Scalar.Lerp(turned.Euler.Y, yaw, Clock.Delta * rate), 0f);
        if (InGarageSet)
            (turned.Euler, Node.Euler) = (heading, new Vector3(0f, PodiumYaw, 0f));
        else
            Node.Euler = heading;

        mainCam.FieldOfView = Scalar.Lerp(mainCam.FieldOfView, fieldOfView, Clock.Delta);
        var at = mainCam.Node.LocalPosition;
        // The distance is the camera's local X; its height is kept and any sideways offset is set
        // to 0.
        mainCam.Node.LocalPosition = new Vector3(Scalar.Lerp(at.X, distance, Clock.Delta), at.Y, 0f);
    }
}
