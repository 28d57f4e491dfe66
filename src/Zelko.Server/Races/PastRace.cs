namespace Zelko.Server.Races;

/// <summary>One racer's line in the history.</summary>
/// <param name="Rating">The rating after the race.</param>
/// <param name="ReportToken">What the other racers send back to report this one.</param>
internal sealed record PastRace(
    string RaceId,
    long AccountId,
    DateTimeOffset At,
    string Mode,
    int MapId,
    int UnitId,
    int? Place,
    int Coins,
    int RatingGain,
    int Rating,
    string? ReportToken = null,
    int Points = 0
);
