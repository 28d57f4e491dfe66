/*
 * Takes one wheel through a physics step: StepWheel sets brakes and friction, turns the visible
 * model, reads the ground contact, and then drives a back wheel or steers a front one. The wheels
 * are not independent. They share wantedRPM, the drift state, the floor and the down force, so
 * what one wheel writes is what the next one reads, and the last wheel stepped has the final say.
 */
namespace Zelko.Game.Vehicles;

// The physics step of each wheel.
public sealed partial class CarControl
{
    /// <summary>The sideways slip from which a tyre slides.</summary>
    private const float SlideSlip = 0.2f;

    /// <summary>Motor torque per unit of the gear's factor, added each step to most of the last step's.</summary>
    private const float TORQUE = 100f,
        TorqueCarried = 0.9f;

    private const float DriftTorqueFactor = 15f;
    private const float ExplodedDownForce = 1000f;
    private const float CounterSteerSpeed = 20f;

    /// <summary>Summed over the wheels on the ground, so a quarter of this on all four.</summary>
    private const float DriftEndSeconds = 1f;

    /// <summary>
    /// Shared by the wheels. It grows only while a drift is on, and a step that slides under the
    /// handbrake sets it back to 0.
    /// </summary>
    private float driftEndedTime;

    private void StepWheel(WheelComponent wheel)
    {
        var collider = wheel.collider;
        Brake(collider);
        collider.ForwardFriction = collider.ForwardFriction with { Stiffness = tempFcStiffness };
        collider.SidewaysFriction = carWheels.frictionCurveValues.Sideways(wheel.IsFront, State.handBrake);
        TurnModel(wheel);
        FeelGround(wheel);
        if (!wheel.IsFront)
            Drive(collider);
        // This wheel's torque stands for the whole car in Brake, whichever wheel is being braked.
        if (wheel.wheelSide == WheelSide.BackLeft)
            (currentMotorTorque, currentRPM) = (collider.MotorTorque, collider.Rpm);
        // Steering comes last, so TurnModel has used the previous step's angle. With tempMaxSteer
        // at 30, full input gives 30 degrees up to speed 30, and 15 at speed 60.
        if (wheel.IsFront)
            Steer(wheel);
    }

    private void Brake(WheelCollider wheel)
    {
        if (brake || accel < 0f && currentDirection == Reverse && currentMotorTorque > 1f)
        {
            // With 0 wanted, Drive cuts the motor of any back wheel that still turns.
            wantedRPM = 0f;
            // Closes part of the gap in each step: at 0.02 seconds a step, 2% of it, so the brakes
            // bite gradually.
            wheel.BrakeTorque += (carSetting.brakePower - wheel.BrakeTorque) * Clock.Delta;
        }
        else
        {
            wheel.BrakeTorque =
                !State.isAirborne && speed > StoppedSpeed && accel == 0f ? carSetting.autoSlowDownPower : 0f;
        }
    }

    private void Drive(WheelCollider wheel)
    {
        var limit = currentDirection == Forward ? carSetting.LimitForwardSpeed : carSetting.LimitBackwardSpeed;
        if (MathF.Abs(wheel.Rpm) > MathF.Abs(wantedRPM))
        {
            wheel.MotorTorque = 0f;
        }
        else if (!brake && accel != 0f && currentDirection != Neutral && speed < limit)
        {
            // Outside a drift this levels off at ten times the yearly gain: a gear factor of 1
            // gives 100, 190, 271 and so on towards 1000.
            var torque = TorqueCarried * wheel.MotorTorque + TORQUE * carSetting.gears[currentDirection];
            wheel.MotorTorque = torque * (Game.isDrifting ? DriftTorqueFactor : 1f);
        }
        else
        {
            wheel.MotorTorque = wheel.BrakeTorque = 0f;
        }
    }

