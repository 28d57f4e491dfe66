namespace Zelko.Game.Competitions;

/// <summary>The coins for the first three places.</summary>
public sealed record Rewards(
    [property: JsonPropertyName("1")] int _1,
    [property: JsonPropertyName("2")] int _2,
    [property: JsonPropertyName("3")] int _3
);
