/*
 * Drives the lamp materials and the screen effects from speed, throttle and the night setting.
 * SetUpLights runs once and must come before UpdateBrakeLights, which scales the tail light colour
 * stored there on each physics step. UpdateVignetteAndBlur runs with the frame's commands.
 */
namespace Zelko.Game.Vehicles;

// The car's lamps, and the effects on the picture that tell of its speed.
public sealed partial class CarControl
{
    private const int LightStrips = 4;
    private const float initialVignetteScale = 0.1f,
        vignetteMultiplier = 2.5f;
    private const float VignetteFollowRate = 5f;
    private const float maxBlurPoint = 0.0035f,
        maxCarSpeedForBlur = 100f;
    private const float StandingBlur = 0.001f;

    private Color tailLightEmissionColor;

    public void TurnOnMotionBlur() => CameraManager.instance.motionBlur.Enabled = true;

    public void TurnOffMotionBlur() => CameraManager.instance.motionBlur.Enabled = false;

    private static void SetBlur(float speed)
    {
        // Speed 50 gives half of maxBlurPoint, 0.00175; from 100 on the blur stays at its maximum.
        var share = Scalar.Clamp01(speed / maxCarSpeedForBlur);
        CameraManager.instance.motionBlur.Factor = share > StandingBlur ? share * maxBlurPoint : StandingBlur;
    }

    private void SetUpLights()
    {
        var strips = (carMaker.headLightStripGO ?? throw Unset.Error())
            .Children.Take(LightStrips)
            .Select(strip => strip.Get<Renderer>())
            .ToList();
        // One copy of the first strip's second material is put on all the strips, so they share a
        // single glow. Each strip needs at least two materials.
        emissionLights.headLightStrip = strips[0].Materials[1].Copy();
        if (Game.isNightMap)
            emissionLights.headLightStrip.Emission *= emissionLights.headLightIntensityMultiplier;
        strips.ForEach(strip => strip.Materials[1] = emissionLights.headLightStrip);

        emissionLights.brakeLight = (carMaker.tailLightEmissionGO ?? throw Unset.Error()).Get<Renderer>().OwnMaterial();
        var tailLightIntensity = Game.isNightMap
            ? emissionLights.tailLightIntensityNight
            : emissionLights.tailLightIntensityDay;
        // Keeps the scaled colour as the unlit base. UpdateBrakeLights multiplies this and not the
        // current emission, or the boost would pile up step by step.
        tailLightEmissionColor = emissionLights.brakeLight.Emission *= tailLightIntensity;
    }

    private void UpdateBrakeLights()
    {
        // The lamps also light while the car is driven backwards, not just when it brakes.
        var lit = brake || carLocalVelocity.Z < 0f && accel < 0f;
        var boost = Game.isNightMap
            ? emissionLights.tailLightIntensityMultiplier
            : emissionLights.tailLightIntensityDayMultiplier;
        emissionLights.brakeLight.Emission = tailLightEmissionColor * (lit ? boost : 1f);
    }

    private void UpdateVignetteAndBlur()
    {
        // Up to speed 15 the scale aims at 0.1 + 0.1 * 2.5 = 0.35; at 25 it aims at 1.35, and from
        // 50 on at 2.6.
        var vignetteSpeed = speed > 15f ? Scalar.Clamp(speed / 50f, 0.3f, 1f) : 0.1f;
        if (ScreensManager.instance.vignette_Single is { } vignette)
            vignette.MainScale = Scalar.Lerp(
                vignette.MainScale,
                initialVignetteScale + vignetteSpeed * vignetteMultiplier,
                Clock.Delta * VignetteFollowRate
            );
        SetBlur(speed);
    }
}