    /// <summary>Full lock at low speed, falling in step with the speed from there.</summary>
    private void Steer(WheelComponent wheel) =>
        wheel.collider.SteerAngle = brake
            ? Scalar.Lerp(wheel.collider.SteerAngle, steer * tempMaxSteer * 0.5f, 0.05f)
            : steer * tempMaxSteer / Scalar.Clamp(speed / tempMaxSteer, 1f, wheel.maxSteer);

    private void TurnModel(WheelComponent wheel)
    {
        wheel.rotation2 =
            !State.isDrifting ? Scalar.Lerp(wheel.rotation2, wheel.collider.SteerAngle, 0.1f)
            : wheel.IsFront && speed > CounterSteerSpeed ? Scalar.Lerp(wheel.rotation2, -steer * tempMaxSteer, 0.03f)
            : Scalar.MoveTowards(wheel.rotation2, wheel.wheel.LocalRotation.Y, 10f * Clock.Delta);

        // One model serves both sides: on the right it is turned about, and on one diagonal it is upside down.
        var (index, references) = ((int)wheel.wheelSide, carWheels.wheelReferences);
        // Revolutions a minute to degrees in this step: 600 rpm over 0.02 seconds is 72 degrees.
        var degrees = Clock.Delta * wheel.collider.Rpm / 60f * 360f;
        references.rotatingObjects[index].Rotate(wheel.IsRight ? -degrees : degrees, 0f, 0f);
        var pitch = wheel.wheelSide is WheelSide.BackRight or WheelSide.FrontLeft ? 180f : 0f;
        references.parent[index].LocalEuler = new(pitch, wheel.rotation2 + (wheel.IsRight ? 180f : 0f), 0f);
    }

    private void FeelGround(WheelComponent wheel)
    {
        if (wheel.collider.Contact is { } contact)
        {
            // Must precede the floor check, which reads the tag from this field.
            hit = contact;
            var onRamp = GroundCollision_FloorCheck(isOpponent: false) == Footing.Ramp;
            // Kept in carSetting because the airborne branch applies it: a wheel leaving a ramp is
            // still pushed down by the ramp's force.
            carSetting.tempDownForce =
                Game.carExploded ? ExplodedDownForce
                : onRamp ? carSetting.rampDownForce
                : carSetting.downForce;
            var sliding = MathF.Abs(contact.SidewaysSlip) > SlideSlip;
            if (!wheel.IsFront)
                UpdateTyreSound(contact.Collider.Tag, sliding);
            UpdateDrift(sliding);
        }
        else
        {
            if (Game.carExploded)
                carSetting.tempDownForce = ExplodedDownForce;
            State.isDrifting = false;
            ShowDrift(false);
            // Added once for each wheel off the ground, so a car in full flight gets it four times
            // a step.
            myRigidbody.AddForce(Vector3.Down * carSetting.tempDownForce);
        }

        wheel.FollowSuspension();
    }

    private void UpdateDrift(bool sliding)
    {
        // Braking on the move freezes the drift: it neither starts, ends nor ages.
        if (speed > 1f && brake)
            return;

        if (speed > 1f && State.handBrake && sliding)
            (State.isDrifting, driftEndedTime) = (true, 0f);
        else if (State.isDrifting && (driftEndedTime += Clock.Delta) > DriftEndSeconds)
            (State.isDrifting, driftEndedTime) = (false, 0f);

        // A drift during recovery leaves the effects as they are, while the end of one still
        // switches them off.
        if (!(State.isDrifting && isRecovering))
            ShowDrift(State.isDrifting);
    }

    private void ShowDrift(bool drifting)
    {
        gVfx.TyreSmoke(floor, drifting ? smokeIntensity : 0f, TyreSmoke.drift);
        gVfx.UnderGlowEffects(carMaker.glowLight, drifting ? 1 : 0, carMaker.ug_id);
        gVfx.LedEffects(carMaker.ledLightGlow, drifting ? 2 : 0, carMaker.ledLightMat, carMaker.ledOffseter);
    }
}
