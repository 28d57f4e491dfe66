/*
 * Synthesises each drum hit as one wave from tones, noise and short bursts. The songs wrap the
 * result in SongPart.Drum, which returns that same wave for every hit, whatever pitch or length is
 * asked for.
 */
using static Zelko.Assets.Sounds.Modulation;

namespace Zelko.Assets.Sounds;

/// <summary>An electronic drum kit.</summary>
internal static class Drums
{
    public static Wave Kick() =>
        Wave.Tone(Oscillator.Sine, 0.36f, Settle(190f, 49f, 0.024f))
            .Struck()
            .Driven(2.2f)
            .Add(Foley.Burst(3200f, 0.012f, 1), 0.3f);

    public static Wave Snare() =>
        Wave.Noise(0.3f, 2)
            .HighPass(900f)
            .LowPass(9000f)
            .Struck()
            .Add(Foley.Thump(185f, 0.14f), 0.8f)
            .Add(Clap(), 0.5f)
            .Driven(1.3f);

    /// <summary>
    /// Three bursts start at 0, 10 and 21 ms, and the last is the long tail. It ends at 0.271 s,
    /// just inside the 0.28 s wave.
    /// </summary>
    public static Wave Clap() =>
        new Wave(0.28f)
            .Add(Foley.Burst(1300f, 0.03f, 3), 0.7f)
            .Add(Foley.Burst(1500f, 0.03f, 4), 0.8f, 0.01f)
            .Add(Foley.Burst(1400f, 0.25f, 5), 1f, 0.021f);

    public static Wave Hat() => Cymbal(0.06f, 7500f);

    public static Wave OpenHat() => Cymbal(0.26f, 6500f);

    public static Wave Crash() => Cymbal(2.4f, 3800f);

    public static Wave Tom(float hz) => Foley.Thump(hz, 0.4f).Add(Foley.Burst(1200f, 0.04f, 6), 0.25f);

    private static Wave Cymbal(float seconds, float lowestHz)
    {
        float[] clashing = [410f, 609f, 739f, 1045f, 1081f, 1600f];
        var wave = Wave.Noise(seconds, 7);
        foreach (var hz in clashing)
            wave.Add(Wave.Tone(Oscillator.Square, seconds, hz), 0.45f);
        // Even the crash's 3800 Hz cut lies above the highest tone, 1600 Hz, so mostly overtones
        // and noise remain.
        return wave.HighPass(lowestHz).HighPass(lowestHz).Struck().Full();
    }
}
