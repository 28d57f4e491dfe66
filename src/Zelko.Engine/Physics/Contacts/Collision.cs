namespace Zelko.Engine.Physics;

/// <summary>One collider's view of touching another, valid during the call that delivers it.</summary>
public readonly ref struct Collision
{
    public required Collider Own { get; init; }
    public required Collider Other { get; init; }

    /// <summary>At least one, except when the collision ends.</summary>
    public required ReadOnlySpan<ContactPoint> Contacts { get; init; }

    /// <summary>The other's velocity less the own, before they met.</summary>
    public required Vector3 RelativeVelocity { get; init; }

    /// <summary>Newton seconds that kept the two apart.</summary>
    public required float Impulse { get; init; }

    public Vector3 Point => Contacts[0].Point;
    public Vector3 Normal => Contacts[0].Normal;
}
