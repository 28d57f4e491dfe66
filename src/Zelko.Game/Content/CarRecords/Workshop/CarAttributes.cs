namespace Zelko.Game.Content;

/// <summary>The garage's four attribute bars and the car's weight.</summary>
public sealed record CarAttributes
{
    [JsonPropertyName("t_s")]
    public AttributesVisValues top_speedData { get; set; } = new();

    [JsonPropertyName("a")]
    public AttributesVisValues acceleration_Data { get; set; } = new();

    [JsonPropertyName("h")]
    public AttributesVisValues handling_Data { get; set; } = new();

    [JsonPropertyName("b")]
    public AttributesVisValues brake_Data { get; set; } = new();

    [JsonPropertyName("wgt")]
    public int weight { get; set; }
}
