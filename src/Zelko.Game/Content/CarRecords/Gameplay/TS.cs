namespace Zelko.Game.Content;

/// <summary>Top speed as the physics reads it.</summary>
public sealed record TS
{
    public Phy phy { get; set; } = new();
}
