namespace Zelko.Game.Content;

/// <summary>The price and length of a loan extension.</summary>
public sealed record StatsActionExtends
{
    public int ut { get; set; }
    public int days { get; set; }
}
