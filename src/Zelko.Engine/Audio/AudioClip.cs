using System.Runtime.InteropServices;
using Zelko.Engine.Delivery;

namespace Zelko.Engine.Audio;

/// <summary>
/// A sound as 16-bit samples, mono or interleaved stereo. Its samples are held in memory, or stay in a file and are
/// read while the sound is mixed.
/// </summary>
public sealed class AudioClip
{
    private readonly short[]? samples;
    private readonly string? file;
    private readonly long offset;

    public AudioClip(short[] samples, int channels, int sampleRate)
        : this(channels, sampleRate, samples.Length / channels) => this.samples = samples;

    private AudioClip(int channels, int sampleRate, int frames, string? file = null, long offset = 0) =>
        (Channels, SampleRate, Frames, this.file, this.offset) = (channels, sampleRate, frames, file, offset);

    /// <summary>
    /// Whether it is stored so that it can be played from its file, as a long piece such as music is: a bundle that
    /// is read from a file then leaves its samples there.
    /// </summary>
    public bool Streams { get; init; }

    /// <summary>Null for a clip in a file.</summary>
    public short[]? InMemory => samples;

    /// <summary>Every sample; a clip in a file reads them all, which is why the mix reads such a clip in pieces.</summary>
    public short[] Samples
    {
        get
        {
            if (samples is not null)
                return samples;
            var all = new short[Frames * Channels];
            Read(0, all);
            return all;
        }
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>A clip whose samples lie in a file from a byte offset on, for as many frames as it lasts.</summary>
    public static AudioClip InFile(string path, long offset, int frames, int channels, int sampleRate) =>
        new(channels, sampleRate, frames, path, offset) { Streams = true };

    /// <summary>
    /// Copies the samples of the frames from the first one on, as many as fit; the rest is silence. Safe on any thread.
    /// A file that cannot be read any more gives silence rather than stopping the mix.
    /// </summary>
    /// <returns>How many whole frames were there to copy.</returns>
    public int Read(int firstFrame, Span<short> into)
    {
        var frames = Math.Clamp(Math.Min(into.Length / Channels, Frames - firstFrame), 0, Frames);
        var wanted = into[..(frames * Channels)];
        into[wanted.Length..].Clear();
        if (samples is not null)
        {
            samples.AsSpan(firstFrame * Channels, wanted.Length).CopyTo(wanted);
            return frames;
        }

        try
        {
            StoredBytes.ReadInto(
                file!,
                offset + (long)firstFrame * Channels * sizeof(short),
                MemoryMarshal.AsBytes(wanted)
            );
            return frames;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            wanted.Clear();
            return 0;
        }
    }
}
