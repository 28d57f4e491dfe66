namespace Zelko.Game.Content;

/// <summary>What the button under a car's figures does.</summary>
public sealed record StatsAction
{
    public int type { get; set; }
    public string btn_txt { get; set; } = "";
    public StatsActionExtends extend { get; set; } = new();
}
