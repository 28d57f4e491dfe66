/*
 * Works out throttle, steering, brake and direction for one frame, in an order that matters.
 * TakeCommands reads the local velocity and the input first, because the choice of grip and
 * direction depends on them. CheckRecovery then judges the finished commands, and Publish reports
 * the outcome. Several values, such as the grip and the handbrake timer, carry over from frame to
 * frame.
 */
namespace Zelko.Game.Vehicles;

// From the driver's or the autopilot's input to the commands of this frame.
public sealed partial class CarControl
{
    /// <summary>Above this speed a released handbrake lingers, so that a tap is enough to start a drift.</summary>
    public const float DriftSpeed = 30f;

    public const float HandbrakeLingerSeconds = 0.7f;

    private const float LaunchSmokeSpeed = 30f;
    private const float RollingSpeed = 0.3f;
    private const float CoastingGripSpeed = 20f;
    private const float RollBackPitch = 10f;
    private const float DragRecoveryPerFrame = 0.5f;
    private const float StandingAngularDrag = 10f;
    private const float TopSpeedAngularDrag = 5f;

    private float handBrakeTimer;
    private float tempFcStiffness;
    private bool brakeSmoke;

    private void TakeCommands()
    {
        // An exploded or recovering car skips the input below and so coasts; steering and
        // handbrake keep their last values.
        accel = 0f;
        carLocalVelocity = myRigidbody.LocalVelocity;
        if (!Game.carExploded && !isRecovering)
        {
            if (inputAIControlled)
                (accel, steer, State.handBrake) = (Autopilot.accelAI, Autopilot.steerAI, Autopilot.handbrakeAI);
            else
                ReadDriver();
            UpdateHorn();
            UpdateLaunchSmoke();
        }

        ChooseForwardGrip();
        ChooseDirection();
        if (!(brake && accel > 0f))
            UpdateVignetteAndBlur();
        CheckRecovery();
        Publish();
    }

    private void ReadDriver()
    {
        var input = InputController.instance;
        (steer, accel) = (input.currentSteerVector, input.currentAccelVector);
        // Counts while the released brake is still held on. Pressing again, slowing to DriftSpeed
        // or running out of time goes to the other branch, which copies the input and rearms the
        // timer.
        if (State.handBrake && !input.brake && speed > DriftSpeed && handBrakeTimer < HandbrakeLingerSeconds)
            handBrakeTimer += Clock.Delta;
        else
            (handBrakeTimer, State.handBrake) = (0f, input.brake);
        Autopilot.ReadUserGameplay();
    }

    private void UpdateHorn()
    {
        var honking = InputController.instance.horn;
        SetPlaying(carSounds.hornAudio, honking);
        carMaker.setHeadLightActive = !honking;
    }

    private void UpdateLaunchSmoke()
    {
        // The flag keeps the smoke from being started anew on each frame of a launch.
        if (speed < LaunchSmokeSpeed && accel > 0f && !brakeSmoke)
            gVfx.BrakeSmoke(FloorType.Road, brakeSmoke = true);
        else if (speed > LaunchSmokeSpeed)
            gVfx.BrakeSmoke(FloorType.Road, brakeSmoke = false);
    }

    /// <summary>A car left to itself loses grip as it slows, and so rolls down a slope instead of sticking to it.</summary>
    private void ChooseForwardGrip()
    {
        // Pitch runs from 0 to 360, so 350 means 10 degrees the other way. Coasting at
        // CoastingGripSpeed or faster matches no case and keeps the last grip.
        if (accel != 0f || State.handBrake)
            tempFcStiffness = carWheels.frictionCurveValues.fcStiffness;
        else if (speed < 1f && Node.LocalEuler.X is > RollBackPitch and < 360f - RollBackPitch)
            tempFcStiffness = 0f;
        else if (speed < CoastingGripSpeed)
            tempFcStiffness = 1f;
    }

    private void ChooseDirection()
    {
        // Throttle against the motion is braking: accel -1 at a forward speed of 5 gives -5. Once
        // the car has slowed to RollingSpeed, the same input selects Reverse.
        brake = accel * carLocalVelocity.Z < 0f && speed > RollingSpeed;
        currentDirection =
            accel > 0f ? Forward
            : accel < 0f && !brake ? Reverse
            : Neutral;
    }

    private void UpdateDrag()
    {
        myRigidbody.Drag = Scalar.MoveTowards(myRigidbody.Drag, 0f, DragRecoveryPerFrame);
        // No angular drag in a handbrake turn lets the car swing round freely.
        myRigidbody.AngularDrag =
            State.handBrake && steer != 0f ? 0f : float.Lerp(StandingAngularDrag, TopSpeedAngularDrag, SpeedShare);
    }
}
