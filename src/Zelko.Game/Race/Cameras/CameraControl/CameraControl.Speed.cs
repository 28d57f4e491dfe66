/*
 * Eases the camera's distance and field of view towards targets picked from the car's state, and
 * adds random shake to orbitAngle. In both easing methods the first matching case wins, so the
 * order of the cases is their priority. The results, tempZDistance and currentFOV, are the
 * starting points of the next tick. The targets are built from the current Preset, so they change
 * with the placement.
 */
namespace Zelko.Game.Race;

// What makes speed felt: the distance, the field of view and the jitter. Rates are per second.
public sealed partial class CameraControl
{
    private const float collisionDashDistance = 1.5f;
    private const float catchSpeed = 2f,
        zDisplacementSpeed = 10f,
        boostCatchUpSpeed = 1f,
        dragCatchUpSpeed = 2f;
    private const float fovAdjustSpeed = 18f,
        fovForwardSpeed = 20f,
        fovBrakeSpeed = 30f,
        fovPullbackSpeed = 30f;
    private const float LaunchSpeed = 50f;
    private const float BrakingFovDrop = 10f,
        BrakingFovSpeed = 15f;

    /// <summary>Below this share of the top speed there is no jitter.</summary>
    private const float minSpeedPercentage = 0.3f;
    private const float JitterDegrees = 10f;
    private const float RoadJitter = 0.01f,
        SandJitter = 0.015f,
        BoostJitter = 0.015f,
        DragJitter = 0.01f;
    private const float maxJetDistanceFromCar = 150f;

    /// <summary>
    /// Tests for a nonzero accel, so a negative one counts as well.
    /// </summary>
    private static bool IsDriven(CarControl car) => car.accel != 0f && car.speed != 0f;

    /// <summary>
    /// Without throttle the range is 0, which leaves a plain pull towards rest. The blend grows
    /// with speed: a SpeedShare of 0.65 is halfway between 0.3 and 1, so a blend of 0.01 becomes
    /// 0.005.
    /// </summary>
    private static float Shake(CarControl car, float range, float degrees, float current, float rest, float blend) =>
        PowerUpJitterCamera(
            car.RollsForward && car.accel > 0f ? range : 0f,
            degrees,
            current,
            rest,
            Scalar.InverseLerp(minSpeedPercentage, 1f, car.SpeedShare) * blend
        );

    private void FollowDistance(CarControl car, float speed)
    {
        var dashed = Preset.zDistance - Rig.camRabbit.ImpactShare * collisionDashDistance;
        // The dash ends when the distance equals its target exactly, which works because
        // MoveTowards stops on the target. Full impact in the far placement aims at 7 - 1.5 = 5.5.
        startDash &= tempZDistance != dashed && !frontCamActive;
        // float.Lerp does not clamp, so a boosted far camera aims at 7.5 at speed 25, 8 at 50 and
        // 9 at 100. A car both dragged and boosted takes the drag distance.
        var (distance, rate) =
            startDash ? (dashed, zDisplacementSpeed)
            : isDragged && IsDriven(car) ? (Preset.dragCamDistance, dragCatchUpSpeed)
            : isBoosted && IsDriven(car)
                ? (float.Lerp(Preset.zDistance, Preset.pullbackZDistance, car.speed / LaunchSpeed), boostCatchUpSpeed)
            : (
                float.Lerp(Preset.zDistance, Preset.highSpeedZDistance, speed / car.carSetting.LimitForwardSpeed),
                catchSpeed
            );
        tempZDistance = frontCamActive
            ? Preset.zDistance
            : Scalar.MoveTowards(tempZDistance, distance, rate * Clock.Delta);
    }

    private void FollowFieldOfView(CarControl car)
    {
        var speeding = car.RollsForward && car.accel > 0f;
        // AtLeastNow keeps flight, boost and launch from narrowing the view. In the far placement,
        // half speed in the air gives 100 + 0.5 * 40 = 120, a launch at speed 25 gives 67.5, and
        // braking gives 50.
        var (fov, rate) =
            Game.isAirborne || isBoosted && IsDriven(car)
                ? (AtLeastNow(Preset.maxFov + car.SpeedShare * (Preset.maxFov - Preset.baseFov)), fovAdjustSpeed)
            : speeding && car.speed <= LaunchSpeed
                ? (
                    AtLeastNow(Scalar.Lerp(Preset.baseFov, Preset.pullbackFov, car.speed / LaunchSpeed)),
                    fovPullbackSpeed
                )
            : speeding ? (Scalar.Lerp(Preset.baseFov, Preset.maxFov, car.SpeedShare), fovForwardSpeed)
            : car.RollsForward && car.brake && car.speed >= BrakingFovSpeed
                ? (Preset.baseFov - BrakingFovDrop, fovBrakeSpeed)
            : (Preset.baseFov, fovAdjustSpeed);
        // Eases from currentFOV and not from the camera's own value, so anything else written to
        // the camera is replaced here.
        thisCam.FieldOfView = currentFOV = Scalar.MoveTowards(currentFOV, fov, rate * Clock.Delta);

        float AtLeastNow(float wanted) => MathF.Max(wanted, currentFOV);
    }

    private void Jitter(CarControl car)
    {
        var blend = car.floor == FloorType.Sand ? SandJitter : RoadJitter;
        // A distance of 0 counts as no jet, which also keeps the division below from dividing by
        // zero.
        if (Game.jetDistanceFromCar is > 0f and <= maxJetDistanceFromCar)
        {
            // At 150 away nearness is 1; at 50 it is 3, for a range of 1.54 and a gain of 0.69.
            // The gain counts twice, in the degrees and in the blend, so the shake rises steeply
            // as the jet comes close.
            var nearness = maxJetDistanceFromCar / Game.jetDistanceFromCar;
            var (range, gain) = (1f + 0.18f * nearness, 0.23f * nearness);
            orbitAngle.X = Shake(car, range, gain * JitterDegrees, orbitAngle.X, orbitAngle.X, gain * blend);
            orbitAngle.Y = Shake(car, range, gain * JitterDegrees, orbitAngle.Y, orbitAngle.Y, gain * blend);
            return;
        }

        // Boost shake is added to what follows, while drag shake takes the place of the road's.
        if (isBoosted && IsDriven(car))
            ShakeForPowerUp(BoostJitter);
        if (isDragged && IsDriven(car))
        {
            ShakeForPowerUp(DragJitter);
        }
        else if (!Game.isAirborne)
        {
            // Yaw has itself as its rest and so just wanders, while pitch is also drawn to xAngle
            // and roll to level.
            orbitAngle.X = Shake(car, 1f, JitterDegrees, orbitAngle.X, Preset.xAngle, blend);
            orbitAngle.Y = Shake(car, 1f, JitterDegrees, orbitAngle.Y, orbitAngle.Y, blend);
            orbitAngle.Z = Shake(car, 1f, JitterDegrees, orbitAngle.Z, 0f, blend);
        }
    }

    private void ShakeForPowerUp(float blend)
    {
        // Speed does not matter here: a blend of 0.015 moves the yaw by up to 0.15 degrees a tick.
        orbitAngle.Y = PowerUpJitterCamera(1f, JitterDegrees, orbitAngle.Y, orbitAngle.Y, blend);
        orbitAngle.Z = PowerUpJitterCamera(1f, JitterDegrees, orbitAngle.Z, 0f, blend);
    }
}
