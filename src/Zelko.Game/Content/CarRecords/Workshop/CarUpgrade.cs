namespace Zelko.Game.Content;

/// <summary>A car's tune-up levels and its unspent race points.</summary>
public sealed record CarUpgrade
{
    [JsonPropertyName("rp")]
    public int race_point { get; set; }

    [JsonPropertyName("b")]
    public UpgradePercentage body_durabality { get; set; } = new();

    [JsonPropertyName("l")]
    public UpgradePercentage luck_factor { get; set; } = new();

    [JsonPropertyName("ai")]
    public UpgradePercentage ai_chip { get; set; } = new();

    [JsonPropertyName("t")]
    public UpgradePercentage tyre_durabality { get; set; } = new();
}
