namespace Zelko.Game.Competitions;

/// <summary>One line of a tournament's standings.</summary>
/// <param name="c_p">"Y" on the player's own line.</param>
/// <param name="jt">The coins won.</param>
public sealed record TournamentWinnersInfo(
    [property: JsonPropertyName("p")] int position,
    int jt,
    [property: JsonPropertyName("n")] string name = "",
    [property: JsonPropertyName("s")] string lbPoints = "",
    string c_p = ""
);
