namespace Zelko.Game.Vehicles;

/// <summary>Three engine loops that follow the speed, and sink a little while the throttle is released.</summary>
public sealed class EngineAudioController : LayeredAudioController
{
    private const float IdleValue = 0.2f;

    private float currentDeccelerationPercent;

    public float deccelerationSoundReducePercent { get; init; } = 0.3f;
    public float deccelerationSoundReducePercentFactor { get; init; } = 0.1f;

    protected override float NextValue(float throttle, float speedShare)
    {
        currentDeccelerationPercent = Scalar.MoveTowards(
            currentDeccelerationPercent,
            throttle == 0f ? deccelerationSoundReducePercent : 0f,
            deccelerationSoundReducePercentFactor * Clock.Delta
        );
        return Scalar.Clamp(speedShare * (1f - currentDeccelerationPercent), IdleValue, 1f);
    }
}
