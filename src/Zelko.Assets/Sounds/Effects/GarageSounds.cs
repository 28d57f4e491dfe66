/*
 * Pairs the garage's sound types with functions that build their waves. Most recipes start from an
 * empty wave of fixed length and place short parts on it by start time, with reverb as the last
 * step. Ratchet, Wrench and Servo supply the mechanical parts, while bells and chords answer them.
 * Ratchet is shared with the repair power-up, so changing its timing moves that sound too.
 */
using static Zelko.Assets.Sounds.Foley;
using static Zelko.Assets.Sounds.Instruments;
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Sounds;

/// <summary>The workshop's tools, and the moment when a new car is revealed.</summary>
internal static class GarageSounds
{
    /// <summary>
    /// Start times are fitted to the lengths of the parts. In GarageRepairButton the wrenches run
    /// from 0 to 0.35 and from 0.5 to 0.95 seconds, and the ring follows at 1.05. In
    /// GarageTuneUpButton the servo ends at 0.75, just after the chord comes in at 0.72.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            new(GarageUpgrade, 0.5f, () =>
                new Wave(0.6f).Add(Ratchet(4)).Add(Run(Bell, "E5 A5", 0.07f, 0.35f), 0.6f, 0.15f)
            ),
            new(GarageAttribute, 0.45f, () =>
                new Wave(0.55f).Add(Servo(220f, 520f, 0.22f), 0.5f).Add(Bell(Pitch.Of("E6"), 0.3f), 0.6f, 0.2f)
            ),
            new(GarageAIMode, 0.4f, () =>
                new Wave(0.7f).Add(Run(Beep, "A5 E6 C6 G6 D6 A6", 0.045f, 0.05f)).Reverb(0.5f, 0.4f)
            ),
            new(GarageRepairButton, 0.65f, () =>
                new Wave(1.6f)
                    .Add(Wrench(0.35f))
                    .Add(Wrench(0.45f), 1f, 0.5f)
                    .Add(Ring(900f, 0.5f, 6, 5), 0.7f, 1.05f)
                    .Reverb(0.6f, 0.3f)
            ),
            new(GarageCarUpgradeButton, 0.65f, () =>
                new Wave(1.8f)
                    .Add(Wrench(0.4f), 0.8f)
                    .Add(Run(Bell, "A4 C5 E5 A5 E6", 0.08f, 0.8f), 1f, 0.4f)
                    .Reverb(0.9f, 0.35f)
            ),
            new(GarageTuneUpButton, 0.65f, () =>
                new Wave(1.4f)
                    .Add(Ratchet(7), 0.8f)
                    .Add(Servo(180f, 880f, 0.5f), 0.5f, 0.25f)
                    .Add(Chord(Bell, "A5 E6", 0.6f), 0.7f, 0.72f)
                    .Reverb(0.6f, 0.3f)
            ),
            new(GarageCarUnlock, 0.85f, Reveal),
            new(GarageCarRevv, 0.9f, () =>
                Motor(
                        8,
                        3f,
                        Through((0f, 900f), (0.3f, 4600f), (0.75f, 2000f), (1.2f, 6800f), (1.45f, 6900f), (2.5f, 1000f))
                    )
                    .Faded(0.05f, 0.7f)
                    .Reverb(0.7f, 0.25f)
            ),
        ];

    /// <summary>
    /// Four clicks start at 0, 0.04, 0.08 and 0.12 seconds in a wave of 0.2, which leaves one spare
    /// gap after the last. Zero clicks give a wave of one gap with nothing in it.
    /// </summary>
    public static Wave Ratchet(int clicks)
    {
        const float Gap = 0.04f;
        var wave = new Wave(Gap * (clicks + 1));
        // The index raises the ring by 40 Hz a click and also seeds the burst, so neighbouring
        // clicks are not copies of each other.
        for (var i = 0; i < clicks; i++)
            wave.Add(Ring(1700f + 40f * i, Gap, 5, 3).Add(Burst(4000f, 0.012f, i)), 0.6f, i * Gap);
        return wave;
    }

    /// <summary>An air wrench: a whining motor, its hammer and its exhaust.</summary>
    private static Wave Wrench(float seconds) =>
        Wave.Tone(Saw, seconds, Settle(500f, 1150f, 0.08f))
            .BandPass(1800f, 0.8f)
            .Add(Wave.Noise(seconds, 8).BandPass(3800f, 1f), 0.8f)
            .Shaped(Wobble(0.6f, 0.7f, 38f))
            .Faded(0.01f, 0.08f);

    /// <summary>
    /// The order of the two pitches sets the direction, and both callers rise. The fades take 0.09
    /// seconds together, which the shortest call, at 0.22, has room for.
    /// </summary>
    private static Wave Servo(float fromHz, float toHz, float seconds) =>
        Wave.Tone(Saw, seconds, Sweep(fromHz, toHz, seconds)).LowPass(2200f, 2f).Faded(0.03f, 0.06f);

    /// <summary>
    /// The hit is at 0.85 seconds, where thump and crash land together just before the 0.9 second
    /// whoosh runs out. The pad enters slightly earlier, at 0.8, and lasts until 4, which leaves
    /// the final second of the wave to the reverb.
    /// </summary>
    private static Wave Reveal() =>
        new Wave(5f)
            .Add(Ratchet(3), 0.6f)
            .Add(Whoosh(250f, 5000f, 0.9f, 0.92f), 0.5f)
            .Add(Thump(45f, 1.4f), 1f, 0.85f)
            .Add(Drums.Crash(), 0.3f, 0.85f)
            .Add(Chord(Pad, "A2 A3 E4 A4 C#5 E5", 3.2f).Faded(0.01f, 2.5f), 0.9f, 0.8f)
            .Add(Run(Bell, "A5 C#6 E6 A6 E6 A6", 0.16f, 1.2f), 0.4f, 0.9f)
            .Reverb(1.6f, 0.4f);
}
