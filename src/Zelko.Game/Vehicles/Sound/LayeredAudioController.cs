/*
 * Plays three loops from the one clipsValue that the base class sets before it calls MixLoops, so
 * their balance depends only on their curves.
 */
namespace Zelko.Game.Vehicles;

/// <summary>Mixes a low, a medium and a high engine loop.</summary>
public abstract class LayeredAudioController : CarAudioController
{
    public required AudioSource lowAccelerationAudioSource { get; init; }
    public required AudioSource mediumAccelerationAudioSource { get; init; }
    public required AudioSource highAccelerationAudioSource { get; init; }
    public required Curve lowAccelCurve { get; init; }
    public required Curve mediumAccelCurve { get; init; }
    public required Curve highAccelCurve { get; init; }

    protected override void MixLoops()
    {
        // Mix also applies the mute setting, so each loop has to pass through it.
        Mix(lowAccelerationAudioSource, lowAccelCurve);
        Mix(mediumAccelerationAudioSource, mediumAccelCurve);
        Mix(highAccelerationAudioSource, highAccelCurve);
    }
}
