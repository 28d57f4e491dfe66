/*
 * Turns pointer drags into a yaw speed and a tilt speed for the showroom, and adds a slow turn
 * while nobody drags. ReadPointer adds to the speeds while a press is held, then ApplySpeeds moves
 * the nodes and lets the speeds decay; both run in each frame that takes input, so the motion
 * coasts after the release. TurnWhileIdle runs later in the frame with a speed of its own.
 */
namespace Zelko.Game.Menus;

// Dragging adds speed, which then dies away. Speeds are degrees per second.
public sealed partial class LandingScreenRotation
{
    private const float masterResolution = 1920f;
    private const float MaxTurnSpeed = 270f;
    private const float MaxTiltSpeed = 30f;
    private const float MaxIdleSpeed = 10f;
    private const float carRotationSlowdown = 250f;
    private const float carVerticalViewSlowdown = 10f;
    private const float smoothMultiplier = 0.3f;
    private const float clampMaxZ = 15f;
    private const float LongPressSeconds = 0.5f;
    private const float IdleAfterSeconds = 2f;

    /// <summary>The share of the window, on each side, in which a drag does not start.</summary>
    private static readonly Vector2 Margin = new(0.05f, 0.15f);

    private float carRotationSpeed;
    private float carVerticalView;
    private float minimumRotationSpeed;
    private bool isAntiClockWiseRotated;
    private bool mousePress;
    private float mouseDownTime;

    /// <summary>When the last long drag ended.</summary>
    private float checkForUserInput = float.NegativeInfinity;

    private static bool PointerIsCentral() =>
        Mouse.Position / Display.Size is var at
        && Vector2.GreaterThanAll(at, Margin)
        && Vector2.LessThanAll(at, Vector2.One - Margin);

    private void ReadPointer()
    {
        if (Mouse.WasPressed && PointerIsCentral() && !Canvases.IsPointerOverUI)
        {
            (mousePress, mouseDownTime, minimumRotationSpeed) = (true, Clock.Time, 0f);
            return;
        }

        if (Screen == ScreenName.MainMenu)
            mainCam.FieldOfView = Scalar.Lerp(mainCam.FieldOfView, TargetFOV, Clock.Delta);

        if (mousePress && Mouse.IsHeld)
        {
            // Sideways movement is scaled to a window 1920 wide: 10 pixels count as 20 when it is
            // 960 wide.
            Drag(Mouse.Delta.X * masterResolution / Display.Width, -Mouse.Delta.Y);
        }
        else if (mousePress)
        {
            mousePress = false;
            // A press of 0.5 s or less does not delay the idle turn; a longer one holds it back
            // for 2 s.
            if (Clock.Time - mouseDownTime > LongPressSeconds)
                checkForUserInput = Clock.Time;
        }
    }

    private void Drag(float turn, float tilt)
    {
        carRotationSpeed = Scalar.Clamp(carRotationSpeed + turn, -MaxTurnSpeed, MaxTurnSpeed);
        carVerticalView = Scalar.Clamp(carVerticalView + tilt, -MaxTiltSpeed, MaxTiltSpeed);
        isAntiClockWiseRotated = turn < 0f;
    }

    private void ApplySpeeds(Node turned)
    {
        var delta = Clock.Delta;
        // At the limit of 270 the factor gives 81 degrees per second, and the speed is gone about
        // 1.08 s after the last drag.
        Yaw(turned, carRotationSpeed * smoothMultiplier * delta);
        carRotationSpeed = Scalar.MoveTowards(carRotationSpeed, 0f, carRotationSlowdown * delta);

        var clampMinZ = Screen == ScreenName.Garage_CarSelection && InGarageSet ? 0f : LowestTilt;
        // Read after Yaw, so that the yaw just given to the rig is kept when the tilt is written.
        var pose = Node.Euler;
        // DeltaAngle makes the angle signed, so 355 counts as -5; unsigned, the clamp would throw
        // it to 15.
        var tilt = Scalar.DeltaAngle(0f, pose.Z) + carVerticalView * delta;
        Node.Euler = new Vector3(0f, pose.Y, Scalar.Clamp(tilt, clampMinZ, clampMaxZ));
        carVerticalView = Scalar.MoveTowards(carVerticalView, 0f, carVerticalViewSlowdown * delta);
    }

    private void TurnWhileIdle()
    {
        if (horizontalReference is not { } turned || mousePress || Clock.Time - checkForUserInput <= IdleAfterSeconds)
            return;
        // Gains 1 degree per second each second, so the full 10 takes 10 s from rest.
        minimumRotationSpeed = Scalar.MoveTowards(
            minimumRotationSpeed,
            isAntiClockWiseRotated ? -MaxIdleSpeed : MaxIdleSpeed,
            Clock.Delta
        );
        Yaw(turned, minimumRotationSpeed * Clock.Delta);
    }

    private void Yaw(Node turned, float degrees) =>
        turned.Rotation = Quaternion.Around(Vector3.Up, inverseRotation * degrees) * turned.Rotation;
}
