namespace Zelko.Game.Core;

/// <summary>Which menu entries wear a badge: "Y" until the entry is visited.</summary>
public sealed class AlertsData
{
    [JsonPropertyName("i")]
    public string inbox = "N";

    [JsonPropertyName("m")]
    public string missions = "N";

    [JsonPropertyName("r")]
    public string referral = "N";

    [JsonPropertyName("s")]
    public string spinWheel = "N";
}
