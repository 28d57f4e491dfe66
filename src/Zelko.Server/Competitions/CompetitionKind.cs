namespace Zelko.Server.Competitions;

/// <summary>The two kinds of board, numbered as the leaderboard's modes.</summary>
internal enum CompetitionKind
{
    Daily = 1,
    Tournament = 2,
}
