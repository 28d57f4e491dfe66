/*
 * Gives the menus and the prize wheel their recipes, mostly from bells, short noises and thumps.
 * Slide serves the popups and the exit, where the sweep and the notes move the same way: up to
 * open, down to close. RaceStart and Spin are longer and have methods of their own. SpinVictory
 * borrows its fanfare from Jingles, so changes there are heard here.
 */
using static Zelko.Assets.Sounds.Foley;
using static Zelko.Assets.Sounds.Instruments;
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Sounds;

/// <summary>Clicks, popups, coins and the prize wheel: short, clean and in the key of the menu music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Sets the length of the drum roll, the end of its gain curve and the span over which the
    /// notes slow down. It has to stay above 9.5, the time of the curve's last point but one, to
    /// keep the points in order.
    /// </summary>
    private const float SpinSeconds = 10f;

    public static SoundRecipe[] All =>
        [
            new(ButtonClick, 0.45f, () =>
                Wave.Tone(Sine, 0.09f, Settle(1900f, 1320f, 0.008f))
                    .Struck()
                    .Add(Thump(330f, 0.05f), 0.5f)
                    .Add(Burst(4500f, 0.012f, 1), 0.3f)
            ),
            new(OnPopupOpen, 0.45f, () => Slide(600f, 3200f, "C5 G5")),
            new(OnPopupClose, 0.4f, () => Slide(3000f, 500f, "G5 C5")),
            new(PopupOpen, 0.45f, () => Slide(500f, 3600f, "E5 A5")),
            new(PopupClose, 0.4f, () => Slide(3200f, 450f, "E5 A4")),
            new(OnExit, 0.5f, () => Slide(2400f, 300f, "A5 E5 A4")),
            new(RaceStartButton, 0.75f, RaceStart),
            new(CoinClaim, 0.6f, () =>
                new Wave(1.3f)
                    .Add(Run(Bell, "B5 E6", 0.07f, 0.7f))
                    .Add(Debris(3300f, 1.1f, 20, 4, 0.16f), 0.6f, 0.08f)
                    .Reverb(0.7f, 0.3f)
            ),
            new(ClaimProcessing, 0.4f, () => Run(Bell, "A5 C6 E6 C6 A5 C6 E6 A6", 0.11f, 0.3f)),
            new(SpinTick, 0.4f, () => Ring(1250f, 0.05f, 4, 2).Add(Burst(3000f, 0.015f, 2), 0.6f)),
            new(SpinWheel, 0.45f, Spin),
            new(SpinVictory, 0.8f, () =>
                Jingles
                    .Fanfare("C5 E5 G5 C6", "C4 G4 C5 E5 G5", 0.09f)
                    .Add(Debris(3500f, 1.8f, 30, 9, 0.2f), 0.4f, 0.4f)
            ),
        ];

    /// <summary>
    /// The caller must make the pitches and the notes agree in direction, as nothing here checks
    /// it. Three notes end at 0.02 + 2 * 0.06 + 0.28 = 0.42 seconds, which leaves a little of the
    /// wave for the reverb.
    /// </summary>
    private static Wave Slide(float fromHz, float toHz, string notes) =>
        new Wave(0.55f)
            .Add(Whoosh(fromHz, toHz, 0.2f, 0.35f), 0.45f)
            .Add(Run(Bell, notes, 0.06f, 0.28f), 0.7f, 0.02f)
            .Reverb(0.4f, 0.25f);

    /// <summary>
    /// The motor peaks at 0.35 seconds and its fade-out starts at 0.5, so it dies away while its
    /// pitch curve is still falling.
    /// </summary>
    private static Wave RaceStart() =>
        new Wave(1.4f)
            .Add(Thump(60f, 0.4f))
            .Add(Chord(Brass, "A3 E4 A4", 0.25f), 0.6f)
            .Add(Motor(6, 1.1f, Through((0f, 2500f), (0.35f, 7500f), (1.1f, 3500f))).Faded(0.05f, 0.6f), 0.7f)
            .Add(Whoosh(500f, 5000f, 0.6f), 0.3f)
            .Reverb(0.8f, 0.25f);

    /// <summary>A whirl of notes that slows down with the wheel, over a drum roll that grows.</summary>
    private static Wave Spin()
    {
        var notes = Pitch.All("A4 C5 E5 A5 G5 E5 D5 C5");
        var roll = new Wave(SpinSeconds).Scatter(220, 3, 0f, SpinSeconds, dice =>
            Burst(2200f, 0.1f, dice.Range(0, 1000), 0.5f)
        );
        // The roll grows from 0.03 at 4 seconds to 0.3 at 9.5 and drops to nothing at the end. The
        // whoosh is added after shaping, so this curve does not touch it.
        var wave = roll.Shaped(Through((4f, 0.03f), (9.5f, 0.3f), (SpinSeconds, 0f)))
            .Add(Whoosh(2200f, 250f, 6f, 0.05f), 0.4f);
        var gap = Sweep(0.07f, 0.4f, SpinSeconds);
        // Each step is read from the gap curve at the current time, from 0.07 seconds at first
        // towards 0.4. The gap must stay above zero or the loop would not end. No note starts in
        // the last 0.6 seconds, and the index wraps round the eight notes.
        for (var (time, i) = (0f, 0); time < SpinSeconds - 0.6f; time += gap(time), i++)
            wave.Add(Pluck(notes[i % notes.Length], 0.1f), 0.35f, time);
        return wave.Reverb(0.9f, 0.3f);
    }
}
