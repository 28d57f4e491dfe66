namespace Zelko.Server.Competitions;

/// <summary>Where a competition stands, numbered as on the wire.</summary>
internal enum CompetitionState
{
    Upcoming = 1,
    Live = 2,
    Completed = 3,
}
