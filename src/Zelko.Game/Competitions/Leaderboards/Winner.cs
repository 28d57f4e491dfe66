namespace Zelko.Game.Competitions;

/// <summary>One line of a board.</summary>
/// <param name="owned_unit">"N" for a player without a car of their own.</param>
public sealed record Winner(
    [property: JsonPropertyName("p")] int position = 0,
    [property: JsonPropertyName("n")] string name = "",
    [property: JsonPropertyName("l")] string league = "",
    [property: JsonPropertyName("o_u")] string owned_unit = "",
    [property: JsonPropertyName("s")] string score = "",
    [property: JsonPropertyName("jt")] string zcPoints = ""
);
