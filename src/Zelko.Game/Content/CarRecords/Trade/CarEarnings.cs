namespace Zelko.Game.Content;

/// <summary>One bar of the earnings chart.</summary>
public sealed record CarEarnings
{
    [JsonPropertyName("x")]
    public string xValue { get; set; } = "";

    /// <summary>The height of the bar, 0..100.</summary>
    [JsonPropertyName("y")]
    public int yValue { get; set; }

    [JsonPropertyName("d_ut")]
    public int displayValue { get; set; }
}
