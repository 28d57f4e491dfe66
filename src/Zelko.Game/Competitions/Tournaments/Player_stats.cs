namespace Zelko.Game.Competitions;

/// <summary>How the player has done in one tournament.</summary>
public sealed record Player_stats(
    [property: JsonPropertyName("p")] int _playerRank,
    [property: JsonPropertyName("rs")] int _playerTotalRaces,
    [property: JsonPropertyName("w")] int _playerTotalWins,
    [property: JsonPropertyName("s")] int _playerLbPoints,
    [property: JsonPropertyName("jt")] int _playerWinnings,
    [property: JsonPropertyName("n")] string _playerName = ""
);
