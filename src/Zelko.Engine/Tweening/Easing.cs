/*
 * Turns linear progress into eased progress, with one formula per curve.
 */
namespace Zelko.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>; each runs from 0 to 1.</summary>
public static class Easing
{
    /// <summary>
    /// Takes the back curves outside 0..1: at t = 0.5, InBack gives about -0.088 and OutBack 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static float Evaluate(this Ease ease, float t)
    {
        // Pins both ends exactly; at t = 1 the OutElastic formula alone would give about 1.0005.
        if (t is <= 0f or >= 1f)
            return Scalar.Clamp01(t);
        var rest = 1f - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - rest * rest,
            Ease.OutCubic => 1f - rest * rest * rest,
            Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
            Ease.OutCirc => MathF.Sqrt(1f - rest * rest),
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            Ease.OutBack => 1f - Ease.InBack.Evaluate(rest),
            Ease.OutElastic => 1f - float.Exp2(-10f * t) * float.CosPi(2f * t / ElasticPeriod),
            _ => t,
        };
    }
}
