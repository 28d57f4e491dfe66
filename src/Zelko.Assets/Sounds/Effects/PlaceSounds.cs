/*
 * Makes the background of the track, with one sound for everywhere and a list for separate zones.
 * The usual pattern is a looping bed with small events scattered over it, drawn from a seeded
 * Dice. Gull and Birdsong are such events and are handed to Scatter as functions, while Street,
 * Site, Surf and Crowd are beds. The order of draws from a Dice matters, since adding or moving
 * one changes what the later draws give.
 */
using static Zelko.Assets.Sounds.Foley;
using static Zelko.Assets.Sounds.Instruments;
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Sounds;

/// <summary>Loops that say where the car is: streets, building sites, the beach, birds and people talking.</summary>
internal static class PlaceSounds
{
    /// <summary>Heard all round the track, and so not positioned.</summary>
    public static SoundRecipe[] Everywhere => [new(CityAmbience1, 0.16f, () => Street(9f, 1))];

    /// <summary>
    /// Work noises are spaced within the four seconds of Site. In Construction1 the hammers start
    /// at 0.3 and 2.6 seconds and run for 1.5 and 0.9, so they do not overlap.
    /// </summary>
    public static SoundRecipe[] Zones =>
        [
            new(CityAmbience2, 0.45f, () => Street(6f, 2).Add(Crowd(6f, 10, 2), 0.3f)),
            new(Construction1, 0.55f, () =>
                Site(3).Add(Jackhammer(1.5f), 0.8f, 0.3f).Add(Jackhammer(0.9f), 0.7f, 2.6f).Reverb(0.9f, 0.4f)
            ),
            new(Construction2, 0.55f, () =>
                Site(4).Add(Run(Beep, "C6 C6 C6 C6", 0.6f, 0.35f), 0.2f, 1f).Reverb(0.9f, 0.4f)
            ),
            new(Beach1, 0.55f, () => Surf(7f, 5)),
            new(Beach2, 0.55f, () => Surf(6f, 6).Scatter(3, 6, 0f, 6f, Gull, 0.2f)),
            new(SeaGulls, 0.35f, () => Wave.Loop(5f).Scatter(9, 7, 0f, 5f, Gull).Reverb(0.9f, 0.4f)),
            new(Birds, 0.25f, () => Wave.Loop(5f).Scatter(10, 8, 0f, 5f, Birdsong).Reverb(0.7f, 0.4f)),
            new(Conversation1, 0.4f, () => Crowd(4f, 5, 9)),
            new(Conversation2, 0.4f, () => Crowd(4f, 9, 10)),
            new(Conversation3, 0.4f, () => Crowd(4f, 16, 11)),
        ];

    /// <summary>
    /// Adding 20 to the seed gives the upper band a noise of its own. The passing whooshes start
    /// between 700 and 1100 Hz and fall to 300.
    /// </summary>
    private static Wave Street(float seconds, int seed) =>
        Wave.NoiseLoop(seconds, seed)
            .LowPass(Wander(180f, 420f, seconds, 7, seed))
            .Full()
            .Add(Wave.NoiseLoop(seconds, seed + 20).BandPass(1100f, 0.5f).LowPass(3000f), 0.12f)
            .Scatter(3, seed, 0f, seconds, dice => Whoosh(dice.Range(700f, 1100f), 300f, 2.6f), 0.5f)
            .Reverb(1.2f, 0.4f);

    /// <summary>
    /// Two copies of the same motor loop lie two seconds apart, half the length of the bed. The
    /// clanks share one seed and differ by pitch.
    /// </summary>
    private static Wave Site(int seed) =>
        Wave.Loop(4f)
            .Add(MotorLoop(4, 900), 0.25f)
            .Add(MotorLoop(4, 900), 0.25f, 2f)
            .Scatter(6, seed, 0f, 4f, dice => Ring(dice.Range(450f, 950f), 0.45f, 8, seed), 0.8f);

