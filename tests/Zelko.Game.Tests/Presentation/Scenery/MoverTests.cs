/*
 * Spawns moving scenery in a launched game, lets time pass and checks where the nodes end up or
 * how many were created. The desert case replaces the storm and tornado factories with nodes that
 * only count their own creation, so chance can be measured over repeated spawns.
 */
using Zelko.Harness;

namespace Zelko.Game.Tests.Presentation.Scenery;

public sealed class MoverTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_searchlight_first_settles_upright_on_its_line_and_then_sweeps_to_and_fro()
    {
        var light = Stage.Spawn(new Node("Searchlight").Turned(-50f, 30f, 20f).With(new LightBeam { time = 1f }));
        play.Tick();
        var angles = new List<Vector3>();
        // With a sweep time of 1, samples one second apart fall near alternate ends: -50, 50, -50,
        // 50. The roll of 20 it was spawned with must be gone by the first sample.
        for (var i = 0; i < 4; i++)
        {
            play.Wait(1f);
            angles.Add(light.LocalEuler);
        }

        Assert.All(angles, (seen, i) =>
        {
            var pitch = i % 2 == 0 ? -50f : 50f;
            Assert.InRange(Scalar.DeltaAngle(seen.X, pitch), -3f, 3f);
            Assert.InRange(Scalar.DeltaAngle(seen.Y, 30f), -1f, 1f);
            Assert.InRange(Scalar.DeltaAngle(seen.Z, 0f), -1f, 1f);
        });
    }

    [Fact]
    public void A_swaying_kite_sways_in_its_parents_frame_about_where_it_began()
    {
        var parent = Stage.Spawn(new Node("Kites").Placed(100f, 0f, 0f));
        var kite = Stage.Spawn(new Node("Kite").With(new SineMovementTest()), parent);
        // The kite starts at local 0 and world 100. The local range of 95 to 105 below is
        // therefore centred on its starting world position, used as a local one.
        Assert.Equal(new Vector3(100f, 0f, 0f), kite.Position);
        play.Tick(30);

        Assert.InRange(kite.LocalPosition.X, 95f, 105f);
        Assert.InRange(kite.LocalPosition.Z, -10f, 10f);
    }

    [Fact]
    public void A_desert_track_without_sand_storm_points_has_no_sand_storm_and_still_gets_its_tornado()
    {
        var (storms, tornadoes) = (0, 0);
        for (var race = 0; race < 16; race++)
        {
            var tornadoPoint = Stage.Spawn(new Node("Tornado point"));
            Stage.Spawn(
                new Node("Desert").With(
                    new DesertVfx
                    {
                        sandStormPoints = [],
                        tornadoPoint = tornadoPoint,
                        SandStorm = () => new Node("Sand storm").With(new Tally(() => storms++)),
                        Tornado = () => new Node("Tornado").With(new Tally(() => tornadoes++)),
                    }
                )
            );
        }

        Assert.Equal(0, storms);
        // The tornado is a matter of chance: over 16 spawns it must come at least once and stay
        // away at least once.
        Assert.InRange(tornadoes, 1, 15);
        Assert.DoesNotContain(play.Log, entry => entry.Level > LogLevel.Warning);
    }

    private sealed class Tally(Action count) : Component
    {
        protected override void OnCreate() => count();
    }
}
