namespace Zelko.Game.Content;

/// <summary>A car's wheels.</summary>
public sealed record WheelRim
{
    [JsonPropertyName("c")]
    public string rimColor { get; set; } = "";

    [JsonPropertyName("sty")]
    public int rimID { get; set; }

    /// <summary>1 is glossy, 0 matte; anything else keeps the model's finish.</summary>
    [JsonPropertyName("surf")]
    public int rimSurfaceID { get; set; }

    [JsonPropertyName("lin")]
    public string rimLiningColor { get; set; } = "";

    [JsonIgnore]
    public bool HasLining => rimLiningColor is not ("NONE" or "" or null);
}
