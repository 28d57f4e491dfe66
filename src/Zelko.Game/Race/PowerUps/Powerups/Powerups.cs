namespace Zelko.Game.Race;

/// <summary>One pickup on the road: it waits, reacts to the player's car and replays what other players do with it.</summary>
public sealed partial class Powerups : Component, ITriggerListener
{
    /// <summary>One car has several colliders, which enter within this many frames of each other.</summary>
    private const int EntryFrames = 2;

    /// <summary>A pickup with a front takes a car that drives at it within this angle.</summary>
    private const float EntryDegrees = 45f;

    private const float VanishSeconds = 0.1f;

    /// <summary>Still in play; false once taken, spent or disabled.</summary>
    public bool isActive = true;

    private long collidedUntil;
    private Tween? animation;

    public required PowerUpType powerupType { get; init; }

    /// <summary>What the autopilot steers for.</summary>
    public required Node frontPoint { get; init; }

    public Node? powerupParticle { get; init; }

    /// <summary>The part that spins and bobs.</summary>
    public Node? floaterTransform { get; init; }

    public float floatingFrequency { get; init; } = 1f;
    public float floatingSpeedMultiplier { get; init; } = 2f;

    /// <summary>Degrees a frame.</summary>
    public float powerupRotationSpeed { get; init; } = 2f;

    public float iconActiveTime { get; init; } = 3f;
    public float distanceRequiredToActivate { get; init; } = 200f;

    /// <summary>Its place in the manager's list.</summary>
    public int positionListIndex { get; private set; }

    /// <summary>Its place among those of its kind in the server's layout.</summary>
    public int indexInServerList { get; private set; }

    /// <summary>Its anchor.</summary>
    public int indexInThisSlot { get; private set; }

    /// <summary>Has been shown at least once.</summary>
    public bool hasStarted { get; private set; }

    /// <summary>The player's car has entered it, and is not reported again.</summary>
    public bool isTriggered { get; private set; }

    /// <summary>Shrinking, to be destroyed.</summary>
    internal bool IsLeaving { get; private set; }

    private static bool IsOnline => GameManager._gameMode == GameMode.COMPETITIVE;
    private static PowerupManager Manager => PowerupManager.instance;
    private static CameraControl RaceCamera => CameraManager.instance.cam;

    private bool IsReusable => powerupType is PowerUpType.Boost or PowerUpType.Drag or PowerUpType.Ramp;

    public void AssignPowerUpIndex(int listIndex, int anchorIndex, int slotId)
    {
        (positionListIndex, indexInThisSlot, indexInServerList) = (listIndex, anchorIndex, slotId);
        boost?.AssignPowerUpIndex(listIndex, anchorIndex, slotId);
        drag?.AssignPowerUpIndex(listIndex, anchorIndex, slotId);
    }

    /// <summary>One frame, which the manager also gives it while it is out of sight.</summary>
    public void UpdateSwitch()
    {
        switch (powerupType)
        {
            case PowerUpType.Boost or PowerUpType.Drag:
                BoostOrDragUpdate();
                UpdateOpponents(boostTime);
                break;
            case PowerUpType.Changer:
                ChangerUpdate();
                break;
            case PowerUpType.Ramp:
                RampUpdate();
                UpdateOpponents(boostRampTime);
                break;
            default:
                Floater();
                break;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (
            !isActive
            || Clock.TickCount < collidedUntil
            || other.Tag != Tags.Player
            || GameManager.instance.carControl is not { } car
        )
            return;

        // The report goes out before a pad or a teleport has checked how the car came in.
        if (IsOnline && !isTriggered && !IsBoxContent)
            MySocketManager.instance.EmitOnPowerUpCollection(powerupType, positionListIndex, indexInServerList);
        collidedUntil = Clock.TickCount + EntryFrames;
        isTriggered = true;
        TriggerEnterSwitch(car);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsReusable && other.Tag == Tags.Player)
            isTriggered = false;
    }

