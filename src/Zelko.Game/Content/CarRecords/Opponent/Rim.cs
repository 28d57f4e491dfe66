namespace Zelko.Game.Content;

/// <summary>Another racer's wheels.</summary>
public sealed record Rim
{
    public string? c { get; set; }
    public int sty { get; set; }
    public int surf { get; set; }
    public string? lin { get; set; }
}
