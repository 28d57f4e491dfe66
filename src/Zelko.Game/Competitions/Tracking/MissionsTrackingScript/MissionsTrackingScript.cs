namespace Zelko.Game.Competitions;

/// <summary>Follows the missions of the running race, shows them on the HUD and reports what has changed.</summary>
public sealed partial class MissionsTrackingScript
{
    private static readonly PerLaunch<MissionsTrackingScript?> Current = new();

    /// <summary>For each kind, the missions whose condition of that kind is still open.</summary>
    private readonly Dictionary<MissionsType, List<int>> missionsTrackingIndices = [];

    /// <summary>The missions that have changed since the server last confirmed them.</summary>
    private readonly List<int> missionsSyncList = [];

    private bool ignoreDestroy;

    public static MissionsTrackingScript? instance
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>A mission's index here names it in the panel and on the wire.</summary>
    public Dictionary<MissionsType, MissionTrackValues>[] missionsData { get; private set; } = [];

    public void CacheCurrentRaceMissionsList(Dictionary<MissionsType, MissionTrackValues>[]? _data)
    {
        ClearCachedMissionsData();
        missionsData = _data ?? [];
        foreach (var (index, mission) in missionsData.Index())
        foreach (var (kind, goal) in mission)
        {
            goal.lapsProgress = goal.inlap;
            if (kind != MissionsType.obs)
                goal.pc = goal.c;
            missionsTrackingIndices.TryAdd(kind, []);
            missionsTrackingIndices[kind].Add(index);
        }
    }

    public void ClearCachedMissionsData()
    {
        missionsData = [];
        missionsSyncList.Clear();
        missionsTrackingIndices.Clear();
    }

    /// <summary>Lets the tracker outlive the race scene once, so that a restart keeps the progress.</summary>
    public void SetToIgnoreDestroy() => ignoreDestroy = true;

    public void OnDestroy()
    {
        ForgetPanel();
        if (!ignoreDestroy)
            instance = null;
        ignoreDestroy = false;
    }

    /// <summary>Applies a rule to every open condition of a kind. Rules are static, so that a frame allocates nothing.</summary>
    private void Track<T>(MissionsType kind, T news, Action<Condition, T> rule)
    {
        if (!missionsTrackingIndices.TryGetValue(kind, out var open))
            return;

        for (var i = 0; i < open.Count; i++)
        {
            var goal = missionsData[open[i]][kind];
            if (!goal.IsComplete && !goal.doneInThisLap)
                rule(new(this, open[i], kind, goal), news);
            if (goal.IsComplete)
                open.RemoveAt(i--);
        }
    }

    private void CheckAndSetMissionAsComplete(int index, MissionsType kind, MissionTrackValues goal)
    {
        AddToSyncList(index);
        goal.pc = Math.Max(goal.pc - 1, 0);
        if (goal.pc > 0)
            return;

        if (kind != MissionsType.play)
        {
            goal.doneInThisLap = true;
            goal.lapsProgress = Math.Max(goal.lapsProgress - 1, 0);
            if (goal.lapsProgress > 0)
                return;
        }

        goal.co = 1;
        ShowMissionsUIToSetAsComplete(index);
    }

    private void AddToSyncList(int index)
    {
        if (!missionsSyncList.Contains(index))
            missionsSyncList.Add(index);
    }

    /// <summary>One open condition, and what a rule can do with it.</summary>
    private readonly record struct Condition(
        MissionsTrackingScript Tracker,
        int Index,
        MissionsType Kind,
        MissionTrackValues Goal
    )
    {
        public void Succeed()
        {
            Goal.progress = 0f;
            Tracker.CheckAndSetMissionAsComplete(Index, Kind, Goal);
        }

        public void MarkChanged() => Tracker.AddToSyncList(Index);

        public void ShowFill() => Tracker.ShowFill(Index, Kind, Goal);
    }
}
