namespace Zelko.Game.Competitions;

/// <summary>When a tournament's state changes: in so many seconds if the id is "N", otherwise on the date.</summary>
public sealed record TournamentScreenTime(int r_time, string id = "", string date = "");
