/*
 * Builds two looping particle effects, ready to be placed by a caller: Display makes one shell per
 * colour in Shells, and Fountain reshapes the shared spark emitter into an upright jet.
 */
namespace Zelko.Assets.Trackside;

/// <summary>Shells that burst over the city, and the fountains by the finish line.</summary>
internal static class Fireworks
{
    private static readonly uint[] Shells = [0xFF3D6E, 0xFFC81E, 0x22C8FF, 0x6DFA4A, 0xC070FF];

    /// <summary>
    /// The index i staggers the shells. Delays run from 0 to 2.2 s and periods from 2.6 to 3.12 s,
    /// so the bursts drift out of step. The remainders scatter the places: x goes -22, 0, 22, -11,
    /// 11 and y goes -10, 11, 4, -3, -10. MaxParticles can equal the burst because a spark lives 2
    /// s at most, less than the shortest period.
    /// </summary>
    public static Node Display(bool night) =>
        new Node("Fireworks").Holding(
            Shells.Select(
                (paint, i) =>
                    new ParticleSystem(night ? Emitters.Shining(Mote.Streak, 6f) : Emitters.Vivid(Mote.Streak))
                    {
                        Looping = true,
                        PlayOnCreate = true,
                        StartDelay = 0.55f * i,
                        Duration = 2.6f + 0.13f * i,
                        Burst = new(70),
                        MaxParticles = 70,
                        Shape = EmitterShape.Sphere,
                        Lifetime = (1.4f, 2f),
                        StartSpeed = (26f, 34f),
                        StartSize = (0.6f, 1f),
                        StartColor = Color.Hex(paint),
                        Drag = 1.6f,
                        Gravity = 5f,
                        Facing = ParticleFacing.Motion,
                        StretchSeconds = 0.4f,
                        DrawDistance = 600f,
                    }
                        .On("Shell")
                        .Placed(i * 2 % 5 * 11f - 22f, i * 3 % 4 * 7f - 10f, i * 6f)
            )
        );

    public static Node Fountain() =>
        Emitters
            .Sparks(8f)
            .On("Fountain", sparks =>
            {
                (sparks.Looping, sparks.PlayOnCreate, sparks.Rate, sparks.DrawDistance) = (true, true, 45f, 120f);
                (sparks.Shape, sparks.Scatter, sparks.VelocityOverLifetime) = (EmitterShape.Cone, 10f, Vector3.Zero);
                (sparks.Lifetime, sparks.StartSize) = ((0.6f, 1f), (0.07f, 0.12f));
            })
            .Placed(0f, 1.1f, 0f)
            .Upward();
}
