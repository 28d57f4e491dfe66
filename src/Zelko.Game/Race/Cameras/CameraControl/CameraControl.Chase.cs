/*
 * Turns the car's motion into a camera pose once per tick, when OnLateTick calls Chase. Yaw, pitch
 * and roll are eased separately in orbitAngle and then shaken, distance and field of view follow,
 * and Place turns the result into a position behind the look target. Place has to come last, since
 * it reads what the earlier steps have written. orbitAngle and tempZDistance carry over, so a step
 * moves on from where the last tick left them.
 */
namespace Zelko.Game.Race;

// Following the car: where the camera looks from. Rates are per second.
public sealed partial class CameraControl
{
    private const float alignSmoothRange = 30f;
    private const float xAngleSpeed = 6f;
    private const float zRotSpeed = 10f,
        zRotResetSpeed = 7f;
    private const float rotationSpeedFor360View = 50f,
        OrbitAcceleration = 15f;

    /// <summary>Whatever is nearer than this to the look target does not push the camera in.</summary>
    private const float LeastObstruction = 0.9f;

    /// <summary>
    /// Grows by 15 a second up to 50, so from rest the orbit takes about 3.3 seconds to reach full
    /// speed.
    /// </summary>
    private float tempRotationSpeedFor360View;

    public float rotationSpeed { get; init; } = 100f;

    /// <summary>The roll at full steering.</summary>
    public float zMaxRotation { get; init; } = 25f;
    public float RollFactor { get; set; } = 1f;
    public int obstructionMask { get; init; } = ~0;

    /// <summary>A fifth of the near plane: the box that must have a clear way to the look target.</summary>
    public Vector3 CameraHalfExtends =>
        new Vector3(Display.Aspect, 1f, 0f)
        * (thisCam.NearClip * MathF.Tan(thisCam.FieldOfView / 2f * Scalar.DegreesToRadians) * 0.2f);

    private void Chase(CarControl car, Node rabbit)
    {
        // Lean and the ordinary distance use the watched car's values; pitch, jitter and field of
        // view still use the car passed in.
        var (speed, steer) = Rig.IsSpectating
            ? (
                MultiplayerPlayersController.instance.spectatingPlayersCarSpeed(),
                MultiplayerPlayersController.instance.spectatingPlayersCarSteer()
            )
            : (car.speed, car.steer);
        FollowHeading(rabbit.Forward);
        if (!Rig.camRabbit.IsLookingAround && !teleportedJustNow)
            FollowPitch(car);
        Lean(speed, steer);
        // Comes after the easing, so that the shake lies over this tick's angles. It has no time
        // factor, so slow motion would not soften it.
        if (!Rig.camRabbit.startedFreeCam && !teleportedJustNow && !IsPaused && Clock.Scale == 1f)
            Jitter(car);
        if (!isRearCamActive)
            FollowDistance(car, speed);
        FollowFieldOfView(car);
        Place(rabbit.Position);
    }

    private void FollowHeading(Vector3 forward)
    {
        if (Rig.cam_360ViewStatus == CameraManager.OrbitView || IsPaused)
            return;

        var turn = Scalar.DeltaAngle(orbitAngle.Y, HeadingOf(forward));
        // The turn slows within 30 degrees of straight ahead and of straight behind: 15 degrees
        // off gives 0.5, 90 gives 1 and 170 gives a third.
        var easing = Scalar.Clamp01(MathF.Min(MathF.Abs(turn), 180f - MathF.Abs(turn)) / alignSmoothRange);
        // A car pointing almost straight up or down has hardly any heading; the squared flat
        // length then caps the time step, and the yaw nearly stands still instead of spinning.
        var step = rotationSpeed * MathF.Min(Clock.UnscaledDelta, forward.XZ.LengthSquared()) * easing;
        orbitAngle.Y = Scalar.Repeat(
            orbitAngle.Y + (isRearCamActive || frontCamActive ? turn : Scalar.Clamp(turn, -step, step)),
            360f
        );
    }

    private void FollowPitch(CarControl car)
    {
        // While the look target is away from its resting place, the pitch runs three times as
        // fast, at 18 degrees a second.
        var rabbitIsMoving = Rig.rabbitTransform.LocalPosition.Z != Rig.camRabbit.zDistance;
        var (pitch, rateFactor) = (Game.isDrifting ? Preset.xDownAngle : Preset.xAngle, rabbitIsMoving ? 3f : 1f);
        if (Game.isAirborne)
        {
            (pitch, rateFactor) = (Preset.xAngle, 2.5f);
        }
        else if (justLanded)
        {
            (pitch, rateFactor) = (
                Preset.xLandingAngle,
                Rig.currentCamPlacement == CameraManager.CamPlacement.Near ? 6.5f : 15f
            );
            // The landing dip ends once the pitch is no more than 0.3 above the landing angle.
            justLanded = orbitAngle.X > Preset.xLandingAngle + 0.3f;
        }

        // DeltaAngle makes the car's pitch signed, so 350 adds -10.
        if (GameManager._gameStatus != GameStatus.WaitingForResult && !justLanded && !Game.isDrifting)
            pitch += Scalar.DeltaAngle(0f, car.Node.Euler.X);
        orbitAngle.X = Scalar.MoveTowards(orbitAngle.X, pitch, xAngleSpeed * rateFactor * Clock.Delta);
    }

    /// <summary>
    /// Half steering with a RollFactor of 1 aims at -12.5 degrees, or about -4.1 in the front view.
    /// Slow or nearly straight driving levels the roll at the lower rate.
    /// </summary>
    private void Lean(float speed, float steer) =>
        orbitAngle.Z =
            speed > 10f && MathF.Abs(steer) > 0.1f
                ? Scalar.MoveTowards(
                    orbitAngle.Z,
                    -zMaxRotation * RollFactor * steer * (frontCamActive ? 0.33f : 1f),
                    zRotSpeed * Clock.Delta
                )
                : Scalar.MoveTowards(orbitAngle.Z, 0f, zRotResetSpeed * Clock.Delta);

    private void Place(Vector3 focusPos)
    {
        if (Rig.cam_360ViewStatus == CameraManager.OrbitView)
        {
            tempRotationSpeedFor360View = Scalar.MoveTowards(
                tempRotationSpeedFor360View,
                rotationSpeedFor360View,
                OrbitAcceleration * Clock.Delta
            );
            // FollowHeading does nothing in this view, so it does not pull the yaw back to the
            // car.
            orbitAngle.Y += tempRotationSpeedFor360View * Clock.Delta;
        }

        var rotation = Quaternion.FromEuler(orbitAngle);
        var (back, distance) = (rotation * Vector3.Back, tempZDistance);
        // tempZDistance stays as it is, so the camera moves out again once the way is clear.
        // Adding the near clip puts the near plane at the hit: 3 away gives a camera at 3.1 with a
        // clip of 0.1.
        if (
            !frontCamActive
            && Space.BoxCast(focusPos, CameraHalfExtends, rotation, back, distance - thisCam.NearClip, obstructionMask)
                is { Distance: > LeastObstruction } obstruction
        )
            distance = obstruction.Distance + thisCam.NearClip;
        Node.SetPose(focusPos + back * distance, rotation);
    }
}
