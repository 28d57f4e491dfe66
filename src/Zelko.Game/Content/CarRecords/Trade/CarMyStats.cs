namespace Zelko.Game.Content;

/// <summary>The player's record with one car.</summary>
public sealed record CarMyStats
{
    [JsonPropertyName("r_t")]
    public int totalRaces { get; set; }

    [JsonPropertyName("r_w")]
    public int winRatio { get; set; }
}
