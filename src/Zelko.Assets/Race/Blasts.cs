/*
 * Builds two particle effects as node trees out of the presets in Emitters. Each preset is tuned
 * in the callback given to On, which also names its node. Crash hangs its flash and shards under
 * the sparks, while Bomb gathers five layers under a plain node and then sets all of them to play
 * on creation.
 */
namespace Zelko.Assets.Race;

/// <summary>The particles of a hard hit and of a bomb.</summary>
internal static class Blasts
{
    private static readonly Color Fire = Color.Hex(0xFF8A1E);

    /// <summary>
    /// The sparks are the root here, so moving or removing that node takes the flash and shards
    /// along.
    /// </summary>
    public static Node Crash() =>
        Emitters
            .Sparks(13f)
            .On("Crash", sparks => (sparks.Burst, sparks.VelocityOverLifetime) = (new(50), Vector3.Up * 2f))
            .Holding(
                Emitters.Flash(Fire, 2.6f, 0.15f).On("Flash"),
                Emitters.Debris(Color.Hex(0x24262B), Color.Hex(0xC9D6DE)).On("Shards", shards => shards.Burst = new(14))
            );

    public static Node Bomb()
    {
        // Pairs are ranges from which the motes vary, so that 22 of them do not look alike.
        var fireball = new ParticleSystem(Emitters.Shining(Mote.Smoke, 3.5f))
        {
            Shape = EmitterShape.Sphere,
            Radius = 0.8f,
            Duration = 0.1f,
            Burst = new(22),
            Lifetime = (0.45f, 0.9f),
            StartSpeed = (4f, 11f),
            StartSize = (3f, 5f),
            StartColor = Fire,
            EndTint = Color.Hex(0xB02008),
            Spin = (-120f, 120f),
            Drag = 3f,
            Gravity = -7f,
            SizeOverLifetime = Emitters.Swell,
        };
        // Layers sit at different heights, from the wave at 0.3 to the smoke at 2, so that the
        // blast stands above its origin.
        var blast = new Node(
            "Explosion",
            Emitters
                .Smoke(6f, 2.4f, 0.8f)
                .On("Smoke", smoke =>
                    (smoke.Burst, smoke.Radius, smoke.StartSpeed, smoke.StartColor, smoke.InheritedVelocity) = (
                        new(14),
                        1.5f,
                        (2f, 5f),
                        Color.Hex(0x2A2624, 0.8f),
                        0f
                    )
                )
                .Placed(0f, 2f, 0f),
            fireball.On("Fireball").Placed(0f, 1.5f, 0f),
            Emitters.Flash(Fire, 16f).On("Flash").Placed(0f, 1.5f, 0f),
            Emitters.Wave(Fire, 26f).On("Wave").Upward().Placed(0f, 0.3f, 0f),
            Emitters
                .Sparks(30f)
                .On("Sparks", sparks =>
                    (sparks.Burst, sparks.StartSize, sparks.Lifetime, sparks.VelocityOverLifetime) = (
                        new(70),
                        (0.08f, 0.16f),
                        (0.5f, 1.1f),
                        Vector3.Up * 6f
                    )
                )
                .Placed(0f, 1f, 0f)
        );
        // Comes after the tree is built, because it reaches just the systems already attached.
        blast.Broadcast<ParticleSystem>(system => system.PlayOnCreate = true);
        return blast;
    }
}
