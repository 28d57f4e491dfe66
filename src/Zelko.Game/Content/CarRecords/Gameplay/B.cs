namespace Zelko.Game.Content;

/// <summary>Braking as the physics reads it.</summary>
public sealed record B
{
    public Phy phy { get; set; } = new();
}
