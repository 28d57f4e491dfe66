/*
 * Runs online races to check that pads change the car's speed and that rivals' pickups, the skill
 * scores and the finish text appear. Pads are judged against an unaided run made in the same way,
 * so only the pad should account for the difference.
 */
using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Race;

public sealed class OnlineWorldTests : RaceTest
{
    [Fact]
    public void Online_pads_push_the_car()
    {
        StartOnline(traffic: false);

        var plain = SpeedAfter(Track.Line.At(60f));
        var dragged = SpeedAfter(Entry(PowerUpType.Drag));
        // The drag has to wear off first, or it would slow the boosted run as well.
        Play.WaitUntil(() => !PowerupManager.instance.boostOrDragStarted, 6f);
        var boosted = SpeedAfter(Entry(PowerUpType.Boost));

        Assert.True(dragged < plain - 3f && boosted > plain + 1f, $"{dragged} < {plain} < {boosted}");

        TrackPose Entry(PowerUpType type)
        {
            var pad = PowerupManager
                .instance.allPowerups.OfType<Powerups>()
                .First(each => each.powerupType == type)
                .Node;
            // Pads act on a car driving against their own heading, so the pose is turned round.
            return new TrackPose(pad.Position, pad.Euler.Y).Reversed;
        }

        float SpeedAfter(TrackPose place)
        {
            // The car first stands 12 short of the place for a moment, then is sent at it at 30
            // from 8 short.
            RollAt(place, 0f, runUp: 12f);
            Play.Wait(0.2f);
            RollAt(place, 30f, runUp: 8f);
            Play.Wait(0.6f);
            return Play.Car.myRigidbody.Velocity.Length();
        }
    }

    [Fact]
    public void An_online_race_shows_the_rivals_pickups_and_scores_all_three_skills()
    {
        StartOnline(traffic: true);
        Assert.NotEmpty(SpawnVehicles.instance.policeParent.Children);

        Play.Autopilot = true;
        var rows = Stage.FindAll<PlayerRankItem>();
        // An icon shown while the player holds no power-up must belong to a rival.
        Play.WaitUntil(
            () => Game.currentPowerupType == PowerUpType.None && rows.Exists(row => row.powerUpIcon.Active),
            60f
        );
        Play.DriveToFinish();

        Progress.GetExtraScoreValuesAtRaceEnd(out var drift, out var racer, out var turner);
        Assert.All([drift, racer, turner], score => Assert.InRange(score, 1f, 100f));
        Assert.True(Play.WaitFor<FinishLine>().finishedTextObj.IsActive);
    }

    private void StartOnline(bool traffic)
    {
        Play.SignUp();
        Play.StartOnlineRace(MapUnits.All[0], laps: 1, traffic);
    }
}
