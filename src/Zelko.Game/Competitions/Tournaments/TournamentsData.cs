namespace Zelko.Game.Competitions;

/// <summary>The tournaments on offer, and whether the player has left a race unfinished.</summary>
public sealed record TournamentsData(List<Tour>? tours, int last_session);
