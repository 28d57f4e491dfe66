namespace Zelko.Game.Competitions;

/// <summary>Where a tournament or a board stands. The server may send any other number for one that is over.</summary>
public enum EventState
{
    Upcoming = 1,
    Live = 2,
    Completed = 3,
}
