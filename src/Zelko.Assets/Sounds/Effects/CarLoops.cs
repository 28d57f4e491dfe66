/*
 * Mixes the loops of the player's car from band-passed noise, steady tones and one motor loop.
 * Noise layers come from Air or RoadRoll, and levels passed to Add set the balance. RoadRoll also
 * goes into EngineMedium and SandRoll, and SandRoll into SandBrake, so a change to the road noise
 * is heard in those three as well. CarSoundsTemplate picks these methods up by name and stores
 * what they return as clips.
 */
using static Zelko.Assets.Sounds.Foley;
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;

namespace Zelko.Assets.Sounds;

/// <summary>
/// The loops of the player's own car. The engine's note comes from its voice, so the layers here are mostly rumble
/// and air, which cannot clash with it.
/// </summary>
internal static class CarLoops
{
    private const float Seconds = 2f;

    public static Wave EngineLow() => MotorLoop(6, 1980).LowPass(520f);

    public static Wave EngineMedium() => Air(650f, 0.7f, 1).Shaped(Wobble(0.7f, 0.4f, 85f)).Add(RoadRoll(), 0.8f);

    public static Wave EngineHigh() =>
        Air(1900f, 0.5f, 2).LowPass(4500f).Add(Wave.ToneLoop(Triangle, Seconds, Wobble(1750f, 0.003f, 6f)), 0.035f);

    public static Wave Intake() =>
        Air(420f, 1.4f, 3).Shaped(Wobble(0.6f, 0.65f, 110f)).LowPass(2500f).Add(Air(4200f, 28f, 4), 0.12f);

    public static Wave RoadBrake()
    {
        // A constant gain of 0.5 halves the air and makes room for the three tones, whose levels
        // add up to 1.25.
        var squeal = Air(1800f, 0.9f, 5).Shaped(_ => 0.5f);
        foreach (var (hz, level) in new[] { (880, 0.6f), (1130, 0.45f), (1790, 0.2f) })
        {
            // The pitch is the product of a slow and a fast drift, so the 880 tone stays between
            // about 811 and 952 Hz. The pitch also serves as the seed, which is why it is an int.
            var (slow, fast) = (Wander(hz * 0.95f, hz * 1.05f, Seconds, 9, hz), Wander(0.97f, 1.03f, Seconds, 220, hz));
            // Add mixes into squeal itself, so its result can be dropped here. The loudness takes
            // hz + 1 as seed to keep it from following the pitch curves.
            squeal.Add(
                Wave.ToneLoop(Triangle, Seconds, time => slow(time) * fast(time))
                    .Shaped(Wander(0.4f, 1f, Seconds, 50, hz + 1)),
                level
            );
        }

        return squeal.Driven(1.3f).LowPass(6000f);
    }

    public static Wave RoadRoll() => Wave.NoiseLoop(Seconds, 6).LowPass(260f).Full().Add(Air(900f, 0.8f, 7), 0.2f);

    public static Wave SandBrake() =>
        Air(1400f, 0.5f, 8).Shaped(Wander(0.5f, 1f, Seconds, 70, 8)).Add(SandRoll(), 0.9f).LowPass(7000f);

    public static Wave SandRoll() =>
        RoadRoll()
            .Scatter(
                320,
                9,
                0f,
                Seconds,
                dice => Burst(dice.Range(1200f, 4200f), 0.016f, dice.Range(0, 1000), 2f),
                0.5f
            );

    public static Wave Scrape() =>
        Air(2400f, 0.6f, 10)
            .Add(Air(1130f, 22f, 11), 0.7f)
            .Add(Air(2870f, 26f, 12), 0.6f)
            .Add(Air(240f, 1f, 13), 0.8f)
            .Shaped(Wander(0.35f, 1f, Seconds, 90, 10))
            .Driven(1.6f)
            .LowPass(8000f);

    /// <summary>
    /// In one second the tones complete 415 and 508 whole cycles, so both end at the phase where
    /// they began.
    /// </summary>
    public static Wave Horn() =>
        Wave.ToneLoop(Saw, 1f, _ => 415f)
            .Add(Wave.ToneLoop(Saw, 1f, _ => 508f))
            .Driven(1.8f)
            .LowPass(2700f, 2f)
            .HighPass(350f);

    private static Wave Air(float hz, float q, int seed) => Wave.NoiseLoop(Seconds, seed).BandPass(hz, q).Full();
}
