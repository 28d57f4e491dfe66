/*
 * Builds confetti for two settings: popper pairs that stand by the road, and effects that a camera
 * of their own draws over the interface. The pieces are presets from Emitters, retuned and nested.
 * SpinVictory builds three of them, has OverInterface stage them, and hands their particle systems
 * and the camera to its container component. Positions in the staged effects are in the units of
 * that camera's picture, while the poppers use metres.
 */
using static Zelko.Assets.Effects.Emitters;

namespace Zelko.Assets.Effects;

/// <summary>Confetti: the poppers beyond the finish line, and the effects that play over the interface.</summary>
internal static class Celebrations
{
    private const float PopperOffsetMetres = 9f;
    private const float PopperSpacingMetres = 12f;

    private static readonly Color Gold = Color.Hex(0xFFC21E);

    /// <summary>Three pairs that face each other across the road.</summary>
    public static Node Poppers() =>
        new Node("Poppers").Holding(Enumerable.Range(0, 6).Select(index => Popper(index % 2 * 2 - 1, index / 2 - 1)));

    public static Node SpinVictory()
    {
        // All three begin inactive, so building the stage shows nothing by itself. The container
        // holds a reference to each system.
        var (confetti, coins, stars) = (Cannons().Inactive(), CoinFountain().Inactive(), Starburst().Inactive());
        var (stage, camera) = OverInterface("Spin victory", confetti, coins, stars);
        return stage.With(
            new SpinVictory_container
            {
                _SpinFxCamera = camera,
                SpinVictory_Particle = confetti.Particles,
                SpinVictory_Particle_2 = coins.Particles,
                SpinVictory_Particle_3 = stars.Particles,
            }
        );
    }

    /// <summary>A stage whose camera draws its effects over the interface; the picture is about 20 by 11.5 units.</summary>
    public static (Node Stage, Camera Camera) OverInterface(string name, params ReadOnlySpan<Node> effects)
    {
        var stage = new Node(name, effects);
        // Walks the whole tree, so systems nested in an effect, such as the two cannons under the
        // glitter, are changed too. The effects therefore have to be in the stage before this
        // step.
        stage.AllInTree<ParticleSystem>().ForEach(system => system.Unscaled = true);
        return (
            stage,
            stage.AddChild(new Node("Camera").Placed(0f, 0f, -10f)).Add(new Camera { OverInterface = true })
        );
    }

    /// <summary>Confetti shot from both bottom corners.</summary>
    public static Node Cannons() =>
        Glitter(Gold, new(14f, 8f, 1f), 2.5f, 30f)
            .On("Confetti")
            .Holding(
                Confetti(150, 26f, 0.26f).On("Left").Placed(-9f, -6f, 0f).Turned(-58f, 90f, 0f),
                Confetti(150, 26f, 0.26f).On("Right").Placed(9f, -6f, 0f).Turned(-58f, -90f, 0f)
            );

    /// <summary>
    /// The burst of 60 comes on top of the rate that Glitter already set: 50 a second over 1.2
    /// seconds adds about 60 more. Drag slows the fast stars, so the ring spreads quickly and then
    /// hangs.
    /// </summary>
    public static Node Starburst() =>
        Glitter(Gold, Vector3.One, 1.2f, 50f)
            .On("Starburst", stars =>
            {
                (stars.Shape, stars.Radius, stars.Scatter, stars.Burst) = (EmitterShape.Ring, 1f, 90f, new(60));
                (stars.StartSpeed, stars.StartSize, stars.Lifetime, stars.Drag) = (
                    (4f, 14f),
                    (0.4f, 1.1f),
                    (1f, 1.8f),
                    1.4f
                );
            })
            .Holding(Wave(Gold, 16f, 0.9f).On("Wave"));

    /// <summary>
    /// Confetti's opening burst of 25 stays, and 45 a second for 1.8 seconds adds 81, so about 106
    /// coins fly. The preset's cap would be 50, which is why it is raised to 150. With no drag and
    /// a gravity of 13, a coin shot straight up at 17 climbs about 11 units from its start below
    /// the picture.
    /// </summary>
    private static Node CoinFountain() =>
        Confetti(25, 17f, 0.7f)
            .On("Coins", coins =>
            {
                (coins.Material, coins.Palette, coins.MaxParticles) = (Vivid(Mote.Coin), [Gold], 150);
                (coins.Duration, coins.Rate, coins.StartSpeed, coins.Scatter) = (1.8f, 45f, (11f, 17f), 28f);
                (coins.Gravity, coins.Drag, coins.Lifetime) = (13f, 0f, 2.4f);
            })
            .Placed(0f, -6.5f, 0f)
            .Upward();

    /// <summary>
    /// Side is -1 or 1 and row runs from -1 to 1: index 3 in Poppers gives side 1 and row 0. The
    /// yaw takes the opposite sign to the offset, which turns each popper in towards the road, and
    /// the pitch of -62 tips it upwards. Changing one sign alone would fire the confetti away from
    /// the road.
    /// </summary>
    private static Node Popper(int side, int row) =>
        Confetti(220, 22f, 0.42f)
            .On("Popper")
            .Placed(side * PopperOffsetMetres, 0.4f, row * PopperSpacingMetres)
            .Turned(-62f, -side * 90f, 0f)
            .Holding(
                Flash(Gold, 4f).On("Flash"),
                Sparks(22f)
                    .On("Sparks", sparks =>
                        (
                            sparks.Shape,
                            sparks.Scatter,
                            sparks.Duration,
                            sparks.Rate,
                            sparks.StartSize,
                            sparks.VelocityOverLifetime
                        ) = (EmitterShape.Cone, 9f, 1.6f, 90f, (0.06f, 0.12f), default)
                    )
            );
}
