namespace Zelko.Engine.Physics;

/// <summary>What a cast met first. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
