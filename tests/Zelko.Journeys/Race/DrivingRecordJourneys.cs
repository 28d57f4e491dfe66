/*
 * Drives a training race through the keyboard, relaunches the game and reads back the driving
 * record kept under the track's id. The record must have survived the relaunch and have a
 * plausible shape.
 */
using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Journeys.Race;

public sealed class DrivingRecordJourneys : Journey
{
    [Fact]
    public void A_lap_driven_by_hand_is_kept_for_the_autopilot_across_a_relaunch()
    {
        var map = MapUnits.All[0];
        var track = RaceTracks.Get(map.Map, map.Track);
        Play.SignUp();
        Play.StartTraining(map, traffic: false);
        Play.SkipIntro();
        var driver = new KeyboardDriver(Play, Play.Car, track);
        Play.WaitUntil(
            () =>
            {
                driver.Drive(0.1f);
                return Play.Status == GameStatus.Result;
            },
            150f
        );

        // The id is read before the relaunch, while the finished race is still there to ask.
        var id = GameManager.instance.FindTrackID();
        Play.Relaunch();
        var record = Player.playerAIData[id];
        // The record holds at least one offset for each point of the autopilot's path, and at most
        // two.
        Assert.InRange(record.waypointsOffsets.Count, track.AutopilotPath.Count, 2 * track.AutopilotPath.Count);
        Assert.All(record.waypointsOffsets, offset => Assert.InRange(offset, -Track.HalfWidth, Track.HalfWidth));
        Assert.Contains(record.waypointsBrake, seconds => seconds > 0f);
        Assert.Equal(record.waypointsOffsets.Count, record.waypointsDrift.Count);
    }
}
