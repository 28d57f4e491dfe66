namespace Zelko.Game.Race;

/// <summary>
/// Lays out a race's pickups, shows those near the camera and pushes the car for boosts, drags and ramps. Online a
/// pickup's place in the list is its name on the wire, so a pickup that is gone leaves an empty entry.
/// </summary>
public sealed partial class PowerupManager : Component
{
    private const float CullingSeconds = 0.1f;

    public readonly List<Powerups?> allPowerups = [];

    public bool boostOrDragStarted;
    public bool rampBoostStarted;

    /// <summary>The car's speed as a share of its limit, by which the pushes are scaled.</summary>
    public float boostMultiplier,
        rampMultiplier;

    /// <summary>Accelerations at the speed limit.</summary>
    public float boostPower = 7f,
        boostRampPower = 9f,
        draggerPower = -30f;

    private readonly List<Powerups> runningPads = [];
    private float updateTimer;

    public static PowerupManager instance => Singleton<PowerupManager>.Required;

    public bool hasInstantiationEnded { get; private set; }

    public SlotReferenceContainer slotReference
    {
        get => field ?? throw Unset.Error();
        private set;
    }

    /// <summary>Of the pads that run, the one entered last decides between boost and drag.</summary>
    internal Powerups? LeadingPad => runningPads.Count > 0 ? runningPads[^1] : null;

    public void ShowCurrentPowerupIcon() =>
        ShowPowerUpIcon(MySocketManager.instance.player_JoinOrder, GameManager.instance.currentPowerupType);

    public void ShowPowerUpIcon(int joinOrder, PowerUpType type)
    {
        var screens = Singleton<ScreensManager>.Current;
        if (GameManager._gameMode == GameMode.PRACTICE)
            screens?.CheckAndGetScreen<GameHud_Training>(ScreenName.GameHudTraining)?.PowerUpsIconDisplayer(joinOrder);
        else
            screens
                ?.CheckAndGetScreen<GameHUD_Multiplayer>(ScreenName.GameHudMultiplayer)
                ?.PowerUpsIconDisplayer(joinOrder, type);
    }

    /// <summary>Takes the icon down after a while, unless another power-up has replaced it.</summary>
    public void ResetCurrentPowerupState(float delay, PowerUpType type) => After(delay, () =>
        {
            if (GameManager.instance.currentPowerupType != type)
                return;
            GameManager.instance.currentPowerupType = PowerUpType.None;
            ShowCurrentPowerupIcon();
        });

    /// <summary>One physics step of the push. Only online races call it.</summary>
    public void BoostOrDragAndRampFunctionality()
    {
        if (GameManager.instance.carControl is not { } car)
            return;

        var camera = CameraManager.instance.cam;
        var push = rampBoostStarted ? boostRampPower * rampMultiplier : 0f;
        if (boostOrDragStarted && (camera.isBoosted || camera.isDragged))
            push += (camera.isBoosted ? boostPower : draggerPower) * boostMultiplier;
        car.myRigidbody.AddAcceleration(car.Node.Forward * push);
    }

    internal void PadStarted(Powerups pad)
    {
        runningPads.Remove(pad);
        runningPads.Add(pad);
        boostOrDragStarted = true;
    }

    /// <summary>The push lasts while any pad runs.</summary>
    internal void PadEnded(Powerups pad)
    {
        runningPads.Remove(pad);
        boostOrDragStarted = runningPads.Count > 0;
    }

    // The race scene's manager stands idle online, where a second one is made for the server's layout and takes over.
    protected override void OnCreate()
    {
        Singleton<PowerupManager>.Current = this;
        if (GameManager._gameMode == GameMode.PRACTICE)
            EnablePowerups();
    }

    protected override void OnTick()
    {
        if (
            hasInstantiationEnded
            && GameManager._gameStatus is GameStatus.Race or GameStatus.Recovery or GameStatus.WaitingForResult
        )
            CheckDistance();
    }

    private void CheckDistance()
    {
        var shouldUpdate = (updateTimer += Clock.Delta) >= CullingSeconds;
        if (shouldUpdate)
            updateTimer = 0f;

        var eye = CameraManager.instance.camTransform.Position;
        for (var i = 0; i < allPowerups.Count; i++)
        {
            if (allPowerups[i].OrNull() is not { isActive: true } pickup)
                continue;
            if (shouldUpdate && pickup.powerupType != PowerUpType.Ramp)
                pickup.Node.Active = Vector3.Distance(pickup.Node.Position, eye) <= pickup.distanceRequiredToActivate;
            if (pickup.hasStarted)
                pickup.UpdateSwitch();
        }
    }
}
