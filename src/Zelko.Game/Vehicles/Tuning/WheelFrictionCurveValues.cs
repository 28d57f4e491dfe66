/*
 * Keeps the tyre numbers and builds friction curves from them on request. Forward has a single
 * set, while Sideways chooses one of four by axle and handbrake. A curve is made from the fields
 * as they stand at that moment, so a changed field counts only for curves asked for afterwards.
 */
namespace Zelko.Game.Vehicles;

/// <summary>The tyres' grip: forwards, and sideways with and without the handbrake.</summary>
public sealed class WheelFrictionCurveValues
{
    public float fcStiffnessWhenBraking = 2.8f;
    public float fcExtremumSlip = 1f,
        fcExtremumValue = 1f,
        fcAsymptoteSlip = 2f,
        fcAsymptoteValue = 20000f,
        fcStiffness = 5f;

    public float frontExtremumNonDriftingSlip = 1f,
        frontExtremumNonDriftingValue,
        frontAsymptoteNonDriftingSlip = 0.2f,
        frontAsymptoteNonDriftingValue = 20000f;
    public float rearExtremumNonDriftingSlip = 0.85f,
        rearExtremumNonDriftingValue = 2f,
        rearAsymptoteNonDriftingSlip = 1.8f,
        rearAsymptoteNonDriftingValue = 15000f;
    /// <summary>
    /// Shared by both axles while the handbrake is off.
    /// </summary>
    public float stiffnessNotDrifting = 10f;

    public float frontExtremumDriftingSlip = 0.9f,
        frontExtremumDriftingValue = 1.39f,
        frontAsymptoteDriftingSlip = 1f,
        frontAsymptoteDriftingValue = 20000f;
    public float rearExtremumDriftingSlip = 1f,
        rearExtremumDriftingValue = 2f,
        rearAsymptoteDriftingSlip = 1f,
        rearAsymptoteDriftingValue = 20000f;
    /// <summary>
    /// Shared by both axles under the handbrake, at half the default stiffness of normal driving.
    /// </summary>
    public float stiffnessDrifting = 5f;

    /// <summary>
    /// The arguments are five plain floats passed by position, so two swapped ones would still
    /// compile. SetWheelComponent reads this once for each collider it makes.
    /// </summary>
    public FrictionCurve Forward =>
        new(fcExtremumSlip, fcExtremumValue, fcAsymptoteSlip, fcAsymptoteValue, fcStiffness);

    /// <summary>
    /// The choice rests on the handbrake argument alone, not on WheelSetting.isDrifting. With the
    /// defaults, a back wheel under the handbrake gets 1, 2, 1, 20000 and stiffness 5.
    /// </summary>
    public FrictionCurve Sideways(bool front, bool handbrake) =>
        (front, handbrake) switch
        {
            (true, false) => new(
                frontExtremumNonDriftingSlip,
                frontExtremumNonDriftingValue,
                frontAsymptoteNonDriftingSlip,
                frontAsymptoteNonDriftingValue,
                stiffnessNotDrifting
            ),
            (false, false) => new(
                rearExtremumNonDriftingSlip,
                rearExtremumNonDriftingValue,
                rearAsymptoteNonDriftingSlip,
                rearAsymptoteNonDriftingValue,
                stiffnessNotDrifting
            ),
            (true, true) => new(
                frontExtremumDriftingSlip,
                frontExtremumDriftingValue,
                frontAsymptoteDriftingSlip,
                frontAsymptoteDriftingValue,
                stiffnessDrifting
            ),
            (false, true) => new(
                rearExtremumDriftingSlip,
                rearExtremumDriftingValue,
                rearAsymptoteDriftingSlip,
                rearAsymptoteDriftingValue,
                stiffnessDrifting
            ),
        };
}
