namespace Zelko.Game.Presentation;

/// <summary>One board: its size class, 1 to 3, and its banner.</summary>
public sealed class DynamicAds
{
    [JsonPropertyName("cat")]
    public int catergoryID;

    [JsonPropertyName("mat")]
    public int materialID;
}
