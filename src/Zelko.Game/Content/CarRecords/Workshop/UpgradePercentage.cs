namespace Zelko.Game.Content;

/// <summary>One tune-up row.</summary>
public sealed record UpgradePercentage
{
    [JsonPropertyName("c")]
    public int current { get; set; }

    [JsonPropertyName("m")]
    public int maximum { get; set; }

    [JsonPropertyName("p")]
    public float percentage { get; set; }
}