    /// <summary>Readies a pooled pickup for another racer.</summary>
    internal void PutBack(Node anchor)
    {
        animation?.Kill();
        Node.SetParent(anchor);
        Node.Placed(Vector3.Zero).Turned(Quaternion.Identity).Scaled(1f);
        (isActive, isTriggered) = (true, false);
        ReopenPortal();
    }

    protected override void OnStart()
    {
        hasStarted = true;
        cooldownTimer = cooldownTime;
        if (powerupType == PowerUpType.Changer)
            ShowSide(changerID == 0);
        else if (powerupType == PowerUpType.Box)
            SetRandomPowerUpsForMysteryBox();
    }

    // A pad that is hidden under the car never sees it leave.
    protected override void OnDisable() => isTriggered &= !IsReusable;

    private void TriggerEnterSwitch(CarControl car)
    {
        switch (powerupType)
        {
            case PowerUpType.Boost or PowerUpType.Drag:
                BoostOrDragTriggerEnter(car);
                break;
            case PowerUpType.Ramp:
                RampTriggerEnter(car);
                break;
            case PowerUpType.Bomb:
                BombTriggerEnter(car);
                break;
            case PowerUpType.Teleport:
                TeleportTriggerEnter(car);
                break;
            case PowerUpType.Key:
                Announce();
                SpawnMysteryBox(forOpponent: false);
                break;
            case PowerUpType.Box:
                Announce();
                PlayAnimation();
                break;
            case PowerUpType.Charge or PowerUpType.Repair or PowerUpType.UT or PowerUpType.Code:
                GiftTriggerEnter(car);
                break;
        }
    }

    /// <summary>Whether the car drives forwards into the pickup's front.</summary>
    private bool IsEnteredHeadOn(CarControl car) =>
        GameManager._gameStatus != GameStatus.Recovery
        && car.RollsForward
        && MathF.Abs(Scalar.DeltaAngle(Node.Euler.Y + 180f, car.Node.Euler.Y)) < EntryDegrees;

    /// <summary>Plays the pickup's sound and puts its icon on the HUD.</summary>
    private void Announce()
    {
        AudioManager.Play(SoundOf(powerupType));
        var game = GameManager.instance;
        if (game.currentPowerupType == PowerUpType.Box && BoxContents.Contains(powerupType))
            return;

        game.currentPowerupType = powerupType;
        Manager.ShowCurrentPowerupIcon();
        Manager.ResetCurrentPowerupState(iconActiveTime, powerupType);
    }

    private static SoundType SoundOf(PowerUpType type) =>
        type switch
        {
            PowerUpType.Boost or PowerUpType.Ramp => SoundType.Booster,
            PowerUpType.Drag => SoundType.Dragger,
            PowerUpType.Bomb => SoundType.Bomb,
            PowerUpType.Charge => SoundType.Recharge,
            PowerUpType.Repair => SoundType.Repair,
            PowerUpType.Teleport => SoundType.Teleport,
            _ => SoundType.PickUp,
        };

    private void Floater()
    {
        floaterTransform?.Rotate(0f, powerupRotationSpeed, 0f);
        if (powerupType != PowerUpType.Box)
            floaterTransform?.LocalPosition +=
                Vector3.Up * MathF.Sin(Clock.Time * floatingSpeedMultiplier) * Clock.Delta * floatingFrequency;
    }

    /// <summary>Shrinks it and destroys it.</summary>
    private void PlayAnimation()
    {
        IsLeaving = true;
        Vanish(Node.Destroy);
    }

    /// <summary>Shrinks it and hides it, to be used again.</summary>
    private void PlayAnimation_Off() => Vanish(() => Node.Active = false);

    private void Vanish(Action then)
    {
        isActive = false;
        animation = Node.ScaleTo(0f, VanishSeconds).OnComplete(then);
    }
}
