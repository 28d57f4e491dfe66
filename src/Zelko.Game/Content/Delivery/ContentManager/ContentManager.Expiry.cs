using System.Globalization;

namespace Zelko.Game.Content;

// When each key was last used, so that content which the player no longer meets leaves the cache.
public sealed partial class ContentManager
{
    public const string fileName = "/customCacheAdderessable.json";
    public const int DefaultCacheDays = 30;
    private const string timeStampFormat = "yyyyMMddHHmmss";

    /// <summary>A cache that an earlier version of the game filled is trimmed once.</summary>
    private const int FirstVersionWithCurrentCache = 9;

    public List<CachedContentAssets> CachedContents { get; } = [];

    /// <summary>Calls back when the cache holds nothing from an older version, even if the clean-up failed.</summary>
    public void CheckAndClearOldContentData(Action OnComplete)
    {
        if (Preferences.GetInt(PreferenceKeys.LastAppVersion) < FirstVersionWithCurrentCache)
            Delivery.CleanCache().Completed += _ => OnComplete();
        else
            OnComplete();
    }

    private static long Stamp(DateTimeOffset time) =>
        long.Parse(time.ToString(timeStampFormat, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private void UpdateCachedContents(string assetKey)
    {
        var now = Stamp(Clock.LocalNow);
        if (CachedContents.Find(entry => entry.cacheKey == assetKey) is { } known)
            known.lastUsedDateTime = now;
        else
            CachedContents.Add(new CachedContentAssets(assetKey, now, now));
    }

    private void LoadCustomCacheList()
    {
        var stored = DataFiles.ReadRecord<CachedContentCollection>(DataFiles.PathOf(fileName));
        CachedContents.AddRange(stored?.data.OfType<CachedContentAssets>() ?? []);

        var days = Singleton<GameManager>.Current?.ContentCustomCacheDaysLimit ?? DefaultCacheDays;
        var cutoff = Stamp(Clock.LocalNow.AddDays(-days));
        foreach (var expired in CachedContents.FindAll(entry => entry.lastUsedDateTime < cutoff))
            OnCacheDeleteRequest(expired.cacheKey);
    }

    private void OnCacheDeleteRequest(string assetKey)
    {
        CachedContents.RemoveAll(entry => entry.cacheKey == assetKey);
        Delivery.ClearCache(assetKey);
    }

    private void SaveCustomCacheList() =>
        DataFiles.WriteRecord(DataFiles.PathOf(fileName), new CachedContentCollection { data = [.. CachedContents] });
}
