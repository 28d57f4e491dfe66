/*
 * Drives a computer rival round every track at skill 0 and skill 1, with no server or clock
 * involved. The loop gives the driver a time that grows by one beat, reads back its pose and
 * checks each step; laps, checkpoints, ramps and finishing time are checked at the end. The fixed
 * random seed keeps a run repeatable.
 */
using System.Numerics;
using Zelko.Server.Rooms;
using Zelko.World.Tracks;

namespace Zelko.Server.Tests.Rooms;

public sealed class RivalDriverTests
{
    private const float Beat = 0.15f;
    private const double StarterTopSpeed = 104;

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void ARivalKeepsToTheRoadPassesEveryCheckpointAndCanBeBeaten(float skill)
    {
        var random = new Random(1);
        foreach (var track in RaceTracks.All)
        {
            var course = new Course(track, laps: 2, new SharedPickups(track, random));
            var driver = new RivalDriver(
                course,
                DrivingStyle.For(StarterTopSpeed, Pot.Free, skill, random),
                new(5f, 0f),
                lane: 3.3f
            );
            var (last, checkpoints, ramps) = (driver.Pose(0), 0, 0);
            Assert.Equal(0f, Vector3.Distance(track.Grid.Offset(5f), last.Position), tolerance: 0.1f);

            for (var seconds = Beat; seconds < 240f; seconds += Beat)
            {
                driver.DriveTo(seconds, pad => ramps += pad.IsRamp ? 1 : 0);
                // The pose goes through its relay text and back, so the checks see what the text
                // can carry.
                var pose = Assert.NotNull(PoseLine.Parse(driver.Pose(0).ForRelay()));
                Assert.InRange(track.Line.Locate(pose.Position).Offset, -6f, 6f);
                // Ten metres in a beat of 0.15 s is about 67 m/s, so a larger step would be a
                // jump.
                Assert.InRange(Vector3.Distance(pose.Position, last.Position), 0f, 10f);
                (checkpoints, last) = (checkpoints + (pose.Checkpoint == last.Checkpoint ? 0 : 1), pose);
            }

            Assert.Equal((0, 2, 4), (last.Speed, driver.Lap, ramps));
            // Two laps pass each checkpoint twice, and up to two further changes are allowed: with
            // 10 checkpoints, 20 to 22.
            Assert.InRange(checkpoints - 2 * track.Checkpoints.Count, 0, 2);

            // The autopilot averages about 43 m/s in the starter car.
            Assert.InRange(course.Length / Assert.NotNull(driver.FinishSeconds), 32f, 42.5f);
        }
    }
}
