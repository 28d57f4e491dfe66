namespace Zelko.Game.Content;

/// <summary>Colours that follow each other on a body.</summary>
public sealed record Dynamic_CarBodyColor
{
    [JsonPropertyName("c")]
    public List<string> colors { get; set; } = [];

    /// <summary>Seconds from the start of one colour to the start of the next.</summary>
    [JsonPropertyName("cst")]
    public int colorStayTime { get; set; }

    /// <summary>Seconds that the blend to a colour takes.</summary>
    [JsonPropertyName("ctd")]
    public int colorTransistionDelay { get; set; }
}
