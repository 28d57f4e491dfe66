namespace Zelko.World.Tables;

/// <summary>What a slot of the prize wheel gives.</summary>
public enum PrizeKind
{
    Coins,
    RacePoints,
    CarExperience,
    FullService,
    FreeSpin,
}
