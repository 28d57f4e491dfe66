namespace Zelko.Assets.Sounds;

/// <summary>
/// A mono sound being made. Every step changes it in place and returns it, so a recipe reads as one chain. A loop is
/// treated as a ring by every step, and so never has a seam. Functions take the time in seconds.
/// </summary>
internal sealed partial class Wave(float seconds, bool isLoop = false)
{
    public const int Rate = 32_000;

    public float[] Samples { get; } = new float[FramesIn(seconds)];
    public bool IsLoop => isLoop;
    public float Seconds => seconds;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Wave Loop(float seconds) => new(seconds, isLoop: true);

    public static Wave Of(float seconds, Func<float, float> value) => new Wave(seconds).Map((_, time) => value(time));

    public static Wave Noise(float seconds, int seed) => new Wave(seconds).FillWithNoise(seed);

    public static Wave NoiseLoop(float seconds, int seed) => Loop(seconds).FillWithNoise(seed);

    public static Wave Tone(Oscillator shape, float seconds, float hz) => Tone(shape, seconds, _ => hz);

    public static Wave Tone(Oscillator shape, float seconds, Func<float, float> hz) =>
        new Wave(seconds).Oscillate(shape, hz, 1);

    /// <summary>A looping tone, bent by a hair so that it ends on a whole cycle.</summary>
    public static Wave ToneLoop(Oscillator shape, float seconds, Func<float, float> hz)
    {
        var cycles = Enumerable.Range(0, FramesIn(seconds)).Sum(i => (double)hz((float)i / Rate)) / Rate;
        return Loop(seconds).Oscillate(shape, hz, Math.Round(cycles) / cycles);
    }

    /// <summary>Mixes another sound in. What runs past the end is cut off, or in a loop comes round to the start.</summary>
    public Wave Add(Wave other, float level = 1f, float at = 0f)
    {
        var to = FramesIn(at);
        foreach (var sample in other.Samples)
        {
            if (to >= Samples.Length)
            {
                if (!isLoop)
                    break;
                to %= Samples.Length;
            }

            Samples[to++] += sample * level;
        }

        return this;
    }

    /// <summary>Mixes in many sounds at chance moments and levels.</summary>
    public Wave Scatter(int count, int seed, float from, float to, Func<Dice, Wave> make, float level = 1f)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
            Add(make(dice), level * dice.Range(0.35f, 1f), float.Lerp(from, to, (i + dice.Next()) / count));
        return this;
    }

    public Wave Shaped(Func<float, float> level) => Map((sample, time) => sample * level(time));

    /// <summary>A struck sound: it rises at once and has died away at its end.</summary>
    public Wave Struck(float attack = 0.001f) =>
        Shaped(time => MathF.Exp(-5.5f * time / seconds)).Faded(attack, seconds / 5f);

    public Wave Faded(float rise, float fall) =>
        Shaped(time => Scalar.Clamp01(time / rise) * Scalar.Clamp01((seconds - time) / fall));

    /// <summary>Rounds the peaks off, which adds grit and weight.</summary>
    public Wave Driven(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>Scales it to a peak of 1.</summary>
    public Wave Full()
    {
        var peak = Samples.Max(MathF.Abs);
        return Shaped(_ => 1f / peak);
    }

    /// <summary>A loop made by blending the end into the start.</summary>
    public Wave Joined(float overlap)
    {
        var loop = Loop(seconds - overlap);
        return loop.Add(Faded(overlap, overlap));
    }

    private Wave Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = change(Samples[i], (float)i / Rate);
        return this;
    }

    private Wave FillWithNoise(int seed)
    {
        var dice = new Dice(seed);
        return Map((_, _) => dice.Range(-1f, 1f));
    }

    private Wave Oscillate(Oscillator shape, Func<float, float> hz, double bend)
    {
        var turns = 0.0;
        return Map(
            (_, time) =>
            {
                var step = hz(time) * bend / Rate;
                var phase = (float)(turns - Math.Floor(turns));
                turns += step;
                return shape switch
                {
                    Oscillator.Sine => MathF.Sin(MathF.Tau * phase),
                    Oscillator.Triangle => 4f * MathF.Abs((phase + 0.75f) % 1f - 0.5f) - 1f,
                    Oscillator.Square => Saw((phase + 0.5f) % 1f, (float)step) - Saw(phase, (float)step),
                    _ => Saw(phase, (float)step),
                };
            }
        );
    }

    /// <summary>The jump is spread over two samples; a sharp one would fold back as out-of-tune whistles.</summary>
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0f, 1f - phase / step);
        var before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
