/*
 * Moves the car out of, into and out of the first ambient sound zone of a running race, and checks
 * that exactly one sound plays there while the car is inside. Autopilot is switched off so that
 * the car's place is set by the test.
 */
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Race;

public sealed class AmbienceTests : RaceTest
{
    [Fact]
    public void A_sound_zone_plays_one_of_its_sounds_while_the_car_is_inside_and_stops_when_it_leaves()
    {
        Start();
        Play.Autopilot = false;
        var zones = Stage.FindAll<AmbientSoundManager>().ToArray();
        Assert.NotEmpty(zones);
        var zone = zones[0];
        var reach = zone.Node.Get<SphereCollider>().LocalBounds.Extents.X;
        var centre = Track.Line.Locate(zone.Node.Position).Distance;

        // Just outside, it is silent; just inside, one of its own sounds starts at the zone.
        var outside = Enumerable
            .Range(1, 400)
            .Select(step => centre - step * 2f)
            .First(distance => Vector3.Distance(Track.Line.At(distance).Position, zone.Node.Position) > reach + 20f);
        Play.PutCar(Track.Line.At(outside), 0f);
        Play.Wait(0.5f);
        Assert.Null(zone.fx);
        Play.PutCar(Track.Line.At(centre), 0f);
        Play.Wait(0.5f);
        // Kept in a local because the zone drops its reference when the car leaves, and the sound
        // must still be checked for having stopped.
        var fx = zone.fx ?? throw new InvalidOperationException("No sound started in the zone.");
        Assert.True(fx.IsPlaying);
        Assert.Same(zone.Node, fx.Node.Parent);
        Assert.Contains(zone.sound, type => AudioManager.Instance.ambientGrp.GetAudioDataFor(type) == fx.currentData);

        // The car's other colliders and the bots driving through start nothing more.
        Play.Wait(1f);
        Assert.Same(fx, zone.fx);
        Assert.Single(zone.Node.Children, child => child.Get<SoundEffect>() is { IsPlaying: true });

        Play.PutCar(Track.Line.At(outside), 0f);
        Play.Wait(0.5f);
        Assert.Null(zone.fx);
        Assert.False(fx.IsPlaying);
    }
}
