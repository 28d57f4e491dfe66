namespace Zelko.Game.Content;

/// <summary>The shown side of one attribute.</summary>
public sealed record AttributesVisValues
{
    public AttributesValues vis { get; set; } = new();
}
