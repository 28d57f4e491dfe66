/*
 * Describes collisions as two recipe lists, Props for things beside the track and Cars for crashes
 * and landings. Both draw on small builders, one for each material, that layer thumps, rings,
 * bursts, crunches and debris. A builder takes a base pitch and usually a seed, and the numbered
 * variants of a sound differ mainly in those two. Where Driven stands in a chain matters, since
 * layers added after it bypass it.
 */
using static Zelko.Assets.Sounds.Foley;
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Sounds;

/// <summary>Things being hit, by what they are made of.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// Seeds count up through the list so that variants do not share their noise. BoxHit uses two,
    /// 14 and 15, because it adds a second, quieter and higher knock 0.16 seconds after the first.
    /// </summary>
    public static SoundRecipe[] Props =>
        [
            new(MetalImpactLight1, 0.7f, () => Metal(620f, 0.6f, 1)),
            new(MetalImpactLight2, 0.7f, () => Metal(810f, 0.5f, 2)),
            new(MetalImpactLight3, 0.7f, () => Metal(480f, 0.7f, 3)),
            new(MetalImpacthard1, 0.9f, () => HeavyMetal(170f, 4)),
            new(MetalImpacthard2, 0.9f, () => HeavyMetal(220f, 5)),
            new(MetalImpacthard3, 0.9f, () => HeavyMetal(135f, 6)),
            new(IronHit, 0.8f, () => Metal(310f, 1.3f, 7).Add(Thump(90f, 0.2f), 0.7f)),
            new(TrafficLightsHit, 0.85f, () => HeavyMetal(260f, 8).Add(Glass(0.8f, 8), 0.6f, 0.06f)),
            new(ArrowHit1, 0.75f, () => Metal(390f, 0.5f, 9).Add(Wood(260f, 9), 0.7f)),
            new(ArrowHit2, 0.75f, () => Metal(450f, 0.5f, 10).Add(Wood(310f, 10), 0.7f)),
            new(WoodImpact1, 0.85f, () => Wood(210f, 11)),
            new(WoodImpact2, 0.85f, () => Wood(280f, 12)),
            new(WoodImpact3, 0.85f, () => Wood(165f, 13)),
            new(BoxHit, 0.8f, () => Soft(130f, 14).Add(Crunch(800f, 0.25f, 14), 0.6f).Add(Soft(160f, 15), 0.3f, 0.16f)),
            new(SoftImpact1, 0.8f, () => Soft(85f, 16)),
            new(SoftImpact2, 0.8f, () => Soft(110f, 17)),
            new(BallImpact, 0.8f, () =>
                Thump(150f, 0.4f).Add(Ring(620f, 0.3f, 4, 18), 0.35f).Add(Burst(1200f, 0.03f, 18), 0.5f)
            ),
            new(BannerHit1, 0.7f, () => Cloth(1100f, 19)),
            new(BannerHit2, 0.7f, () => Cloth(1600f, 20)),
        ];

    /// <summary>
    /// The glass argument is the level at which breaking glass is mixed into a crash. OtherCarCrash
    /// is low-passed as a whole, glass and reverb included.
    /// </summary>
    public static SoundRecipe[] Cars =>
        [
            new(CarCrashWall1, 0.9f, () => Crash(58f, 21, glass: 0.15f)),
            new(CarCrashWall2, 0.9f, () => Crash(68f, 22, glass: 0.3f)),
            new(CarCrashWall3, 0.9f, () => Crash(50f, 23, glass: 0.45f)),
            new(VehicleCrash1, 0.9f, () => Crash(75f, 24, glass: 0.5f)),
            new(VehicleCrash2, 0.9f, () => Crash(84f, 25, glass: 0.35f)),
            new(OtherCarCrash, 0.75f, () => Crash(72f, 26, glass: 0.25f).LowPass(3500f)),
            new(Landing1, 0.95f, () => Landing(48f, 0.8f).Add(Crunch(2200f, 0.35f, 27), 0.35f, 0.02f)),
            new(Landing2, 0.7f, () => Landing(62f, 0.5f)),
        ];

    /// <summary>
    /// The burst sits at five times the pitch of the thump, so 85 Hz gives 425. PeopleSounds builds
    /// its body hits on this too.
    /// </summary>
    public static Wave Soft(float hz, int seed) => Thump(hz, 0.4f).Add(Burst(hz * 5f, 0.16f, seed), 0.7f);

    /// <summary>
    /// The second ring is 7% higher, half as long and starts at 30% of the length, so it is over at
    /// 80%. For 620 Hz and 0.6 seconds that is 663 Hz from 0.18 to 0.48. Adding 50 to the seed
    /// keeps it clear of the seeds used in the list.
    /// </summary>
    private static Wave Metal(float hz, float seconds, int seed) =>
        Ring(hz, seconds, 9, seed)
            .Add(Burst(3000f, 0.05f, seed), 0.7f)
            .Add(Ring(hz * 1.07f, seconds / 2f, 7, seed + 50), 0.35f, seconds * 0.3f);

    /// <summary>
    /// Debris joins after Driven and so is not driven with the blow. It lasts from 0.2 to 1 second,
    /// inside the 1.1 of the main ring.
    /// </summary>
    private static Wave HeavyMetal(float hz, int seed) =>
        Ring(hz, 1.1f, 12, seed)
            .Add(Thump(70f, 0.3f))
            .Add(Crunch(1500f, 0.25f, seed), 0.7f)
            .Driven(1.4f)
            .Add(Debris(hz * 5f, 0.8f, 6, seed), 0.2f, 0.2f);

    /// <summary>
    /// The splinters run from 0.08 to 0.48 seconds, just within the half-second wave. Here Driven
    /// comes last and takes them in.
    /// </summary>
    private static Wave Wood(float hz, int seed) =>
        new Wave(0.5f)
            .Add(Ring(hz, 0.16f, 6, seed))
            .Add(Crunch(2200f, 0.12f, seed), 0.6f)
            .Add(Debris(hz * 2.5f, 0.4f, 6, seed, 0.05f), 0.45f, 0.08f)
            .Driven(1.5f);

    private static Wave Cloth(float hz, int seed) =>
        Burst(hz, 0.6f, seed, 0.6f).Shaped(Wobble(0.6f, 0.7f, 19f)).Add(Thump(120f, 0.15f), 0.6f).Driven(1.5f);

    private static Wave Glass(float seconds, int seed) =>
        Debris(4200f, seconds, 36, seed, 0.08f).Add(Burst(6000f, 0.2f, seed), 0.6f);

    /// <summary>
    /// The body of the crash scales with one pitch: 58 Hz gives crunches at 522 and 1856 Hz and a
    /// ring at about 191. The second crunch has its own seed so that it does not repeat the first
    /// one's noise. Glass keeps a fixed pitch and enters after Driven, but before the reverb, which
    /// covers the whole mix.
    /// </summary>
    private static Wave Crash(float hz, int seed, float glass) =>
        new Wave(1.1f)
            .Add(Thump(hz, 0.45f), 1.1f)
            .Add(Crunch(hz * 9f, 0.7f, seed), 0.9f)
            .Add(Crunch(hz * 32f, 0.45f, seed + 30), 0.6f, 0.015f)
            .Add(Ring(hz * 3.3f, 0.5f, 10, seed), 0.45f)
            .Driven(1.5f)
            .Add(Glass(0.9f, seed), glass, 0.05f)
            .Reverb(0.5f, 0.2f);

    /// <summary>
    /// The seeds are fixed, so both landings share their noise and differ in pitch and length. A
    /// second thump, a fifth higher in frequency, follows after 0.09 seconds.
    /// </summary>
    private static Wave Landing(float hz, float seconds) =>
        Thump(hz, seconds)
            .Add(Burst(350f, 0.18f, 28), 0.7f)
            .Add(Thump(hz * 1.2f, 0.25f), 0.5f, 0.09f)
            .Add(Wave.Tone(Triangle, 0.14f, Sweep(1250f, 900f, 0.14f)).Faded(0.02f, 0.1f), 0.12f, 0.02f)
            .Add(Debris(700f, 0.35f, 5, 29, 0.05f), 0.2f, 0.04f)
            .Driven(1.6f);
}
