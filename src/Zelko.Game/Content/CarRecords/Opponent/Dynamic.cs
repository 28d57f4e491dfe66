namespace Zelko.Game.Content;

/// <summary>Another racer's cycling colours.</summary>
public sealed record Dynamic
{
    public List<string>? c { get; set; }
    public int cst { get; set; }
    public int ctd { get; set; }
}
