/*
 * Seats the rivals when the room is built and moves them on each tick once the clock has started.
 * SeatRivals gives each a skill, a driving style and a grid place; DriveRivals then brings its
 * driver up to the race time and passes on pickups, position and finish, as a player's game would
 * report them.
 */
using System.Numerics;

namespace Zelko.Server.Rooms;

// The seats that the server drives.
internal sealed partial class Room
{
    /// <summary>Where the clients put each join order, and a lane that it reaches without crossing another's.</summary>
    private static readonly (Vector2 Place, float Lane)[] Grid =
    [
        (new(-5f, 0f), -3.3f),
        (new(0f, 0f), -1.1f),
        (new(5f, 0f), 3.3f),
        (new(2.5f, -7f), 1.1f),
    ];

    /// <summary>Skills are spread over the whole range, so that every race has a car to pass and a car to beat.</summary>
    private List<RivalSeat> SeatRivals(IReadOnlyList<RaceEntry> entries, double carTopSpeed)
    {
        var random = services.Random;
        // One skill from each equal slice of 0 to 1: three rivals draw from 0 to 1/3, 1/3 to 2/3
        // and 2/3 to 1. The shuffle then unties skill from grid place.
        float[] skills = [.. entries.Select((_, rank) => (rank + random.NextSingle()) / entries.Count)];
        random.Shuffle(skills);
        return
        [
            .. entries.Select(
                (entry, joinOrder) =>
                {
                    var style = DrivingStyle.For(
                        carTopSpeed * services.Overrides.RivalPace,
                        entry.Pot,
                        skills[joinOrder],
                        random
                    );
                    // The join order indexes Grid, so there can be no more rivals than its four
                    // places.
                    var driver = new RivalDriver(course, style, Grid[joinOrder].Place, Grid[joinOrder].Lane);
                    var rival = new RivalSeat(entry, joinOrder, driver);
                    rival.Outcome = rival.Outcome with
                    {
                        DriftPercent = Score(5),
                        RacerPercent = Score(45),
                        TurnerPercent = Score(25),
                    };
                    return rival;

                    // A skill of 0.5 with a least of 45 gives 57.5 to 72.5.
                    double Score(int least) => least + 25 * style.Skill + 15 * random.NextDouble();
                }
            ),
        ];
    }

    private void DriveRivals()
    {
        foreach (var rival in rivals)
        {
            var driver = rival.Driver;
            driver.DriveTo((float)RaceSeconds, pad =>
                RelayPickup(rival, pad.ListIndex, pad.Pickup.Kind, pad.Pickup.Slot)
            );
            rival.Lap = driver.Lap;
            Tell(SeatStage.Racing, rival, RaceEvents.Position, driver.Pose(rival.JoinOrder).ForRelay());
            // Rivals keep driving after the race is over, but finish only while it runs. An
            // unfinished driver has null here, which fails the comparison.
            if (phase == Phase.Racing && rival.FinishSeconds is null && driver.FinishSeconds <= limitSeconds)
                Finish(rival, driver.FinishSeconds.Value);
        }
    }
}
