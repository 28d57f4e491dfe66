namespace Zelko.Engine.Physics;

/// <summary>What a query may find. A bare layer mask converts to a filter that skips triggers.</summary>
public readonly record struct QueryFilter(int LayerMask, bool Triggers = false, RigidBody? Except = null)
{
    /// <summary>Set for a wheel's ray, which finds only ground that this wheel can stand on.</summary>
    internal WheelCollider? Wheel { get; init; }

    public static implicit operator QueryFilter(int layerMask) => new(layerMask);

    internal bool Admits(Collider collider) =>
        (LayerMask >> collider.Node.Layer & 1) != 0
        && (Triggers || !collider.IsTrigger)
        && (Except is null || collider.Owner != Except)
        && (Wheel is null || Wheel.CanStandOn(collider));
}
