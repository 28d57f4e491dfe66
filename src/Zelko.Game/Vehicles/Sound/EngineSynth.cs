namespace Zelko.Game.Vehicles;

/// <summary>
/// The sound of a four-stroke engine: the harmonics of its firing cycle, a burst of noise with each firing, and the
/// fixed resonances of an exhaust. Load makes it louder, brighter and rougher.
/// </summary>
public sealed class EngineSynth : ISoundGenerator
{
    private const int TableSize = 2048;
    private const int Harmonics = 72;
    private const float RpmPerCycleHz = 120f;
    private const float AudibleRpm = 300f;
    private const float RevGlideSeconds = 0.04f;
    private const float LoadGlideSeconds = 0.09f;
    private const float FiringUnevenness = 0.16f;

    private readonly float[] cycle = new float[TableSize + 1];
    private readonly Dice dice;
    private readonly int cylinders;
    private readonly float sampleSeconds;
    private Filter boom;
    private Filter bark;
    private Filter rasp;
    private Filter muffler;
    private float rpm;
    private float load;
    private float phase;
    private int firing;
    private float strength = 1f;
    private float nextStrength = 1f;

    public EngineSynth(int cylinders, int sampleRate = SoundMix.SampleRate)
    {
        this.cylinders = cylinders;
        sampleSeconds = 1f / sampleRate;
        dice = new Dice(cylinders);
        boom.Tune(140f * sampleSeconds, 1.6f);
        bark.Tune(560f * sampleSeconds, 2.2f);
        rasp.Tune(1900f * sampleSeconds, 0.9f);
        for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
            AddHarmonic(harmonic);
    }

    /// <summary>0 is silent.</summary>
    public float Rpm { get; set; }

    /// <summary>0 when coasting, 1 when pulling.</summary>
    public float Load { get; set; }

    public void Fill(Span<float> samples)
    {
        var (wantedRpm, wantedLoad) = (Rpm, Load);
        muffler.Tune((500f + rpm * 0.12f) * (1f + 1.8f * load) * sampleSeconds, 0.7f);
        foreach (ref var sample in samples)
        {
            rpm += (wantedRpm - rpm) * sampleSeconds / RevGlideSeconds;
            load += (wantedLoad - load) * sampleSeconds / LoadGlideSeconds;
            var stroke = Turn();
            var at = phase * TableSize;
            var tone =
                float.Lerp(cycle[(int)at], cycle[(int)at + 1], at % 1f) * float.Lerp(strength, nextStrength, stroke);
            var burst = dice.Range(-1f, 1f) * (1f - stroke) * (1f - stroke);
            var pipe =
                0.7f * tone
                + 0.9f * boom.BandPass(tone + burst)
                + 0.8f * bark.BandPass(tone + burst)
                + (0.3f + 0.5f * load) * rasp.BandPass(burst);
            var driven = MathF.Tanh(pipe * (0.7f + 0.9f * load));
            sample = muffler.LowPass(driven) * (0.5f + 0.15f * load) * Scalar.Clamp01(rpm / AudibleRpm - 1f);
        }
    }

    /// <summary>The firing rate and its multiples carry the note; the weaker harmonics between them are the growl.</summary>
    private void AddHarmonic(int harmonic)
    {
        var weight =
            harmonic % cylinders == 0 ? 1f
            : 2 * harmonic % cylinders == 0 ? 0.55f
            : dice.Range(0.08f, 0.28f);
        var level = 0.45f * weight * MathF.Min(1f, MathF.Pow((float)cylinders / harmonic, 1.1f));
        var offset = dice.Range(0f, MathF.Tau);
        for (var i = 0; i < cycle.Length; i++)
            cycle[i] += level * MathF.Sin(MathF.Tau * harmonic * i / TableSize + offset);
    }

    /// <summary>Turns the crank by one sample, and tells how far the current firing has got. No two are equally strong.</summary>
    private float Turn()
    {
        phase = (phase + rpm / RpmPerCycleHz * sampleSeconds) % 1f;
        var firings = phase * cylinders;
        if ((int)firings != firing)
            (firing, strength, nextStrength) = (
                (int)firings,
                nextStrength,
                1f + dice.Range(-FiringUnevenness, FiringUnevenness)
            );
        return firings - firing;
    }
}
