namespace Zelko.Game.Competitions;

/// <summary>Follows the missions of the running race.</summary>
public sealed partial class MissionsTrackingScript
{
    private static readonly PerLaunch<MissionsTrackingScript?> Current = new();

    public static MissionsTrackingScript? instance
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public void ClearCachedMissionsData() { }

    public void CacheCurrentRaceMissionsList(Dictionary<MissionsType, MissionTrackValues>[] missions) { }
}
