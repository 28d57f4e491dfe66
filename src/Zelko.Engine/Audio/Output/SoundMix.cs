using System.Runtime.InteropServices;

namespace Zelko.Engine.Audio;

/// <summary>
/// Everything that can be heard, mixed to stereo. A host that wants sound provides one and calls
/// <see cref="Render"/> at its own pace, from any thread; without one no sample is ever computed.
/// </summary>
public sealed class SoundMix
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int VoiceCount = 96;
    private const int BlockFrames = 128;

    private readonly Lock gate = new();
    private readonly Limiter limiter = new();
    private readonly Voice[] voices;

    public SoundMix() => voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(gate))];

    /// <summary>Fills the buffer with the next samples, left and right by turns.</summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            lock (gate)
            {
                foreach (var voice in voices)
                    voice.AddTo(block);
            }

            limiter.Apply(block);
        }
    }

    /// <summary>Null while every voice is taken.</summary>
    internal Voice? Begin(AudioClip? clip, ISoundGenerator? generator, double seconds, VoiceSettings sound)
    {
        lock (gate)
        {
            var voice = Array.Find(voices, static each => each.IsFree);
            voice?.Begin(clip, generator, seconds, sound);
            return voice;
        }
    }
}