    /// <summary>
    /// A single blow is built once and repeated every 0.055 seconds, about 18 times a second. The
    /// wave is longer than asked by one blow, so the last one is not cut off.
    /// </summary>
    private static Wave Jackhammer(float seconds)
    {
        var blow = Burst(1500f, 0.06f, 1).Add(Thump(130f, 0.06f), 0.7f).Add(Ring(1900f, 0.05f, 4, 1), 0.3f);
        var wave = new Wave(seconds + blow.Seconds);
        for (var time = 0f; time < seconds; time += 0.055f)
            wave.Add(blow, 0.6f, time);
        return wave;
    }

    private static Wave Surf(float seconds, int seed)
    {
        // Starts and ends at 0.2 so that the loop joins without a jump. For 7 seconds the wave
        // breaks at 2.45.
        var swell = Through(
            (0f, 0.2f),
            (seconds * 0.25f, 0.45f),
            (seconds * 0.35f, 1f),
            (seconds * 0.6f, 0.5f),
            (seconds, 0.2f)
        );
        // Reading the swell 88% ahead and wrapping round is the same as delaying it by 12%, so in
        // 7 seconds the foam peaks at 3.29, after the water. Squaring turns the quiet 0.2 into
        // 0.04 and leaves the peak at 1.
        var foam = Wave.NoiseLoop(seconds, seed + 20)
            .BandPass(4500f, 0.5f)
            .Shaped(time => MathF.Pow(swell((time + seconds * 0.88f) % seconds), 2f));
        // One swell drives both brightness and loudness: the cutoff moves from 550 Hz at 0.2 to
        // 1750 at the peak.
        return Wave.NoiseLoop(seconds, seed)
            .LowPass(time => 250f + 1500f * swell(time))
            .Shaped(swell)
            .Add(foam, 0.15f)
            .Full();
    }

    private static Wave Gull(Dice dice)
    {
        var (hz, seconds) = (dice.Range(950f, 1300f), dice.Range(0.25f, 0.5f));
        // The cry jumps up within its first fifth and then sinks. At 1000 Hz it goes from 800 to
        // 1350 and down to 850.
        var cry = Through((0f, hz * 0.8f), (seconds * 0.2f, hz * 1.35f), (seconds, hz * 0.85f));
        return Wave.Tone(Saw, seconds, cry)
            .BandPass(2500f, 1.8f)
            .Shaped(Wobble(0.8f, 0.25f, 70f))
            .Faded(0.03f, seconds / 2f)
            .Full();
    }

    private static Wave Birdsong(Dice dice)
    {
        var (hz, seconds, chirps) = (dice.Range(2600f, 4300f), dice.Range(0.04f, 0.1f), dice.Range(2, 7));
        // The end pitch is 0.65 to 1.5 times the start, so a chirp may fall or rise. It is drawn
        // once for each song, and the chirps within a song are therefore alike.
        var chirp = Wave.Tone(Sine, seconds, Sweep(hz, hz * dice.Range(0.65f, 1.5f), seconds))
            .Faded(seconds / 3f, seconds / 2f);
        // Chirps are spaced at one and a half times their length, which leaves half a chirp of
        // silence. Four of 0.1 seconds take 0.6.
        var song = new Wave(chirps * seconds * 1.5f);
        for (var i = 0; i < chirps; i++)
            song.Add(chirp, at: i * seconds * 1.5f);
        return song;
    }

    /// <summary>
    /// Every phrase draws a new speaker, low or high with even odds, so more phrases mean a denser
    /// crowd and not one voice talking longer.
    /// </summary>
    private static Wave Crowd(float seconds, int phrases, int seed) =>
        Wave.Loop(seconds)
            .Scatter(phrases, seed, 0f, seconds, dice =>
                (
                    dice.Chance(0.5f)
                        ? new Speech(dice.Range(100f, 135f), 1f, 0f)
                        : new Speech(dice.Range(190f, 240f), 1.17f, 0f)
                ).Babble(dice)
            )
            .LowPass(2600f)
            .Reverb(0.7f, 0.6f)
            .Full();
}
