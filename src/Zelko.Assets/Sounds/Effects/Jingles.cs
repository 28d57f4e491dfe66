/*
 * Builds the sounds around a race: an intro, a spoken countdown, a ticking clock and short tunes
 * for the result. Call joins the announcer's voice to a beep, while Fanfare and Sigh play a run of
 * notes that lands on a chord. BuildUp and LastHalfMinute place their sounds step by step in a
 * loop. Everything is timed in seconds from the start of its own wave.
 */
using static Zelko.Assets.Sounds.Foley;
using static Zelko.Assets.Sounds.Instruments;
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Sounds;

/// <summary>The start and the end of a race: the build-up, the announcer, the last half minute, winning and losing.</summary>
internal static class Jingles
{
    /// <summary>
    /// One voice for the whole countdown, so a change here alters the three numbers and both
    /// versions of the start call.
    /// </summary>
    private static readonly Speech Announcer = new(Hz: 112f, Smallness: 0.97f, Strain: 0.35f);

    /// <summary>
    /// In RaceCountDown the low beeps fall at 0, 1 and 2 seconds, and the high one runs from 3 to
    /// 3.8 in a wave of 3.9.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            new(Intro1, 0.75f, BuildUp),
            new(Three, 0.9f, () => Call("th r ee ee", "B4", 0.25f)),
            new(Two, 0.9f, () => Call("t oo oo", "B4", 0.25f)),
            new(One, 0.9f, () => Call("w uh n", "B4", 0.25f)),
            new(Go_1, 1f, () =>
                Call("g oh oo", "B5", 0.8f, peak: 1.6f).Add(Thump(50f, 0.8f), 0.7f).Add(Drums.Crash(), 0.2f)
            ),
            new(Go_2, 1f, () => Call("g oh oo", "E6", 0.8f, peak: 1.8f).Add(Whoosh(600f, 5000f, 0.8f, 0.2f), 0.4f)),
            new(RaceCountDown, 0.7f, () =>
                new Wave(3.9f).Add(Run(Beep, "B4 B4 B4", 1f, 0.25f)).Add(Beep(Pitch.Of("B5"), 0.8f), 0.8f, 3f)
            ),
            new(TimerEnd, 0.4f, LastHalfMinute),
            new(OnTimerEnds, 0.6f, () =>
                Wave.Tone(Saw, 0.8f, 165f).Add(Wave.Tone(Square, 0.8f, 233f)).LowPass(1800f).Faded(0.01f, 0.2f)
            ),
            new(Winning1, 0.9f, () => Fanfare("D4 G4 B4 D5 B4 D5", "G3 D4 G4 B4 D5 G5", 0.13f)),
            new(OnGameWon, 0.8f, () => Fanfare("G4 C5 E5", "C4 G4 C5 E5 G5", 0.13f)),
            new(Losing1, 0.7f, () => Sigh("B4 A4 G4 F#4", "E3 B3 E4 G4")),
            new(OnGameLost, 0.7f, () => Sigh("E4 D4 B3", "A2 E3 A3 C4")),
        ];

    /// <summary>
    /// The chord, kick and crash arrive one gap after the last note of the run begins. Six notes at
    /// 0.13 put that at 0.78 seconds. Notes fill 60% of their gap, which keeps them detached, and
    /// the chord leaves one second of the wave for the reverb.
    /// </summary>
    public static Wave Fanfare(string run, string chord, float gap)
    {
        var arrival = gap * Pitch.All(run).Length;
        return new Wave(arrival + 2.4f)
            .Add(Run(Brass, run, gap, gap * 0.6f), 0.7f)
            .Add(Chord(Brass, chord, 1.4f), 1f, arrival)
            .Add(Drums.Kick(), 0.6f, arrival)
            .Add(Drums.Crash(), 0.25f, arrival)
            .Reverb(1.3f, 0.4f);
    }

    /// <summary>
    /// Works like Fanfare but at a fixed, slower pace. Four notes bring the chord in at 1.04
    /// seconds, and notes of 0.22 in gaps of 0.26 nearly touch.
    /// </summary>
    private static Wave Sigh(string run, string chord)
    {
        const float Gap = 0.26f;
        var arrival = Gap * Pitch.All(run).Length;
        return new Wave(arrival + 2.2f)
            .Add(Run(Flute, run, Gap, 0.22f), 0.6f)
            .Add(Chord(Piano, chord, 1.3f), 1f, arrival)
            .Add(Drums.Tom(62f), 0.5f, arrival)
            .Reverb(1.3f, 0.4f);
    }

    /// <summary>
    /// The word takes 0.48 seconds whatever the length of the beep. The extra 0.8 leaves room for
    /// both the word and the reverb after a beep of 0.25.
    /// </summary>
    private static Wave Call(string word, string note, float beepSeconds, float peak = 1.2f) =>
        new Wave(beepSeconds + 0.8f)
            .Add(Announcer.Say(word, 0.48f, peak))
            .Add(Beep(Pitch.Of(note), beepSeconds), 0.22f)
            .Reverb(0.7f, 0.25f);

    /// <summary>A pulse on the race music's key note that opens up as the camera nears the grid.</summary>
    private static Wave BuildUp()
    {
        const float Seconds = 16f;
        // Half a beat at 140 beats a minute, about 0.214 seconds, so 75 steps start within the 16
        // seconds.
        const float Step = 60f / 140f / 2f;
        // Rendered once and mixed in at many steps, which saves building the same note again.
        var (low, high, kick, hat) = (
            Bass(Pitch.Of("E2"), Step),
            Bass(Pitch.Of("E3"), Step),
            Drums.Kick(),
            Drums.Hat()
        );
        var wave = new Wave(Seconds);
        for (var step = 0; step * Step < Seconds; step++)
        {
            // In each group of eight steps the high note falls on 3 and 6 and the low one on the
            // rest. The hat is louder on odd steps, between the beats.
            wave.Add(step % 8 is 3 or 6 ? high : low, 0.3f, step * Step)
                .Add(hat, step % 2 == 0 ? 0.1f : 0.2f, step * Step);
            // The kick marks the start of each group and joins the high note on step 3.
            if (step % 8 is 0 or 3)
                wave.Add(kick, 0.55f, step * Step);
        }

        // The order matters: the opening filter covers the pattern and the pad, while thump, crash
        // and whoosh come after it and keep their full brightness. The whoosh starts at 10 and
        // lasts 6 seconds, so it ends with the wave. Fading last takes the reverb down as well.
        return wave.Add(Chord(Pad, "E3 B3 E4 F#4 B4", Seconds), 0.45f)
            .LowPass(Sweep(450f, 9000f, 12f), 1.2f)
            .Add(Thump(41f, 2f), 0.8f)
            .Add(Drums.Crash(), 0.2f)
            .Add(Whoosh(300f, 5000f, 6f, 0.8f), 0.2f, 10f)
            .Reverb(1.2f, 0.25f)
            .Faded(0.001f, 2.5f);
    }

    /// <summary>A clock, joined by a beep for the last ten seconds.</summary>
    private static Wave LastHalfMinute()
    {
        const int Seconds = 30;
        var wave = new Wave(Seconds);
        for (var second = 0; second < Seconds; second++)
        {
            // The lower, softer half of the tick follows half a second later, the last one at
            // 29.5.
            wave.Add(Ring(1500f, 0.07f, 4, 1), 0.8f, second).Add(Ring(1050f, 0.07f, 4, 1), 0.5f, second + 0.5f);
            // True from second 20 to 29, which gives ten beeps.
            if (second >= Seconds - 10)
                wave.Add(Beep(Pitch.Of("B5"), 0.14f), 0.5f, second);
        }

        return wave;
    }
}
