namespace Zelko.Game.Core;

/// <summary>The physics layers. Ground, roads, props and zone triggers stay on the default one.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Car = 8;
    public const int TrafficVehicle = 9;
    public const int Bots = 10;
    public const int Arrows = 11;
    public const int WallCollider = 12;

    /// <summary>The unseen fence above the barriers, which keeps flying cars on the track.</summary>
    public const int TopWallCollider = 13;

    public const int RoadBlocks = 14;
    public const int PowerUps = 15;

    public const int Vehicles = 1 << Car | 1 << TrafficVehicle | 1 << Bots;
    public const int Barriers = 1 << Arrows | 1 << WallCollider | 1 << TopWallCollider | 1 << RoadBlocks;

    /// <summary>Only racers collect power-ups, and only vehicles are fenced in: a struck prop may fly over the barrier.</summary>
    private static readonly (int, int)[] PassThrough =
    [
        (PowerUps, Default),
        (PowerUps, TrafficVehicle),
        (PowerUps, Bots),
        (PowerUps, PowerUps),
        (TopWallCollider, Default),
    ];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Tells physics which layers pass through each other; once per launch.</summary>
    public static void Install()
    {
        foreach (var (a, b) in PassThrough)
            Space.IgnoreLayers(a, b);
    }
}
