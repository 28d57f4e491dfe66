namespace Zelko.World.Tables;

/// <summary>A set of wheels. Without a lining colour they have no lining strip.</summary>
public sealed record Rims(int Style, string Color, string? Lining = null, bool IsGlossy = true);
