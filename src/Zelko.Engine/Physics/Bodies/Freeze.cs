namespace Zelko.Engine.Physics;

/// <summary>Movements, along and about the world's axes, that a body is not allowed.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Rotation = 8,
    Sideways = X | Z,
    All = X | Y | Z | Rotation,
}
