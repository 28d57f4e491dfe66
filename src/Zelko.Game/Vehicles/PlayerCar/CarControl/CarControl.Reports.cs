/*
 * Publishes the car's state to Game and to the missions. Publish runs at the end of each frame's
 * commands and, from State.isDrifting and the flag published before, tells a running drift from
 * one that has just ended. Wear gathers during the drift and is charged at its end.
 * OnLapOrRaceComplete turns the total race time into lap times.
 */
namespace Zelko.Game.Vehicles;

// What the rest of the game learns from the car: its speed, drifts, tyre wear and laps.
public sealed partial class CarControl
{
    /// <summary>Slower drifts wear the tyres half as much.</summary>
    private const float FullWearSpeed = 70f;

    /// <summary>
    /// Null between drifts, so that the way driven from one drift to the next does not count as
    /// wear.
    /// </summary>
    private Vector3? previousPosDrifting;
    private float distanceDrifted;

    public void OnLapOrRaceComplete(bool isRaceComplete, int rank)
    {
        var missions = MissionsTrackingScript.instance;
        missions?.CheckAndResetLapCompletionMissions(continuousDriftTimer, Game.currentLap);
        // A multiplayer race counts down: with a maximum of 300 s and 178 s left, 122 s have
        // passed.
        var raceSeconds = IsPractice
            ? (int)Game.overallTime
            : MySocketManager.instance.maxRaceTime
                - (int)(
                    EventTimer.instance.ExpiryTime(nameof(TimerEventType.MultiplayerRaceCompletionTimer))
                    - Clock.RealTime
                );
        // The list holds single laps. If the first took 60 s and 122 s have passed, the second
        // took 62 s.
        Game.lapsCompletedTime.Add(raceSeconds - Game.lapsCompletedTime.Sum());
        missions?.CheckAndTrack_Finish_MissionData(
            Game.isDrifting,
            isRaceComplete,
            Game.lapsCompletedTime.Count,
            raceSeconds,
            rank
        );
    }

    private void Publish()
    {
        var missions = MissionsTrackingScript.instance;
        if (State.isDrifting)
        {
            MeasureTyreWear();
            Game.isDrifting = true;
            continuousDriftTimer += Clock.Delta;
            missions?.CheckAndTrackDriftMissionData(continuousDriftTimer, false);
        }
        else if (Game.isDrifting)
        {
            // Whole units are charged: 12.8 costs 12, and a drift worth less than 1 costs nothing.
            if (IsCompetitive)
                Game.tyreDamage += MathF.Truncate(distanceDrifted);
            Game.isDrifting = false;
            missions?.CheckAndTrackDriftMissionData(continuousDriftTimer, true);
            (continuousDriftTimer, distanceDrifted, previousPosDrifting) = (0f, 0f, null);
        }

        Game.currentSpeed = Scalar.RoundToInt(2f * speed);
        Game.isAirborne = State.isAirborne;
        missions?.CheckAndTrack_Speed_MissionData(Game.currentSpeed);
    }

    private void MeasureTyreWear()
    {
        // A drift's first frame just records the position. After that, 2 units of way add 1 below
        // FullWearSpeed and 2 from there on.
        if (previousPosDrifting is { } before)
            distanceDrifted += Vector3.Distance(before, Node.Position) * (speed < FullWearSpeed ? 0.5f : 1f);
        previousPosDrifting = Node.Position;
    }
}
