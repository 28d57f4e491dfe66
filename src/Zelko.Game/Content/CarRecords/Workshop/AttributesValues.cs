namespace Zelko.Game.Content;

/// <summary>One attribute bar's level and text.</summary>
public sealed record AttributesValues
{
    [JsonPropertyName("p")]
    public int percentage { get; set; }

    [JsonPropertyName("v")]
    public string value { get; set; } = "";

    [JsonPropertyName("cur")]
    public float gameValue { get; set; }
}
