namespace Zelko.Engine.Audio;

/// <summary>A sound as 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip(short[] samples, int channels, int sampleRate)
{
    public short[] Samples => samples;
    public int Channels => channels;
    public int SampleRate => sampleRate;
    public int Frames => samples.Length / channels;
    public float Seconds => (float)Frames / sampleRate;
}
