/*
 * Turns race events into progress on the open conditions. Each public method passes its news to
 * Track, which runs a static rule on every open condition of one kind that is not resting until
 * the line. A rule adds to progress, redraws the row and calls Succeed when the goal is met, or
 * MarkChanged to queue the mission for the server. At the line, CheckAndResetLapCompletionMissions
 * clears what was counted within the lap, while CrossLine judges the conditions about finished
 * laps.
 */
namespace Zelko.Game.Competitions;

// How the events of a race move the five kinds of condition.
public sealed partial class MissionsTrackingScript
{
    /// <summary>Time that adds up is reported during every third second only.</summary>
    private const int ReportEverySeconds = 3;

    public void CheckAndTrackDriftMissionData(float driftedTime, bool driftEnded) =>
        Track(MissionsType.drift, driftEnded, static (condition, ended) =>
        {
            var goal = condition.Goal;
            if (!goal.IsContinuous)
                goal.progress += Clock.Delta;

            // An unbroken drift is tested before its end is looked at, so one that reached t on
            // the previous call still counts when this call ends it.
            if (goal.progress >= goal.t)
                condition.Succeed();
            else if (goal.IsContinuous)
                goal.progress = ended ? 0f : goal.progress + Clock.Delta;
            else
                condition.MarkChanged();
            condition.ShowFill();
        });

    public void CheckAndTrack_Speed_MissionData(float currentSpeed)
    {
        // A reading of 0 reaches no condition, so standing still adds no time even where s is 0.
        if (currentSpeed > 0f)
            Track(MissionsType.speed, currentSpeed, static (condition, speed) =>
                Hold(condition, speed >= condition.Goal.s, Clock.Delta)
            );
    }

    /// <summary>
    /// A lower rank is better: r = 3 accepts ranks 1 to 3.
    /// </summary>
    public void CheckAndTrack_MaintainPosition_MissionData(int rank, float timeIncrement) =>
        Track(MissionsType.pos, (rank, timeIncrement), static (condition, news) =>
            Hold(condition, news.rank <= condition.Goal.r, news.timeIncrement)
        );

    public void CheckAndTrack_ObstacleHit_MissionData(Interactables _obstacle) =>
        Track(MissionsType.obs, (int)_obstacle, static (condition, obstacle) =>
        {
            var goal = condition.Goal;
            if (goal.o.Count > 0 && !goal.o.Contains(obstacle))
                return;

            // With t = 10 and a window opened at 100, a hit at 109 adds to the count, while one at
            // 112 opens a new window and counts as its first.
            var isInWindow = goal.startTime_Local is { } opened && Clock.RealTime < opened + goal.t;
            if (goal.t > 0 && !isInWindow)
                (goal.progress, goal.startTime_Local) = (0f, (int)Clock.RealTime);

            goal.progress++;
            condition.ShowFill();
            if (goal.progress >= goal.c)
                condition.Succeed();
            else if (!goal.IsContinuous)
                condition.MarkChanged();
        });

    /// <summary>Conditions that are counted lap by lap start anew at the line.</summary>
    public void CheckAndResetLapCompletionMissions(float driftedTime, int lapsCompleted)
    {
        // Credited before the reset, so a drift that meets its quota on the line still counts for
        // the lap just ended. Passing false keeps an unbroken drift going.
        if (driftedTime > 0f)
            CheckAndTrackDriftMissionData(driftedTime, false);
        foreach (
            var kind in (ReadOnlySpan<MissionsType>)
                [MissionsType.drift, MissionsType.speed, MissionsType.pos, MissionsType.obs]
        )
            ResetLapBasedMissionsDataAfterLapComplete(kind);
    }

    public void CheckAndTrack_Finish_MissionData(
        bool isDrifting,
        bool isRaceComplete,
        int completedLapsCount,
        float currentLapsCompletionTime,
        int playerRank
    ) =>
        Track(
            MissionsType.play,
            new LapEnd(isDrifting, isRaceComplete, completedLapsCount, currentLapsCompletionTime, playerRank),
            CrossLine
        );

    /// <summary>Counts the time for which a speed or a rank is held.</summary>
    private static void Hold(Condition condition, bool isHeld, float seconds)
    {
        var goal = condition.Goal;
        if (!isHeld)
        {
            // Time that may add up survives a break; only unbroken time falls back to 0.
            if (!goal.IsContinuous || goal.progress <= 0f)
                return;
            goal.progress = 0f;
            condition.ShowFill();
            return;
        }

        goal.progress += seconds;
        condition.ShowFill();
        // The remainder is 0 throughout seconds 0, 3, 6 and so on, so progress from 3.0 up to 4.0
        // queues the mission and progress from 4.0 up to 6.0 does not.
        if (goal.progress >= goal.t)
            condition.Succeed();
        else if (!goal.IsContinuous && (int)goal.progress % ReportEverySeconds == 0)
            condition.MarkChanged();
    }

    private static void CrossLine(Condition condition, LapEnd lap)
    {
        var goal = condition.Goal;
        // A 0 in fd or r means no such demand. With r = 3, crossing in rank 4 counts for nothing.
        if ((goal.fd != 0 && !lap.IsDrifting) || (goal.r != 0 && goal.r < lap.Rank))
            return;

        if (lap.Laps < goal.inlap)
        {
            if (goal.t > 0)
                goal.progress = lap.Seconds;
            condition.ShowFill();
        }
        else if ((goal.inlap > 0 || lap.IsFinish) && (goal.t <= 0 || TimeOfCountedLaps(goal, lap) <= goal.t))
        {
            // Without a number of laps only the finish of the race gets here, and without a time
            // limit any time will do.
            condition.Succeed();
        }
    }

    /// <summary>
    /// For lap times 40, 50 and 45 with inlap = 2, consecutive laps take the last two, 95, and
    /// others the fastest two, 85. When all laps so far count, the time passed in is used as it
    /// stands.
    /// </summary>
    private static float TimeOfCountedLaps(MissionTrackValues goal, LapEnd lap)
    {
        var times = GameManager.instance.lapsCompletedTime;
        if (goal.inlap == 0 || goal.inlap == lap.Laps)
            return lap.Seconds;
        return (goal.IsContinuous ? times.TakeLast(goal.inlap) : times.Order().Take(goal.inlap)).Sum();
    }

    private void ResetLapBasedMissionsDataAfterLapComplete(MissionsType kind)
    {
        foreach (var index in missionsTrackingIndices.GetValueOrDefault(kind) ?? [])
        {
            // Conditions with inlap = 0 run across the whole race and keep their progress over the
            // line.
            if (missionsData[index][kind] is not { IsComplete: false, inlap: > 0 } goal)
                continue;
            // Successes do not carry over: with c = 3 and two done, pc goes from 1 back to 3. For
            // knock-downs c is the size of one success, so pc is left alone. The laps already won
            // stay in lapsProgress.
            if (kind != MissionsType.obs)
                goal.pc = goal.c;
            (goal.progress, goal.doneInThisLap) = (0f, false);
            AddToSyncList(index);
        }
    }

    private readonly record struct LapEnd(bool IsDrifting, bool IsFinish, int Laps, float Seconds, int Rank);
}
