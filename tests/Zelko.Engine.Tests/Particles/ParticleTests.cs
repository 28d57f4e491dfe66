/*
 * Runs particle systems in the engine and checks their counts, bounds and activity as time passes.
 * Most counts follow from rate times lifetime, with a margin of one for where a tick falls. Spawn
 * puts a system on a node of its own; the one-shot test builds a parent and child instead, since
 * it concerns how they end together.
 */
namespace Zelko.Engine.Tests.Particles;

public sealed class ParticleTests : EngineTest
{
    private static readonly Material Look = new() { Blending = Blending.Alpha };

    [Fact]
    public void AOneShotPlaysUntilTheLastParticleOfItsChildrenHasDied()
    {
        var child = new ParticleSystem(Look)
        {
            Duration = 0.1f,
            Burst = new(7, 5),
            Lifetime = 2f,
        };
        var root = Stage
            .Spawn(new Node("Root", new Node("Child").With(child)))
            .Add(new ParticleSystem(Look) { Duration = 0.1f });
        root.Play();
        // The child's particles live two seconds, so at 1.9 they keep the root playing long after
        // both durations of 0.1 have passed; at 2.1 they are gone. The burst is given as 7 before
        // 5, and the count must still lie between them.
        Play(1.9f);
        Assert.InRange(child.Count, 5, 7);
        Assert.True(root.IsPlaying);

        Play(0.2f);
        Assert.False(root.IsPlaying);
    }

    [Fact]
    public void StoppingLetsParticlesDieAndALimitOfZeroClearsThemAtOnce()
    {
        var smoke = Spawn(
            new(Look)
            {
                Looping = true,
                PlayOnCreate = true,
                Rate = 30f,
            }
        );
        Play(3f);
        // Thirty a second with a life of one second settles at about 30 particles. Half a second
        // after stopping, about half of them are left.
        Assert.InRange(smoke.Count, 29, 31);

        smoke.Stop();
        Play(0.5f);
        Assert.False(smoke.IsPlaying);
        Assert.InRange(smoke.Count, 14, 16);

        smoke.MaxParticles = 0;
        // There is no tick before this check, so setting the limit must itself remove the
        // particles.
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void APlayingSystemWithItsEmissionOffIsNeitherAdvancedNorDrawn()
    {
        var smoke = Spawn(
            new(Look)
            {
                Looping = true,
                PlayOnCreate = true,
                Rate = 60f,
                EmissionEnabled = false,
            }
        );
        // The second round starts with particles still alive. Its 1.1 seconds outlast them, so the
        // system must leave both the clock and the renderer again after having run.
        for (var round = 0; round < 2; round++)
        {
            Play(1.1f);
            Assert.Empty(Runtime.Service<ParticleClock>().Awake);
            Assert.Empty(Runtime.Service<RenderWorld>().Renderers);

            smoke.EmissionEnabled = true;
            Play(0.5f);
            Assert.InRange(smoke.Count, 29, 31);
            Assert.Single(Runtime.Service<RenderWorld>().Renderers);
            smoke.EmissionEnabled = false;
        }
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 50f)]
    public void ParticlesStayBehindOnlyInWorldSpace(bool worldSpace, float expectedX)
    {
        var puff = Spawn(
            new(Look)
            {
                PlayOnCreate = true,
                Burst = new(1),
                WorldSpace = worldSpace,
            }
        );
        // The particle has to be emitted at the origin before the node moves; otherwise both
        // spaces would give the same result.
        Tick();
        puff.Node.Position = new(50f, 0f, 0f);
        Tick();
        Assert.Equal(expectedX, puff.Bounds.Centre.X, 0.2f);
    }

    private static ParticleSystem Spawn(ParticleSystem system) => Stage.Spawn(new Node("Effect")).Add(system);
}
