namespace Zelko.Game.Content;

/// <summary>A car's loan, rent and earnings figures.</summary>
public sealed record CarStats
{
    [JsonPropertyName("p_p")]
    public int progressValue { get; set; }

    [JsonPropertyName("loan_ut")]
    public int progressMaxVal { get; set; }

    [JsonPropertyName("p_d")]
    public string progreesDisplayVal { get; set; } = "";

    /// <summary>"Y" when the remaining time counts days and not seconds.</summary>
    [JsonPropertyName("i_d")]
    public string inDays { get; set; } = "";

    [JsonPropertyName("r_time")]
    public int remainingtime { get; set; }

    public string name { get; set; } = "";

    [JsonPropertyName("t_e")]
    public int totalEarnings { get; set; }

    [JsonPropertyName("m_e")]
    public string myEarnings { get; set; } = "";

    [JsonPropertyName("s")]
    public CarMyStats myStats { get; set; } = new();

    [JsonPropertyName("e")]
    public List<CarEarnings> carEarnings { get; set; } = [];

    [JsonPropertyName("action")]
    public StatsAction carStatsAction { get; set; } = new();
}
