/*
 * Runs one fixed step of the car: it measures speed, sets steering and balance, steps the wheels
 * and then settles whether the car flies or stands. Speed comes first because the steering limit,
 * the centre of mass and the smoke are derived from it. The wheels' contacts decide between Fly
 * and TouchDown, which together keep State.isAirborne and the flight timers. Power-ups come last,
 * and in competitive races alone.
 */
namespace Zelko.Game.Vehicles;

// The physics step of the car as a whole.
public sealed partial class CarControl
{
    private const float SteerGainDegrees = 2f;
    private const float FullSteerSpeed = 60f;
    private const float MaxCentreShift = 0.3f;
    private const float TurningRpm = 10f;
    private const float RevFollowRate = 0.1f;
    private const float FullSmokeSpeed = 50f;
    private const float HardLandingSeconds = 0.5f;
    private const float LandingImpact = 20f;

    /// <summary>Radians per second with which a flying car dips its nose and rolls level.</summary>
    private const float NoseDownRate = 0.2f,
        LevellingRate = 0.175f;

    /// <summary>Of the back left wheel.</summary>
    public float currentRPM,
        currentMotorTorque;

    private float wantedRPM;
    private float tempMaxSteer;
    /// <summary>
    /// Times the same flight as airborneTimer, but PlayLandingSound does not clear it, so a
    /// collision on landing cannot lose the time owed to Game.airborneTime.
    /// </summary>
    private float airborneTimeInternal;

    protected override void OnPhysicsStep()
    {
        if (!Cam.shouldUpdateFuntionality())
            return;

        MeasureSpeed();
        // A standing car steers 2 degrees less than the maximum, at speed 30 it is 1 degree less,
        // and from 60 on it has the full angle.
        tempMaxSteer = carSetting.maxSteerAngle - SteerGainDegrees * (1f - Scalar.Clamp01(speed / FullSteerSpeed));
        // Steering 0.5 at speed 40 moves the centre by 0.2; the clamp stops it at 0.3 to either
        // side.
        carSetting.shiftCentre.X = Scalar.Clamp(steer * speed / 100f, -MaxCentreShift, MaxCentreShift);
        myRigidbody.CentreOfMass = carSetting.shiftCentre;
        centerOfMass?.LocalPosition = carSetting.shiftCentre;
        myRigidbody.AddLocalTorque(Vector3.Up * (YawDirection() * steer * carSetting.relativeTorqueForTurns));
        UpdateBrakeLights();
        // Closes a tenth of the gap per step: with a goal of 1000 it goes 0, 100, 190.
        wantedRPM = float.Lerp(wantedRPM, carSetting.maxRPM * accel, RevFollowRate);
        smokeIntensity = speed / FullSmokeSpeed;

        var wheelsInAir = 0;
        foreach (var wheel in wheels)
        {
            StepWheel(wheel);
            wheelsInAir += wheel.collider.Contact is null ? 1 : 0;
        }

        _floorTypeUpdate?.Invoke(floor);
        // A single wheel with contact is enough to count as being on the ground.
        if (wheelsInAir == wheels.Length)
            Fly();
        else
            TouchDown();
        if (IsCompetitive && Singleton<PowerupManager>.Current is { } powerups)
            ApplyPowerups(powerups);
    }

    private void MeasureSpeed()
    {
        speed = myRigidbody.Velocity.Length() * State.circumference;
        // Caps the reported speed, not the body's velocity, and does so just while the back left
        // wheel is turning.
        if (MathF.Abs(currentRPM) > 1f)
            speed = MathF.Min(speed, currentRPM > 0f ? carSetting.LimitForwardSpeed : carSetting.LimitBackwardSpeed);
    }

    /// <summary>
    /// Reversing flips the turning torque. In neutral the wheel's spin decides, and a nearly still
    /// wheel gives no torque, so the car does not turn on the spot.
    /// </summary>
    private float YawDirection() =>
        currentDirection == Forward || State.isAirborne || currentRPM >= TurningRpm ? 1f
        : currentDirection == Reverse || currentRPM <= -TurningRpm ? -1f
        : 0f;

    private void Fly()
    {
        State.isAirborne = true;
        if (!isRecovering)
        {
            airborneTimer += Clock.Delta;
            airborneTimeInternal += Clock.Delta;
            // Replaces the spin from the take-off instead of adding to it.
            if (!Cam.startLookAt)
                myRigidbody.AngularVelocity = Node.Right * NoseDownRate;
        }

        // Turns the shorter way to level: a roll of 30 is brought down to 0, one of 330 up to 360.
        if (Node.Euler.Z is var roll and > 1f and < 359f)
            myRigidbody.AngularVelocity += Node.Forward * (roll <= 180f ? -LevellingRate : LevellingRate);
    }

    private void TouchDown()
    {
        if (airborneTimeInternal > HardLandingSeconds && State.isAirborne)
        {
            // Saved before PlayLandingSound clears the timer; the check for zero further down then
            // keeps this value.
            prevAirBorneTime = airborneTimer;
            Cam.justLanded = true;
            ShakeCamera(LandingImpact);
            PlayLandingSound();
        }

        gVfx.AirborneVfx(speed, carSetting.LimitForwardSpeed, false);
        State.isAirborne = false;
        if (airborneTimer != 0f)
            prevAirBorneTime = airborneTimer;
        Game.airborneTime += airborneTimeInternal;
        airborneTimeInternal = 0f;
    }

    private void ApplyPowerups(PowerupManager powerups)
    {
        if (isRecovering)
        {
            // Dropping the flags here ends a running boost, so it does not carry on after the car
            // is put back.
            Cam.isDragged = Cam.isBoosted = powerups.rampBoostStarted = powerups.boostOrDragStarted = false;
            gVfx.AirborneVfx(speed, carSetting.LimitForwardSpeed, false);
            gVfx.BoosterVfx(speed, carSetting.LimitForwardSpeed, false);
        }
        else if (powerups.rampBoostStarted || powerups.boostOrDragStarted)
        {
            powerups.BoostOrDragAndRampFunctionality();
        }
    }
}
