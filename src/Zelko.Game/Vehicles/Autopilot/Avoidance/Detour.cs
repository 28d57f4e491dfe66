namespace Zelko.Game.Vehicles;

/// <summary>What lies in the lanes to either side ahead and on the flanks, and so the way round an obstacle straight ahead.</summary>
/// <param name="IsClose">The obstacle leaves no time to wait for a better way.</param>
/// <param name="Preferred">The side of the target.</param>
/// <param name="StrictlyPreferred">The side of the waypoint that is being passed.</param>
public readonly record struct Detour(
    Sighting LeftLane,
    Sighting RightLane,
    Sighting LeftFlank,
    Sighting RightFlank,
    bool IsClose,
    Side Preferred,
    Side StrictlyPreferred
)
{
    /// <summary>Two lanes whose obstacles are no further apart than this are equally good.</summary>
    private const float DistanceTie = 3f;

    private bool BothLanesWalled => LeftLane.IsWall && RightLane.IsWall;
    private Side FartherLane =>
        MathF.Abs(LeftLane.Distance - RightLane.Distance) < DistanceTie
            ? Preferred
            : Towards(right: LeftLane.Distance <= RightLane.Distance);

    private Side BetterLane =>
        LeftLane.Forbids != RightLane.Forbids ? Towards(right: LeftLane.Forbids)
        : !LeftLane.Forbids ? FartherLane
        : BothLanesWalled ? Preferred
        : LeftLane.IsWall != RightLane.IsWall ? Towards(right: LeftLane.IsWall)
        : FartherLane;

    public Side Choose()
    {
        if (LeftFlank.IsHit && RightFlank.IsHit)
            return IsClose ? WhenHemmedIn() : Side.Straight;
        if (RightFlank.IsHit)
            return WhenFlanked(RightFlank, RightLane, LeftLane, Side.Left);
        return LeftFlank.IsHit ? WhenFlanked(LeftFlank, LeftLane, RightLane, Side.Right) : WhenFree();
    }

    private static Side Towards(bool right) => right ? Side.Right : Side.Left;

    private Side WhenFree()
    {
        if (!LeftLane.IsHit || !RightLane.IsHit)
            return LeftLane is { IsHit: true, Forbids: true } ? Side.Right
                : RightLane is { IsHit: true, Forbids: true } ? Side.Left
                : Preferred;
        if (LeftLane.IsWall || RightLane.IsWall)
            return BothLanesWalled ? StrictlyPreferred : Preferred;
        return LeftLane.Forbids && RightLane.Forbids && !IsClose ? Side.Straight : BetterLane;
    }

    private Side WhenFlanked(Sighting flank, Sighting flankedLane, Sighting openLane, Side open)
    {
        if (!openLane.IsHit)
            return open;
        if (openLane.Forbids && !IsClose)
            return Side.Straight;
        if (!flankedLane.IsHit)
            return open;
        if (flank.IsWall)
            return BothLanesWalled ? Side.Straight : open;
        return IsClose ? BetterLane : Side.Straight;
    }

    /// <summary>A vehicle on the flank can be leant on; a wall cannot.</summary>
    private Side WhenHemmedIn() =>
        LeftFlank.IsWall && RightFlank.IsWall ? Side.Straight
        : LeftFlank.IsWall || RightFlank.IsWall ? Towards(right: LeftFlank.IsWall)
        : LeftLane.IsHit != RightLane.IsHit ? Towards(right: LeftLane.IsHit)
        : LeftLane.IsHit ? BetterLane
        : Preferred;
}
