/*
 * Places its loop by the throttle alone: the base class calls NextValue each frame, and then
 * MixLoops.
 */
namespace Zelko.Game.Vehicles;

/// <summary>One loop that swells with the throttle.</summary>
public sealed class AccelAudioController : CarAudioController
{
    private const float IdleValue = 0.1f;

    public required AudioSource mediumAccelerationAudioSource { get; init; }
    public required Curve mediumAccelCurve { get; init; }

    /// <summary>
    /// Starting from the last clipsValue, this moves at a limited rate, so a sudden throttle
    /// swells.
    /// </summary>
    protected override float NextValue(float throttle, float speedShare) => FollowThrottle(throttle, IdleValue);

    protected override void MixLoops() => Mix(mediumAccelerationAudioSource, mediumAccelCurve);
}
