namespace Zelko.World.Tables;

/// <summary>Every place where a race can be held.</summary>
public static class MapUnits
{
    /// <summary>How many arrangements of props the city beach has, numbered from 0.</summary>
    public const int BeachLayouts = 3;

    /// <summary>How many garage rooms there are, numbered from 0.</summary>
    public const int GarageSets = 6;

    /// <summary>In the order that training visits them, so that map and light keep changing.</summary>
    public static IReadOnlyList<MapUnit> All { get; } =
    [
        new(1, "CITY", "NOON", 0, "VELO DOWNTOWN"),
        new(2, "DESERT", "NOON", 0, "MESA RUN"),
        new(3, "CITY", "NIGHT", 1, "VELO HARBOUR"),
        new(4, "DESERT", "NOON", 1, "DUSTY JUNCTION"),
        new(5, "CITY", "NIGHT", 2, "VELO SKYLINE"),
        new(6, "DESERT", "NIGHT", 2, "COYOTE CANYON"),
        new(7, "CITY", "NOON", 3, "VELO BOULEVARD"),
        new(8, "CITY", "NIGHT", 0, "VELO DOWNTOWN"),
        new(9, "DESERT", "NIGHT", 0, "MESA RUN"),
        new(10, "CITY", "NOON", 1, "VELO HARBOUR"),
        new(11, "DESERT", "NIGHT", 1, "DUSTY JUNCTION"),
        new(12, "CITY", "NOON", 2, "VELO SKYLINE"),
        new(13, "DESERT", "NOON", 2, "COYOTE CANYON"),
        new(14, "CITY", "NIGHT", 3, "VELO BOULEVARD"),
    ];

    public static MapUnit Get(int id) => All.First(map => map.Id == id);
}
