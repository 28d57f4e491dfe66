namespace Zelko.Game.Garage;

/// <summary>The race points that one tune-up puts into each part.</summary>
public readonly record struct TunePoints(int Body, int Luck, int Chip, int Tyre);
