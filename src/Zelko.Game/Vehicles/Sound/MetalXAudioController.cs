namespace Zelko.Game.Vehicles;

/// <summary>Three engine loops that follow the throttle: an alternative to <see cref="EngineAudioController"/>.</summary>
public sealed class MetalXAudioController : LayeredAudioController
{
    private const float IdleValue = 0.3f;

    protected override float NextValue(float throttle, float speedShare) => FollowThrottle(throttle, IdleValue);
}
