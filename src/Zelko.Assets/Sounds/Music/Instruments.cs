/*
 * Turns a pitch and a held time into a wave, as the Instrument delegate asks. Song keeps each
 * result by instrument, pitch and length in steps and reuses it, so a wave may depend on nothing
 * but the two arguments. Pad, Lead and Brass are built on the detuned saws of Ensemble, and Piano
 * and Bell on the bent sine of Tine.
 */
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;

namespace Zelko.Assets.Sounds;

/// <summary>The pitched instruments of the music and the interface.</summary>
internal static class Instruments
{
    public static Wave Bass(float hz, float seconds) =>
        Wave.Tone(Saw, seconds, hz)
            .LowPass(Settle(1900f, 380f, 0.07f), 1.3f)
            .Driven(1.5f)
            .Add(Wave.Tone(Sine, seconds, hz), -0.6f)
            .Faded(0.003f, 0.025f);

    /// <summary>
    /// The wave outlasts the held time by 0.45 s, so a chord overlaps the slow entry of the next
    /// one.
    /// </summary>
    public static Wave Pad(float hz, float seconds) =>
        Ensemble(hz, seconds + 0.45f, 0.006f).LowPass(2200f).HighPass(160f).Faded(0.25f, 0.5f);

    public static Wave Pluck(float hz, float seconds) =>
        Wave.Tone(Square, seconds + 0.22f, hz)
            .Add(Wave.Tone(Saw, seconds + 0.22f, hz * 1.004f), 0.6f)
            .LowPass(Settle(6500f, 900f, 0.06f), 1.4f)
            .Struck(0.002f);

    public static Wave Lead(float hz, float seconds) =>
        Ensemble(hz, seconds + 0.05f, 0.005f)
            .Add(Wave.Tone(Square, seconds + 0.05f, Sung(hz / 2f)), 0.3f)
            .LowPass(Settle(7500f, 3600f, 0.15f), 1.1f)
            .Shaped(Settle(1f, 0.7f, 0.12f))
            .Faded(0.006f, 0.07f);

    public static Wave Flute(float hz, float seconds) =>
        Wave.Tone(Triangle, seconds + 0.1f, Sung(hz))
            .Add(Wave.Tone(Saw, seconds + 0.1f, Sung(hz * 1.003f)), 0.35f)
            .LowPass(2800f)
            .Faded(0.025f, 0.16f);

    /// <summary>
    /// The fade grows with the note: held for 0.4 s, the wave lasts 0.55 s and fades over 0.35 s.
    /// </summary>
    public static Wave Brass(float hz, float seconds) =>
        Ensemble(hz, seconds + 0.15f, 0.004f)
            .LowPass(Through((0f, 600f), (0.05f, 5000f), (0.5f, 2200f)))
            .Faded(0.012f, 0.15f + seconds / 2f);

    public static Wave Piano(float hz, float seconds) => Tine(hz, seconds + 0.9f, overtone: 1f, brightness: 1.6f);

    /// <summary>
    /// Up to 750 Hz the brightness is 1.2; above that it falls with pitch, to 0.6 at 1500 Hz, which
    /// keeps high notes from turning harsh.
    /// </summary>
    public static Wave Bell(float hz, float seconds) =>
        Tine(hz, seconds, overtone: 3f, brightness: MathF.Min(1.2f, 900f / hz));

    public static Wave Beep(float hz, float seconds) =>
        Wave.Tone(Sine, seconds, hz)
            .Add(Wave.Tone(Square, seconds, hz).LowPass(hz * 4f), 0.3f)
            .Faded(0.004f, seconds / 2f);

    /// <summary>A vibrato that sets in once a note has been held for a moment.</summary>
    private static Func<float, float> Sung(float hz) =>
        time => hz * (1f + 0.007f * Scalar.InverseLerp(0.15f, 0.45f, time) * MathF.Sin(MathF.Tau * 5.5f * time));

    /// <summary>
    /// The side voices are detuned unevenly so that they beat against the middle one at different
    /// rates. At 440 Hz and a detune of 0.006 they lie at about 442.6 and 436.8 Hz. Only the middle
    /// voice has the vibrato.
    /// </summary>
    private static Wave Ensemble(float hz, float seconds, float detune) =>
        new Wave(seconds)
            .Add(Wave.Tone(Saw, seconds, Sung(hz)), 0.5f)
            .Add(Wave.Tone(Saw, seconds, hz * (1f + detune)), 0.35f, 0.0013f)
            .Add(Wave.Tone(Saw, seconds, hz * (1f - detune * 1.2f)), 0.35f, 0.0031f);

    /// <summary>One sine bent by another, less and less as the note dies.</summary>
    private static Wave Tine(float hz, float seconds, float overtone, float brightness) =>
        Wave.Of(seconds, time =>
                MathF.Sin(
                    MathF.Tau * hz * time
                        + brightness * MathF.Exp(-6f * time) * MathF.Sin(MathF.Tau * hz * overtone * time)
                )
            )
            .Struck(0.002f);
}
