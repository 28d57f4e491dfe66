namespace Zelko.Game.Competitions;

/// <summary>An event's logos by content key, one for each slot, and the colour of their border.</summary>
public sealed record SponsersData(string?[]? names, string? color_code);
