namespace Zelko.Game.Content;

/// <summary>Another racer's plate.</summary>
public sealed record NPlate
{
    public string? v { get; set; }
    public string? btn_txt { get; set; }
    public string? cs { get; set; }
}
