namespace Zelko.Game.Content;

/// <summary>The first and last use of a content key, each a local time written as the number yyyyMMddHHmmss.</summary>
public sealed class CachedContentAssets(string cacheKey, long cachedDateTime, long lastUsedDateTime)
{
    public string cacheKey { get; } = cacheKey;
    public long cachedDateTime { get; } = cachedDateTime;
    public long lastUsedDateTime { get; set; } = lastUsedDateTime;
}
