namespace Zelko.Game.Core;

/// <summary>The block with which any answer can force an update or announce maintenance.</summary>
public sealed class AppConfig
{
    [JsonPropertyName("f_u")]
    public string? ForceUpdate;

    [JsonPropertyName("url")]
    public string? UpdateAppURL;

    [JsonPropertyName("m")]
    public string? Maintenance;

    [JsonPropertyName("i_d")]
    public string? IsTimerRunInDays;

    [JsonPropertyName("m_t")]
    public int MaintenanceTime;
}
