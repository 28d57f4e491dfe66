/*
 * Filters and fades each channel in place, so the waves passed in are altered, then scales them by
 * one shared gain and interleaves them as 16-bit samples.
 */
namespace Zelko.Assets.Sounds;

/// <summary>Turns waves into clips that are all about equally loud, never clip, and start and end in silence.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.89f;
    private const float Loudness = 0.22f;
    private const float LoudnessWindowSeconds = 0.2f;
    private const float RumbleHz = 25f;
    private const float OpeningSeconds = 0.0005f;
    private const float ClosingSeconds = 0.03f;

    /// <summary>One wave for mono, two for stereo.</summary>
    public static AudioClip Clip(params Wave[] channels)
    {
        foreach (var wave in channels)
        {
            wave.HighPass(RumbleHz);
            if (!wave.IsLoop)
                wave.Faded(OpeningSeconds, MathF.Min(ClosingSeconds, wave.Seconds / 4f));
        }

        // The stricter limit wins, and the lowest gain serves all channels so that their balance
        // stays: a peak of 0.5 allows 1.78 and a loudest stretch of 0.1 allows 2.2, so 1.78 is
        // used.
        var gain = channels.Min(wave =>
            MathF.Min(HighestPeak / wave.Samples.Max(MathF.Abs), Loudness / LoudestStretch(wave))
        );
        // The length is the first channel's, so the others need at least as many samples.
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)
                MathF.Round(channels[i % channels.Length].Samples[i / channels.Length] * gain * short.MaxValue);
        return new AudioClip(samples, channels.Length, Wave.Rate);
    }

    private static float LoudestStretch(Wave wave)
    {
        var window = Wave.FramesIn(LoudnessWindowSeconds);
        // The last chunk is divided by the full 6,400 samples too, so a brief sound counts as
        // quieter: 0.05 seconds at a level of 0.4 measures 0.2.
        return MathF.Sqrt(wave.Samples.Chunk(window).Max(stretch => stretch.Sum(sample => sample * sample)) / window);
    }
}
