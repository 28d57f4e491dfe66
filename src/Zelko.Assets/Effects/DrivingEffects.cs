/*
 * Assembles the smoke, dust and impact effects of driving by retuning presets from Emitters and
 * nesting the resulting nodes. Each call builds new systems and materials, so a change made in one
 * effect does not reach another. Smoke, dust and speed lines are set to loop, because the presets
 * for puffs and debris otherwise emit for only a tenth of a second; the impacts keep short
 * emission times. Names label the nodes, but position among the children carries meaning, so add
 * new layers with care.
 */
using static Zelko.Assets.Effects.Emitters;

namespace Zelko.Assets.Effects;

/// <summary>Smoke, dust and impacts. The order of each effect's children is what the effect player expects.</summary>
internal static class DrivingEffects
{
    private static readonly Color Flame = Color.Hex(0xFF9A3C);
    private static readonly Color[] BodyParts = [Color.Hex(0x24262B), Color.Hex(0x5C6068), Color.Hex(0xB9CEDC)];

    /// <summary>
    /// The opacity of 0 goes into the start colour and the 0.42 into the material. They are
    /// separate settings: changing the start colour later leaves the material's alpha as it is.
    /// </summary>
    public static Node DriftSmoke() =>
        Smoke(1.7f, 0.6f, 0f)
            .On("Drift smoke", smoke =>
                (smoke.Looping, smoke.Rate, smoke.Material.Color) = (true, 30f, Color.White.WithAlpha(0.42f))
            );

    public static Node BrakeSmoke() =>
        Smoke(1.1f, 0.6f, 0.22f).On("Brake smoke", smoke => (smoke.Looping, smoke.Rate) = (true, 14f));

    /// <summary>
    /// Three looping layers: pale smoke, larger and fainter clouds, and grit. Clearing the grit's
    /// added velocity takes away the lift of 3 that Debris gives, so it stays low.
    /// </summary>
    public static Node BurnOutSmoke() =>
        Smoke(1.7f, 1f, 0.6f)
            .On("Burnout", smoke =>
                (smoke.Looping, smoke.Rate, smoke.Material.Color) = (true, 20f, Color.White.WithAlpha(0.6f))
            )
            .Holding(
                Smoke(2.6f, 1.1f, 0.4f).On("Sand clouds", smoke => smoke.Looping = true),
                Debris()
                    .On("Grit", grit =>
                        (grit.Looping, grit.StartSize, grit.VelocityOverLifetime) = (true, (0.05f, 0.1f), default)
                    )
            );

    /// <summary>
    /// Radius and speed are 0 because a box of 9 by 2.6 by 2 replaces the ring. The matte material
    /// makes the dust as dark as its surroundings, where the preset's own would glow at night. The
    /// node stands 9 along Z and is turned round, so it faces back to the effect's origin.
    /// </summary>
    public static Node Dust() =>
        Streaks(Color.Hex(0xE3C79C, 0.55f), 0f, 0f)
            .On("Dust", dust =>
                (dust.Material, dust.Shape, dust.ShapeScale, dust.StretchSeconds) = (
                    Matte(Mote.Streak),
                    EmitterShape.Box,
                    new(9f, 2.6f, 2f),
                    0.025f
                )
            )
            .Placed(0f, 1.4f, 9f)
            .Backward();

    /// <summary>
    /// The root carries no system of its own. The offset and the half turn sit on the child, which
    /// leaves the root free to be placed by its user.
    /// </summary>
    public static Node SpeedLines() =>
        new(
            "Speed lines",
            Streaks(Color.Clear, 3.4f, 0f).On("Lines", lines => lines.Rate = 70f).Placed(0f, 1.8f, 8f).Backward()
        );

    /// <summary>
    /// Small bursts, none or one part and three to five sparks, suit an effect that is played again
    /// and again. The caps of 2 glows and 12 parts bound what is alive at once. The sparks live in
    /// world space and inherit most of the car's speed, and their added velocity points up where
    /// the preset's points backwards.
    /// </summary>
    public static Node Scrape() =>
        Flash(Flame, 0.9f, 0.1f)
            .On("Scrape", glow => glow.MaxParticles = 2)
            .Holding(
                Debris(BodyParts).On("Parts", parts => (parts.Burst, parts.MaxParticles) = (new(0, 1), 12)),
                // The effect is set up once, at any heading, so its sparks fly the same way all round.
                Sparks(6f)
                    .On("Sparks", sparks =>
                        (
                            sparks.Burst,
                            sparks.WorldSpace,
                            sparks.InheritedVelocity,
                            sparks.VelocityOverLifetime,
                            sparks.StretchSeconds
                        ) = (new(3, 5), true, 0.8f, Vector3.Up * 2f, 0.035f)
                    )
            );

    /// <summary>
    /// The flash hangs under the sparks, so the root has two direct children, smoke and then
    /// sparks. Moving the flash up a level would change that list.
    /// </summary>
    public static Node Crash() =>
        Debris(BodyParts)
            .On("Crash")
            .Holding(
                Smoke(1.3f, 0.6f, 0.16f).On("Smoke"),
                Sparks(10f).On("Sparks").Holding(Flash(Flame, 1.3f, 0.12f).On("Flash"))
            );

    /// <summary>
    /// More and larger shards than a plain Debris, whose sizes end at 0.24.
    /// </summary>
    public static Node ArrowHit() =>
        Debris(Color.Hex(0xFFC81E), Color.Hex(0xE5342B), Color.White)
            .On("Arrow hit", shards => (shards.Burst, shards.StartSize) = (new(24), (0.12f, 0.35f)))
            .Holding(Flash(Color.Hex(0xFFC81E), 2.2f).On("Flash"));

    /// <summary>
    /// Wave spreads around its node's Z axis and the smoke ring emits along it, so both are turned
    /// upwards to lie flat on the road. The scatter of 85 sends the dust out almost level, and the
    /// small lifts keep both layers off the surface.
    /// </summary>
    public static Node Landing() =>
        Flash(Flame, 1.2f, 0.12f)
            .On("Landing")
            .Holding(
                Debris(BodyParts).On("Parts", parts => parts.StartSize = (0.05f, 0.12f)),
                Wave(Color.Hex(0xB9B2A4, 0.25f), 6f, 0.35f).On("Wave").Placed(0f, 0.1f, 0f).Upward(),
                Sparks(7f).On("Sparks", sparks => sparks.Duration = 0.3f),
                Smoke(2f, 0.9f, 0.1f)
                    .On("Smoke", dust =>
                        (dust.Shape, dust.Radius, dust.Scatter, dust.StartSpeed, dust.MaxParticles) = (
                            EmitterShape.Ring,
                            1f,
                            85f,
                            (2f, 5f),
                            50
                        )
                    )
                    .Placed(0f, 0.3f, 0f)
                    .Upward()
            );
}
