namespace Zelko.Engine.Physics;

/// <summary>
/// A tyre's grip in one direction, as a multiple of its load: it rises in a line to stiffness x extremum value at the
/// extremum slip, and holds from there. The asymptote is kept for the tuning records; our tyres never fall off their peak.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip = 0f,
    float AsymptoteValue = 0f,
    float Stiffness = 1f
)
{
    internal float Peak => Stiffness * ExtremumValue;
    internal float Slope => Peak / MathF.Max(ExtremumSlip, 0.001f);
}
