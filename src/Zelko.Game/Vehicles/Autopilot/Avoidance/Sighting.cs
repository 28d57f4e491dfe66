namespace Zelko.Game.Vehicles;

/// <summary>What one of the autopilot's casts found; the default is nothing.</summary>
/// <param name="Forbids">It is near enough to rule its lane out.</param>
public readonly record struct Sighting(
    HitObjectType Type,
    float Distance,
    bool MovingAway = false,
    bool Forbids = false,
    Collider? Collider = null
)
{
    public bool IsHit => Type != HitObjectType.None;
    public bool IsWall => Type == HitObjectType.Wall;

    /// <summary>A wall, or anything else that the car would run into if it kept going.</summary>
    public bool IsInTheWay => IsWall || IsHit && !MovingAway;
}
