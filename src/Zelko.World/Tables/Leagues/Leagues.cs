/*
 * Lists the rungs with their rating thresholds and turns a player's rating into a rung.
 */
namespace Zelko.World.Tables;

/// <summary>The ladder, from the bottom: five families of three levels, then three premium leagues.</summary>
public static class Leagues
{
    /// <summary>
    /// Keep the ratings rising from row to row, because For takes the last row that fits.
    /// </summary>
    public static IReadOnlyList<League> All { get; } =
    [
        new(1, "BRONZE", 1, 0, "#C47A3C"),
        new(2, "BRONZE", 2, 100, "#C47A3C"),
        new(3, "BRONZE", 3, 200, "#C47A3C"),
        new(4, "SILVER", 1, 350, "#C3CAD4"),
        new(5, "SILVER", 2, 500, "#C3CAD4"),
        new(6, "SILVER", 3, 650, "#C3CAD4"),
        new(7, "GOLD", 1, 850, "#E5AD0F"),
        new(8, "GOLD", 2, 1_050, "#E5AD0F"),
        new(9, "GOLD", 3, 1_250, "#E5AD0F"),
        new(10, "PLATINUM", 1, 1_500, "#5FE0C8"),
        new(11, "PLATINUM", 2, 1_750, "#5FE0C8"),
        new(12, "PLATINUM", 3, 2_000, "#5FE0C8"),
        new(13, "DIAMOND", 1, 2_300, "#58A8FF"),
        new(14, "DIAMOND", 2, 2_600, "#58A8FF"),
        new(15, "DIAMOND", 3, 2_900, "#58A8FF"),
        new(16, "MASTER", 1, 3_300, "#A866FF", IsPremium: true),
        new(17, "CHAMPION", 2, 3_800, "#FF4FA3", IsPremium: true),
        new(18, "LEGEND", 3, 4_500, "#FF4A2E", IsPremium: true),
    ];

    /// <summary>
    /// A rating of 349 fits rows 1 to 3 and gives BRONZE III, while 350 gives SILVER I. Below 0 no
    /// row fits, so the first is the fallback.
    /// </summary>
    public static League For(int rating) => All.LastOrDefault(league => league.Rating <= rating, All[0]);
}
