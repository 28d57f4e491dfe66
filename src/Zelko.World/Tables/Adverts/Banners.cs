namespace Zelko.World.Tables;

/// <summary>The advertisers, their posters and where each one hangs.</summary>
public static class Banners
{
    /// <summary>Raise this with any change below, or clients keep the placement they have.</summary>
    public const int Version = 1;

    public const string BlimpKey = "Banner_Blimp";
    public const string BalloonKey = "Banner_Balloon";

    public static IReadOnlyList<Brand> Brands { get; } =
    [
        new(1, "ZELKO", "RACING VELOVERSE", "#E5AD0F"),
        new(2, "VOLTARO", "CHARGE AHEAD", "#19D8F2"),
        new(3, "GRIPZEN", "TYRES THAT HOLD ON", "#F0281E"),
        new(4, "FIZZORA", "TASTE THE REDLINE", "#FF2E9A"),
        new(5, "OKTAVOIL", "SMOOTH AT ANY SPEED", "#74D411"),
        new(6, "VELO FM", "MUSIC FOR THE FAST LANE", "#A866FF"),
    ];

    public static IReadOnlyList<Banner> All { get; } =
    [
        new(1, Brands[0], PosterSize.Wide),
        new(2, Brands[1], PosterSize.Wide),
        new(3, Brands[2], PosterSize.Wide),
        new(4, Brands[3], PosterSize.Tall),
        new(5, Brands[5], PosterSize.Tall),
        new(6, Brands[4], PosterSize.Square),
        new(7, Brands[3], PosterSize.Square),
        new(8, Brands[5], PosterSize.Wide),
    ];

    /// <summary>Each map's boards in slot order, slot 1 first; "LS" is the landing scene's billboard.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<Banner>> Boards { get; } =
        new Dictionary<string, IReadOnlyList<Banner>>
        {
            ["CITY"] = Numbered(1, 2, 4, 6, 3, 5, 7, 8, 2, 4, 1, 3),
            ["DESERT"] = Numbered(3, 6, 1, 4, 2, 7, 8, 5),
            ["LS"] = Numbered(1),
        };

    private static Banner[] Numbered(params int[] ids) => [.. ids.Select(id => All[id - 1])];
}
