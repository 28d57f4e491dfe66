using System.Diagnostics.CodeAnalysis;

namespace Zelko.Game.Competitions;

// Telling the server: now and then during an online race, and once at the end of every race.
public sealed partial class MissionsTrackingScript
{
    private const float SyncSeconds = 5f;
    private const string IndexKey = "i";

    private float lastSyncTime;

    private static bool IsTraining => GameManager._gameMode == GameMode.PRACTICE;

    public void CheckAndSyncMissionsToServer()
    {
        if (Clock.RealTime <= lastSyncTime + SyncSeconds)
            return;
        lastSyncTime = Clock.RealTime;
        if (!IsTraining && GetMissionsSyncJson(out var json))
            Send(json);
    }

    public bool GetMissionsSyncJson([NotNullWhen(true)] out string? _json)
    {
        _json = missionsSyncList.Count == 0 ? null : new JsonArray([.. missionsSyncList.Select(Entry)]).ToJsonString();
        return _json is not null;
    }

    /// <summary>A mission that has moved on since it was sent stays on the list.</summary>
    public void ClearMissionsSyncListAfterAcknowledgementReceived(string syncedJson)
    {
        var sent = Json.Read<JsonObject[]>(syncedJson).Select(entry => entry.ToJsonString()).ToHashSet();
        missionsSyncList.RemoveAll(index => sent.Contains(Entry(index).ToJsonString()));
    }

    /// <summary>Hands everything that is not yet confirmed to whoever reports the result.</summary>
    public void OnRaceCompleteCacheFinalMissionsData()
    {
        var report = GetMissionsSyncJson(out var json) ? json : "[]";
        if (IsTraining)
            ScreensManager
                .instance.CheckAndGetScreen<TraningModeResultScreen>(ScreenName.TrainingModeResultScreen)
                ?.missionsData = report;
        else
            MySocketManager.instance.CacheFinalMissionData(report);
        missionsSyncList.Clear();
    }

    /// <summary>"count" and "inlap" say what remains, and are left out while nothing of them is done.</summary>
    private static JsonObject State(MissionsType kind, MissionTrackValues goal)
    {
        if (goal.IsComplete)
            return new() { ["completed"] = 1 };

        JsonObject state = [];
        if (goal.c > 0 && kind != MissionsType.obs && goal.pc != goal.c)
            state["count"] = goal.pc;
        if (goal.inlap > 0 && kind != MissionsType.play && goal.lapsProgress != goal.inlap)
            state["inlap"] = goal.lapsProgress;
        state["progress"] = kind == MissionsType.obs ? goal.progress : (int)(goal.progress * 100f) / 100f;
        return state;
    }

    private JsonObject Entry(int index)
    {
        JsonObject entry = new() { [IndexKey] = index };
        foreach (var (kind, goal) in missionsData[index])
            entry[$"{kind}"] = State(kind, goal);
        return entry;
    }

    private void Send(string json) =>
        MySocketManager.instance.EmitMissionsSync(json, () => ClearMissionsSyncListAfterAcknowledgementReceived(json));
}
