/*
 * Gives a wave the effects that remember earlier samples: filters and a reverb. Each builds a
 * function that keeps its state in captured variables and passes it to Processed, the filters by
 * way of Filtered. Processed calls it in time order, for a loop first over the end, and Map then
 * overwrites the samples. The state is made anew for each call, so one effect leaves nothing
 * behind for the next but the changed samples.
 */
namespace Zelko.Assets.Sounds;

internal sealed partial class Wave
{
    private const float Flat = 0.707f;
    private const int FramesPerTuning = 16;

    /// <summary>How much of a loop's end an effect hears before it starts.</summary>
    private const float WarmUpSeconds = 4f;

    private static readonly float[] EchoSeconds =
    [
        0.0253f,
        0.0269f,
        0.029f,
        0.0307f,
        0.0322f,
        0.0338f,
        0.0353f,
        0.0367f,
    ];
    private static readonly float[] DiffusionSeconds = [0.0126f, 0.01f, 0.0077f, 0.0051f];

    /// <summary>
    /// Func cannot declare a ref parameter; the filter goes by reference so that what one sample
    /// leaves in it is there for the next.
    /// </summary>
    private delegate float Pass(ref Filter filter, float sample);

    public Wave LowPass(float hz, float q = Flat) => LowPass(_ => hz, q);

    public Wave LowPass(Func<float, float> hz, float q = Flat) =>
        Filtered(hz, q, (ref filter, sample) => filter.LowPass(sample));

    public Wave HighPass(float hz) => Filtered(_ => hz, Flat, (ref filter, sample) => filter.HighPass(sample));

    public Wave BandPass(float hz, float q) => BandPass(_ => hz, q);

    public Wave BandPass(Func<float, float> hz, float q) =>
        Filtered(hz, q, (ref filter, sample) => filter.BandPass(sample));

    /// <summary>Puts the sound in a room that rings for so many seconds. Rooms of two sizes make a stereo pair.</summary>
    public Wave Reverb(float ring, float wet, float dry = 1f, float size = 1f)
    {
        const float Dullness = 0.35f;
        var echoes = EchoSeconds.Select(delay => new float[FramesIn(delay * size)]).ToArray();
        var diffusers = DiffusionSeconds.Select(delay => new float[FramesIn(delay * size)]).ToArray();
        // The share that survives one trip round an echo line, set so that the sound falls to
        // 0.001 after the ring time: with a ring of 1 second, the 0.0253-second line keeps 0.84
        // per trip.
        var kept = EchoSeconds.Select(delay => MathF.Pow(0.001f, delay * size / ring)).ToArray();
        var dulled = new float[echoes.Length];
        var step = 0;
        return Processed(
            (sample, _) =>
            {
                var room = 0f;
                for (var i = 0; i < echoes.Length; i++)
                {
                    // The slot still holds what was written one delay ago, so it must be heard
                    // before it is overwritten below.
                    ref var slot = ref echoes[i][step % echoes[i].Length];
                    room += slot / echoes.Length;
                    // Averaging with the previous value takes off some treble on each trip, so
                    // high tones die away sooner than low ones.
                    dulled[i] = float.Lerp(slot, dulled[i], Dullness);
                    slot = sample + dulled[i] * kept[i];
                }

                foreach (var diffuser in diffusers)
                {
                    // An all-pass stage: feeding the slot back and forward by the same 0.6 smears
                    // the echoes in time without favouring any frequency.
                    ref var slot = ref diffuser[step % diffuser.Length];
                    var entering = room + slot * 0.6f;
                    (room, slot) = (slot - entering * 0.6f, entering);
                }

                step++;
                return sample * dry + room * wet;
            }
        );
    }

    private Wave Filtered(Func<float, float> hz, float q, Pass pass)
    {
        var filter = new Filter();
        var step = 0;
        return Processed(
            (sample, time) =>
            {
                // True for the very first sample, so the filter is tuned before use, and then
                // every half millisecond, which spares working out the cutoff for each sample.
                if (step++ % FramesPerTuning == 0)
                    filter.Tune(hz(time) / Rate, q);
                return pass(ref filter, sample);
            }
        );
    }

    /// <summary>Runs an effect that has a memory. In a loop that memory is first filled from the end.</summary>
    private Wave Processed(Func<float, float, float> effect)
    {
        if (isLoop)
        {
            // The results are dropped and the samples stay as they are; only the effect's state
            // matters here. A loop shorter than the warm-up is heard once from its start.
            for (var i = Math.Max(0, Samples.Length - FramesIn(WarmUpSeconds)); i < Samples.Length; i++)
                effect(Samples[i], (float)i / Rate);
        }

        return Map(effect);
    }
}
