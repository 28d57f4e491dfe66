namespace Zelko.Server.Races;

/// <summary>Where one race is held, how long it is, and the traffic on its roads as the client reads it.</summary>
internal sealed record Venue(MapUnit Map, int Laps, IReadOnlyList<object> Traffic);
