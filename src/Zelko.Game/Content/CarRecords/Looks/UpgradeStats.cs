namespace Zelko.Game.Content;

/// <summary>The style and colour of one added light; a style of 0 or less is not fitted.</summary>
public sealed record UpgradeStats
{
    public int id { get; set; }
    public string color { get; set; } = "";
}
