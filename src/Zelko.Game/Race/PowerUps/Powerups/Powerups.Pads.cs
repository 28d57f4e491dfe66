/*
 * Runs the timed effects of pads and ramps for the player's car. A trigger enter checks the
 * approach, sets a start flag and zeroes a timer; the update methods, called through UpdateSwitch,
 * count it up and set the camera flags, the car's effect and the manager's multipliers. The
 * manager's physics step turns those into a push. A changer has no effect of its own: it updates
 * its two pads and swaps which one is visible.
 */
namespace Zelko.Game.Race;

// What stays on the road to be used again: boosts, drags, changers and ramps.
public sealed partial class Powerups
{
    /// <summary>
    /// Counts only while no boost runs. OnStart sets it to cooldownTime, so the first entry is
    /// accepted.
    /// </summary>
    private float cooldownTimer;
    private float boostTimer;
    private float changeTimer;
    private float boostRampTimer;

    public float boostTime { get; init; } = 5f;

    /// <summary>Only its sign counts: a pad below zero drags.</summary>
    public float boostPower { get; init; } = 1000f;

    /// <summary>In training, how long after its boost has ended a pad works again.</summary>
    public float cooldownTime { get; init; } = 3f;

    public float boostRampTime { get; init; } = 1.5f;

    /// <summary>A changer's two pads.</summary>
    public Powerups? boost { get; init; }

    public Powerups? drag { get; init; }
    public float changeTime { get; init; } = 3f;

    /// <summary>The side on which a changer starts: 0 is the boost.</summary>
    public int changerID { get; private set; }

    public bool isBoost { get; private set; } = true;
    public bool startBoost { get; private set; }
    public bool startRampBoost { get; private set; }

    private bool Drags => boostPower < 0f;

    public void AssignChangerId(int id) => changerID = id;

    /// <summary>
    /// Sets both flags together, so that boost and drag are never left on at once by a call.
    /// </summary>
    private static void SetCameraMood(bool boosted, bool dragged) =>
        (RaceCamera.isBoosted, RaceCamera.isDragged) = (boosted, dragged);

    private void BoostOrDragTriggerEnter(CarControl car)
    {
        // Online there is no cooldown, and entering again during a boost restarts its time.
        if (!IsEnteredHeadOn(car) || (!IsOnline && cooldownTimer < cooldownTime))
            return;

        Announce();
        startBoost = true;
        boostTimer = cooldownTimer = 0f;
        Manager.PadStarted(this);
    }

    private void BoostOrDragUpdate()
    {
        if (!startBoost)
        {
            cooldownTimer += Clock.Delta;
            return;
        }

        var car = GameManager.instance.carControl;
        // Recovery or a missing car ends the boost early. The timer is tested before it advances,
        // so with 5 seconds the boost ends on the first update that finds 5 or more.
        startBoost = car is { isRecovering: false } && boostTimer < boostTime;
        boostTimer += Clock.Delta;
        // With several pads running, only the one entered last writes the shared state. The older
        // ones still count down their own time.
        if (Manager.LeadingPad == this)
        {
            SetCameraMood(boosted: startBoost && !Drags, dragged: startBoost && Drags);
            ShowRide(car, on: startBoost);
            Manager.boostMultiplier = car?.SpeedShare ?? 0f;
        }

        // Comes last because PadEnded takes this pad off the list. Earlier, it would no longer be
        // the leading pad and its camera flags and effect would stay on.
        if (!startBoost)
            Manager.PadEnded(this);
    }

    private void ChangerUpdate()
    {
        // The hidden side is updated too, so a ride that began before the swap still runs out.
        if (boost is { hasStarted: true })
            boost.UpdateSwitch();
        if (drag is { hasStarted: true })
            drag.UpdateSwitch();
        if ((changeTimer += Clock.Delta) < changeTime)
            return;

        changeTimer = 0f;
        ShowSide(!isBoost);
    }

    private void ShowSide(bool boosting)
    {
        isBoost = boosting;
        boost?.Node.Active = boosting;
        drag?.Node.Active = !boosting;
    }

    private void RampTriggerEnter(CarControl car)
    {
        if (!IsEnteredHeadOn(car))
            return;

        Announce();
        // The manager's flag lets the physics step add the ramp's push, and the pickup's own flag
        // keeps RampUpdate running.
        startRampBoost = Manager.rampBoostStarted = true;
        boostRampTimer = 0f;
    }

    private void RampUpdate()
    {
        if (!startRampBoost)
            return;

        var car = GameManager.instance.carControl;
        if (car is { isRecovering: false } && boostRampTimer < boostRampTime)
        {
            boostRampTimer += Clock.Delta;
            Manager.rampMultiplier = car.SpeedShare;
        }
        else
        {
            startRampBoost = Manager.rampBoostStarted = false;
        }

        // Still reached on the update that ends the ride, where it clears the camera flags and the
        // next line stops the effect.
        SetCameraMood(boosted: startRampBoost, dragged: false);
        ShowRide(car, on: startRampBoost);
    }

    /// <summary>The effect on a car that rides this pad or ramp. Every car is measured against the player's limit.</summary>
    private void ShowRide(CarControlBase? rider, bool on)
    {
        if (rider is null || GameManager.instance.carControl is not { } player)
            return;

        var limit = player.carSetting.LimitForwardSpeed;
        // DraggerVfx takes no flag to stop it, so the end of a drag goes through BoosterVfx with
        // on false.
        if (powerupType == PowerUpType.Ramp)
            rider.gVfx.AirborneVfx(rider.speed, limit, on);
        else if (Drags && on)
            rider.gVfx.DraggerVfx();
        else
            rider.gVfx.BoosterVfx(rider.speed, limit, on);
    }
}
