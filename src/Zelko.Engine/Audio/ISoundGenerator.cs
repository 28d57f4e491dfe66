namespace Zelko.Engine.Audio;

/// <summary>An endless mono sound that is computed while it plays.</summary>
public interface ISoundGenerator
{
    /// <summary>Writes the next samples, at <see cref="SoundMix.SampleRate"/>. Called on the sound thread.</summary>
    void Fill(Span<float> samples);
}
