/*
 * Defines the fixed body types as shared instances, which the roster's rows point to by property
 * name.
 */
namespace Zelko.World.Tables;

/// <summary>One of the base bodies that every unit is built on.</summary>
public sealed record CarModel(int Id, string Name, string Category)
{
    public static CarModel Hatch { get; } = new(1, "Pico", "HATCH");
    public static CarModel Coupe { get; } = new(2, "Sable", "COUPE");
    public static CarModel Muscle { get; } = new(3, "Brawn", "MUSCLE");
    public static CarModel Rally { get; } = new(4, "Scree", "RALLY");
    public static CarModel Saloon { get; } = new(5, "Envoy", "SALOON");
    public static CarModel GrandTourer { get; } = new(6, "Halden", "GT");
    public static CarModel Wedge { get; } = new(7, "Shard", "WEDGE");
    public static CarModel Hypercar { get; } = new(8, "Aphelion", "HYPERCAR");

    /// <summary>
    /// Must stay below the eight properties it lists: static initialisers run from top to bottom,
    /// so higher up it would collect nulls.
    /// </summary>
    public static IReadOnlyList<CarModel> All { get; } =
    [Hatch, Coupe, Muscle, Rally, Saloon, GrandTourer, Wedge, Hypercar];
}
