/*
 * Supplies the sounds for taking a power-up, built from sweeps, noise and bells. The direction of
 * a sweep carries much of the meaning: Booster and Recharge climb, Dragger sinks. Rumble is the
 * low noise under Booster and Bomb, and Warp is the longer recipe for Teleport. Repair reuses the
 * ratchet from GarageSounds, so its bells depend on the timing there.
 */
using static Zelko.Assets.Sounds.Foley;
using static Zelko.Assets.Sounds.Instruments;
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Sounds;

/// <summary>What a car hears when it takes a power-up.</summary>
internal static class PowerUpSounds
{
    /// <summary>
    /// Later parts are timed to the end of earlier ones. In Recharge the chord enters at 0.55
    /// seconds, inside the fade of the 0.6 second climb. In Repair six clicks are over at 0.24 and
    /// the bells follow at 0.26. In Bomb the debris joins after Driven and is not driven with the
    /// blast.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            new(Booster, 0.9f, () =>
                Whoosh(350f, 3800f, 1.7f, 0.12f)
                    .Add(Thump(55f, 0.5f))
                    .Add(Wave.Tone(Saw, 1.4f, Sweep(90f, 620f, 1.2f)).LowPass(2000f, 2f).Faded(0.1f, 0.9f), 0.35f)
                    .Add(Rumble(1.6f), 0.7f)
            ),
            new(Dragger, 0.8f, () =>
                Wave.Tone(Saw, 1.2f, Sweep(480f, 45f, 1.1f))
                    .LowPass(Sweep(3000f, 200f, 1.1f), 4f)
                    .Shaped(Wobble(0.7f, 0.4f, 13f))
                    .Faded(0.01f, 0.4f)
            ),
            new(Teleport, 0.8f, Warp),
            new(Recharge, 0.7f, () =>
                new Wave(1.3f)
                    .Add(
                        Wave.Tone(Square, 0.6f, Sweep(165f, 1320f, 0.6f))
                            .LowPass(2600f)
                            .Shaped(Wobble(0.3f, 0.8f, 28f))
                            .Faded(0.02f, 0.1f)
                    )
                    .Add(Chord(Bell, "E6 B6", 0.6f), 0.7f, 0.55f)
                    .Reverb(0.6f, 0.3f)
            ),
            new(Repair, 0.7f, () =>
                new Wave(1.2f)
                    .Add(GarageSounds.Ratchet(6))
                    .Add(Run(Bell, "G5 B5 D6", 0.08f, 0.6f), 0.8f, 0.26f)
                    .Reverb(0.6f, 0.3f)
            ),
            new(Bomb, 1f, () =>
                Rumble(2.4f)
                    .Add(Thump(38f, 1.3f), 1.2f)
                    .Add(Crunch(1400f, 0.5f, 4), 0.8f)
                    .Driven(2f)
                    .Add(Debris(1800f, 1.8f, 22, 6), 0.2f, 0.25f)
                    .Reverb(1.4f, 0.3f)
            ),
            new(PickUp, 0.7f, () =>
                new Wave(0.8f)
                    .Add(Run(Bell, "E5 B5 E6", 0.05f, 0.45f))
                    .Add(Whoosh(1500f, 6000f, 0.25f), 0.2f)
                    .Reverb(0.5f, 0.3f)
            ),
        ];

    /// <summary>
    /// The seed is fixed, so both users get the same noise at different lengths. Full stands last
    /// because the falling filter and Struck change the level before it.
    /// </summary>
    private static Wave Rumble(float seconds) =>
        Wave.Noise(seconds, 11).LowPass(Settle(3500f, 160f, 0.2f)).Struck(0.004f).Full();

    private static Wave Warp()
    {
        // Reaches the top at 0.55 seconds, just before the 0.6 second tone ends.
        var climb = Sweep(200f, 2600f, 0.55f);
        // A factor around 1, to be multiplied with the climb. The shimmer therefore widens with
        // the pitch, as it would not if it were added in Hz.
        var shimmer = Wobble(1f, 0.12f, 31f);
        // The whoosh and the thump come in at 0.48 and 0.5 seconds, as the tone starts its fade,
        // so the climb gives way to the arrival without a gap.
        return new Wave(1.5f)
            .Add(Wave.Tone(Triangle, 0.6f, time => climb(time) * shimmer(time)).Faded(0.05f, 0.1f), 0.5f)
            .Add(Thump(70f, 0.4f), 0.9f, 0.5f)
            .Add(Whoosh(6000f, 400f, 0.7f, 0.08f), 0.7f, 0.48f)
            .Reverb(0.9f, 0.5f);
    }
}
