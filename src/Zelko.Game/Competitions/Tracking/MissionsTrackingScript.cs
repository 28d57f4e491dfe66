/*
 * Keeps the tracker of the running race in a slot that callers reach through instance, and takes
 * the events of a race as calls. The tracking methods have empty bodies and change nothing;
 * OnDestroy alone acts, by emptying the slot.
 */
namespace Zelko.Game.Competitions;

/// <summary>Follows the missions of the running race.</summary>
public sealed partial class MissionsTrackingScript
{
    private static readonly PerLaunch<MissionsTrackingScript?> Current = new();

    /// <summary>
    /// Can be null, and is so after OnDestroy, so callers must check it before reporting an event.
    /// </summary>
    public static MissionsTrackingScript? instance
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public void ClearCachedMissionsData() { }

    public void CacheCurrentRaceMissionsList(Dictionary<MissionsType, MissionTrackValues>[] missions) { }

    public void CheckAndTrackDriftMissionData(float driftedTime, bool driftEnded) { }

    public void CheckAndTrack_Speed_MissionData(int currentSpeed) { }

    public void CheckAndResetLapCompletionMissions(float driftedTime, int lapsCompleted) { }

    public void CheckAndTrack_Finish_MissionData(
        bool isDrifting,
        bool isRaceComplete,
        int completedLapsCount,
        int currentLapsCompletionTime,
        int playerRank
    ) { }

    public void CheckAndTrack_ObstacleHit_MissionData(Interactables _obstacle) { }

    public void OnDestroy() => instance = null;

    public void CheckAndSyncMissionsToServer() { }

    public void OnRaceCompleteCacheFinalMissionsData() { }
}
