/*
 * Turns interleaved float samples into a complete RIFF file in one pass, since the sample count
 * fixes both length fields before any sample is written.
 */
namespace Zelko.Tools.Listening;

/// <summary>Writes stereo samples as 16-bit PCM.</summary>
internal static class WaveFile
{
    public static void Write(string path, IReadOnlyList<float> interleaved)
    {
        const int BytesPerSample = 2;
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = interleaved.Count * BytesPerSample;
        writer.Write("RIFF"u8);
        // The RIFF length leaves out its own 8 bytes, so a header of 44 bytes counts as 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)SoundMix.Channels);
        writer.Write(SoundMix.SampleRate);
        writer.Write(SoundMix.SampleRate * SoundMix.Channels * BytesPerSample);
        writer.Write((short)(SoundMix.Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping before scaling keeps the cast in range: 1.5 becomes 32767 and -1 becomes
        // -32767.
        foreach (var sample in interleaved)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
