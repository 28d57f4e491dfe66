namespace Zelko.Server.Competitions;

/// <summary>One line of a board. Rank 0 is a player who has not taken part.</summary>
internal sealed record Standing(
    Account Account,
    int Points = 0,
    int Races = 0,
    int Wins = 0,
    int Rank = 0,
    int Prize = 0
);
