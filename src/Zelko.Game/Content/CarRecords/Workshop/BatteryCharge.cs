namespace Zelko.Game.Content;

/// <summary>A car's battery.</summary>
public sealed record BatteryCharge
{
    public string max_chrg { get; set; } = "";
    public string cur_chrg { get; set; } = "";

    /// <summary>Seconds until it is charged.</summary>
    [JsonPropertyName("t")]
    public int charge_time { get; set; }
}
