namespace Zelko.Game.Content;

/// <summary>The lights that upgrades have added to a car.</summary>
public sealed record UpgrVisualization
{
    public UpgradeStats ug { get; set; } = new();
    public int trails { get; set; }
    public UpgradeStats rim_lights { get; set; } = new();
    public UpgradeStats led { get; set; } = new();
}
