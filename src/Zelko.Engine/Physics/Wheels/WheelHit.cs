namespace Zelko.Engine.Physics;

/// <summary>Where a wheel stands. Slips are signed shares of its speed over the ground.</summary>
public readonly record struct WheelHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float ForwardSlip,
    float SidewaysSlip
);
