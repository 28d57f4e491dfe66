namespace Zelko.Engine.Physics;

/// <summary>Where two colliders touch. The normal points away from the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
