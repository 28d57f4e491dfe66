namespace Zelko.World.Tables;

/// <summary>The prize wheel, clockwise from the slot that rests under the pointer.</summary>
public static class WheelPrizes
{
    /// <summary>The folder part of the wheel's picture keys, as in "wheel_gold/spinwheel.png".</summary>
    public const string PictureFolder = "wheel_gold";

    public static IReadOnlyList<WheelPrize> Slots { get; } =
    [
        new(PrizeKind.Coins, 100, "100 ZC", 26),
        new(PrizeKind.RacePoints, 2, "2 RP", 10),
        new(PrizeKind.Coins, 250, "250 ZC", 18),
        new(PrizeKind.FullService, 1, "FULL SERVICE", 10),
        new(PrizeKind.Coins, 500, "500 ZC", 9),
        new(PrizeKind.CarExperience, 100, "100 XP", 14),
        new(PrizeKind.Coins, 2_000, "2,000 ZC", 3),
        new(PrizeKind.FreeSpin, 0, "FREE SPIN", 10),
    ];
}
