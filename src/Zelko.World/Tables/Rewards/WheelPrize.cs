namespace Zelko.World.Tables;

/// <summary>One slot of the prize wheel.</summary>
/// <param name="Odds">How many spins in a hundred stop here.</param>
public sealed record WheelPrize(PrizeKind Kind, int Amount, string Label, int Odds);
