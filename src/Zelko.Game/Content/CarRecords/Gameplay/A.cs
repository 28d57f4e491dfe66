namespace Zelko.Game.Content;

/// <summary>Acceleration as the physics reads it.</summary>
public sealed record A
{
    public Phy phy { get; set; } = new();
}
