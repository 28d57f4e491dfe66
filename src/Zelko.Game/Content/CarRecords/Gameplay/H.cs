namespace Zelko.Game.Content;

/// <summary>Handling as the physics reads it.</summary>
public sealed record H
{
    public Phy phy { get; set; } = new();
}
