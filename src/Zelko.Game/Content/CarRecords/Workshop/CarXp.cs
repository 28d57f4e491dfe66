namespace Zelko.Game.Content;

/// <summary>A car's experience level and the price of the next.</summary>
public sealed record CarXp
{
    public int xp_level { get; set; }

    [JsonPropertyName("p")]
    public int percentage { get; set; }

    public int min_xp { get; set; }
    public int cur_xp { get; set; }
    public int max_xp { get; set; }
    public int ut { get; set; }
    public string c_s_btn { get; set; } = "";
}
