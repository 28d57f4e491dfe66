/*
 * Checks how the car's progress round the track is measured, from the angle and segment geometry
 * up to lap counting, banners and the finish show. The geometry is tested on a score manager built
 * by hand, the rest in a started race where the car is placed at chosen points. The current track
 * point index is kept between lookups, which matters when a place is not on the track.
 */
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Race;

public sealed class ProgressTests : RaceTest
{
    [Fact]
    public void Geometry_holds_at_its_borders_and_far_from_the_origin()
    {
        var geometry = new ScoreManager();
        (float Forward, float Car, bool Crossed)[] crossings =
        [
            (300, 350, true),
            (300, 20, true),
            (300, 100, false),
            (300, 30, false),
            (300, 210, false),
            (90, 0, false),
            (90, 1, true),
        ];
        Assert.All(crossings, each =>
            Assert.Equal(each.Crossed, geometry.TrackpointCrossedCheck(each.Forward, each.Car))
        );
        // Angles run from 0 to 360, so straight back is 270 rather than -90.
        Assert.Equal(270f, geometry.AngleCalculator(Vector3.Back, Vector3.Zero), 1e-3f);

        // The segment is 22 long, turned by 37 degrees and far from the origin. A place counts up
        // to 50 to either side, and its height of 9 is ignored.
        var segment = new TrackPose(new(1683.3f, 0f, 1671.7f), 37f);
        bool IsOn(float right, float ahead) =>
            geometry.TrackpointCrossedCheck(
                segment.Offset(right, 9f, ahead),
                segment.Position,
                segment.Offset(0f, 0f, 22f)
            );
        Assert.Equal(
            [true, true, false, false, false],
            new[] { IsOn(49.9f, 0.1f), IsOn(-13f, 21.9f), IsOn(50.1f, 11f), IsOn(0f, 22.1f), IsOn(0f, -0.1f) }
        );
    }

    [Fact]
    public void Any_place_on_the_road_is_located_and_the_turner_stays_on_its_own_ring()
    {
        Start();
        var turner = Progress.turnerScript;
        for (var point = 0; point < Track.Trackpoints.Count; point++)
        {
            // Each place is 8 past a track point and 18 to one side, alternating. The index found
            // is that of the next point, so the last one wraps to 0.
            var distance = Track.TrackpointDistance(point) + 8f;
            Progress.GetTrackPointIndex(Track.Line.At(distance, point % 2 == 0 ? 18f : -18f).Position);

            Assert.Equal((point + 1) % Track.Trackpoints.Count, Progress.currentTrackpointIndex);
            var marker = turner.trackpoints[turner.currentTrackpointIndex];
            Assert.Equal(
                ScoreManager.instance.AngleCalculator(turner.trackpoints[turner.nextTrackpointIndex], marker),
                turner.angleBetweenForwardAndTrackpoint
            );
            // The turner's marker must lie ahead of the place by no more than a third of a lap.
            Assert.InRange(
                Track.Line.Wrap(Track.Line.Locate(marker.Position).Distance - distance),
                0f,
                Track.Line.Length / 3f
            );
        }

        var (far, car) = (Track.Trackpoints[70].Position, Play.Car.Node);
        Progress.GetTrackPointIndex(Track.Trackpoints[30].Offset(0f, 0f, 5f));
        // A place far off the track leaves the index at 31, found just before from 5 past point
        // 30.
        Progress.GetTrackPointIndex(new(-500f));
        Assert.Equal(31, Progress.currentTrackpointIndex);
        // A start position that is not in the track is refused, and the car is put at the finish
        // instead.
        Assert.False(Progress.IsCarInitialPositionIsInTrack(0, car, far));
        Assert.True(Vector3.Distance(car.Position, Track.Finish.Position) < 0.1f);
    }

    [Fact]
    public void Each_pass_counts_one_lap_and_laps_past_the_third_have_no_banner()
    {
        Start(laps: 3);
        var line = Play.WaitFor<FinishLine>();
        // The total is raised after the start, so the line has to assign its objects again to take
        // it in.
        Game.totalLap = 5;
        line.AssignObjects();
        List<string> banners = [Banner()];

        while (Play.Status == GameStatus.Race)
        {
            var lap = Game.currentLap;
            RollAt(Track.Finish, runUp: 30f);
            Play.Tick(2);
            banners.Add(Banner());
            Play.Wait(2f);
            // The lap number stops at the total: the fifth pass leaves it at 5 and ends the race.
            Assert.Equal(Math.Min(lap + 1, 5), Game.currentLap);
        }

        Assert.Equal(["LAP 1", "LAP 2", "LAP 3", "", "", "FINISH"], banners);
        Assert.Equal(5, Game.lapsCompletedTime.Count);
        Assert.Same(line.placement[line.playerRank], Assert.Single(line.placement, place => place.IsActive));

        string Banner() =>
            string.Concat(line.Node.Children.Take(4).Where(banner => banner.Active).Select(banner => banner.Name));
    }

    [Fact]
    public void Backing_over_the_line_from_the_grid_is_no_lap()
    {
        Start(laps: 2);
        // The car is set directly 6 short of the line, not through RollAt, and sent forward over
        // it at 20. That crossing must leave the lap at 1.
        Play.Car.myRigidbody.Teleport(Track.Finish.Offset(0f, 0.1f, -6f), Track.Finish.Rotation);
        Play.Car.myRigidbody.Velocity = Track.Finish.Forward * 20f;
        Play.Wait(1f);

        Assert.Equal(1, Game.currentLap);
    }

    [Fact]
    public void A_finish_sounds_the_win_and_fires_six_poppers_one_after_another_beyond_the_line()
    {
        Start(laps: 1);
        RollAt(Track.Finish, runUp: 30f);
        Play.WaitForStatus(GameStatus.Result, 5f);
        Assert.Contains(Stage.FindAll<SoundEffect>(), sound => sound is { currentData.soundType: SoundType.Winning1 });
        var poppers = Play.WaitFor(() => Stage.FindNode("Poppers"), 1f);
        var beyond = Track.Finish.Position + Track.Finish.Forward * 80f;
        Assert.True(GameManager.DistanceBetweenTwoVectorsXZ(poppers.Position, beyond) < 0.5f);
        Assert.Equal(-0.1f, poppers.Position.Y, 0.01f);

        // The tick at which each popper was first seen firing, a third of a second apart.
        var firedAt = new int?[6];
        // 132 ticks are enough for five gaps of at most 20 each.
        for (var tick = 0; tick < 2.2f * 60f; tick++)
        {
            Play.Tick();
            // The null-coalescing assignment keeps the first tick seen and ignores later ones.
            for (var i = 0; i < firedAt.Length; i++)
                firedAt[i] ??= poppers.Children[i].Get<ParticleSystem>().IsPlaying ? tick : null;
        }

        var gaps = firedAt.Zip(firedAt.Skip(1), (earlier, later) => later - earlier);
        // A popper that never fired makes its gap null, which counts as 0 and fails the range.
        Assert.All(gaps, gap => Assert.InRange(gap ?? 0, 16, 20));
    }
}
