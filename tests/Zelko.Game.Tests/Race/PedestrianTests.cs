using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Race;

public sealed class PedestrianTests : RaceTest
{
    [Fact]
    public void A_walker_walks_falls_when_the_car_hits_it_and_blinks_out()
    {
        Start();
        Play.Autopilot = false;
        var walker = SpawnVehicles
            .instance.charactersParent.Children.Select(figure => figure.Get<CharacterAnimator>())
            .First(animator => animator.State == AnimationStats.Walk);
        var figure = walker.Node;
        var ragdoll = figure.Get<RagDollContainer>();
        var limbs = figure.AllInTree<RigidBody>().Where(body => body.Node != figure).ToArray();
        Assert.NotEmpty(limbs);
        Assert.All(limbs, limb => Assert.True(limb.IsKinematic));

        // About two metres in a second, on its feet.
        var from = figure.Position;
        Play.Wait(1f);
        Assert.InRange((figure.Position - from).Flat.Length(), 1.5f, 2.5f);
        Assert.Equal(AnimationStats.Walk, walker.State);
        Assert.True(ragdoll.isCharacterAlive);

        var slots = Stage.FindAll<CharacterHandler>().Count();

        // Straight at where it will be by the time the car gets there.
        var aim = figure.Position + figure.Forward.Flat * 0.6f;
        var start = aim - figure.Right.Flat * 7f + Vector3.Up * 0.3f;
        Play.PutCar(TrackPose.Facing(start, aim), 22f);
        Play.WaitUntil(() => !ragdoll.isCharacterAlive, 2f, "the walker to be knocked down");
        Assert.False(walker.Enabled);
        Play.Wait(0.3f);
        Assert.Contains(limbs, limb => !limb.IsKinematic && limb.Velocity.Length() > 1f);

        // Its slot stops walking it; it lies, then flickers out of sight and back a few times, and is gone.
        Assert.Equal(slots - 1, Stage.FindAll<CharacterHandler>().Count());
        Play.WaitUntil(() => figure.Position.Y < -100f, 8f, "the figure to blink out of sight");
        Play.WaitUntil(() => figure.Position.Y > -100f, 1f, "the figure to blink back");
        Play.WaitUntil(() => !figure.Exists(), 3f, "the figure to be gone");
    }
}
