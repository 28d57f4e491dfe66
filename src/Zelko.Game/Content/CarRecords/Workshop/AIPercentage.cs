namespace Zelko.Game.Content;

/// <summary>One autopilot skill, 0..100.</summary>
public sealed record AIPercentage
{
    [JsonPropertyName("p")]
    public int percentage { get; set; }
}
