namespace Zelko.Game.Presentation;

/// <summary>Which banner hangs on which board: a list per map, and "LS" for the landing billboard.</summary>
public sealed class AdsData
{
    [JsonPropertyName("version")]
    public int adsVersion;
    public Dictionary<string, List<DynamicAds>> ads = [];
}
