using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;

namespace Zelko.Assets.Sounds;

/// <summary>The small noises that larger ones are put together from. Each peaks at about 1.</summary>
internal static class Foley
{
    public static Wave Thump(float hz, float seconds) =>
        Wave.Tone(Sine, seconds, Settle(hz * 2.6f, hz, 0.018f)).Struck();

    public static Wave Burst(float hz, float seconds, int seed, float q = 0.8f) =>
        Wave.Noise(seconds, seed).BandPass(hz, q).Struck().Full();

    /// <summary>A struck object: partials that are not in tune with each other, of which the higher die sooner.</summary>
    public static Wave Ring(float hz, float seconds, int partials, int seed)
    {
        const float HighestHz = 13_000f;
        var dice = new Dice(seed);
        var wave = new Wave(seconds);
        for (var i = 0; i < partials && hz < HighestHz; i++, hz *= dice.Range(1.15f, 1.6f))
            wave.Add(Wave.Tone(Sine, seconds / (1f + 0.25f * i), hz).Struck(), dice.Range(0.5f, 1f) / (1f + 0.2f * i));
        return wave.Full();
    }

    public static Wave Whoosh(float fromHz, float toHz, float seconds, float peakShare = 0.5f) =>
        Wave.Noise(seconds, (int)fromHz)
            .BandPass(Sweep(fromHz, toHz, seconds), 1.8f)
            .LowPass(7000f)
            .Faded(seconds * peakShare, seconds * (1f - peakShare))
            .Full();

    /// <summary>Bits that fall after a blow, ever fainter.</summary>
    public static Wave Debris(float hz, float seconds, int count, int seed, float ringSeconds = 0.1f) =>
        new Wave(seconds)
            .Scatter(count, seed, 0f, seconds - ringSeconds, dice =>
                Ring(hz * dice.Range(0.6f, 1.7f), ringSeconds, 3, dice.Range(0, 1000))
            )
            .Shaped(Settle(1f, 0.05f, seconds / 3f))
            .Full();

    /// <summary>Sheet metal folding, or grit under a tyre.</summary>
    public static Wave Crunch(float hz, float seconds, int seed) =>
        Wave.Noise(seconds, seed)
            .BandPass(Wander(hz * 0.5f, hz * 1.8f, seconds, 30, seed), 1.3f)
            .Shaped(Wander(0.1f, 1f, seconds, 50, seed + 1))
            .Full()
            .Driven(3f)
            .Struck();

    /// <summary>Notes one after another, each left to ring.</summary>
    public static Wave Run(Instrument instrument, string notes, float gap, float hold)
    {
        var sounds = Pitch.All(notes).Select(hz => instrument(hz, hold)).ToList();
        var wave = new Wave(gap * (sounds.Count - 1) + sounds[^1].Seconds);
        for (var i = 0; i < sounds.Count; i++)
            wave.Add(sounds[i], at: i * gap);
        return wave.Full();
    }

    public static Wave Chord(Instrument instrument, string notes, float hold) => Run(instrument, notes, 0f, hold);

    /// <summary>An engine whose revs follow a contour, under load while they do not fall.</summary>
    public static Wave Motor(int cylinders, float seconds, Func<float, float> rpm)
    {
        const int BlockFrames = 128;
        const float LookAheadSeconds = 0.02f;
        var synth = new EngineSynth(cylinders, Wave.Rate) { Rpm = rpm(0f), Load = 1f };
        synth.Fill(new float[Wave.Rate]);
        var wave = new Wave(seconds);
        for (var start = 0; start < wave.Samples.Length; start += BlockFrames)
        {
            var time = (float)start / Wave.Rate;
            (synth.Rpm, synth.Load) = (rpm(time), rpm(time + LookAheadSeconds) >= rpm(time) ? 1f : 0.2f);
            synth.Fill(wave.Samples.AsSpan(start, Math.Min(BlockFrames, wave.Samples.Length - start)));
        }

        return wave.Full();
    }

    /// <summary>At revs that are a multiple of 60, so that the loop holds whole firing cycles.</summary>
    public static Wave MotorLoop(int cylinders, int rpm) => Motor(cylinders, 2.25f, _ => rpm).Joined(0.25f);
}
