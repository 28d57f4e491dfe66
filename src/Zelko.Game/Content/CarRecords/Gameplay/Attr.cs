namespace Zelko.Game.Content;

/// <summary>The four tuned qualities of the player's car for one race.</summary>
public sealed record Attr
{
    public TS t_s { get; set; } = new();
    public A a { get; set; } = new();
    public H h { get; set; } = new();
    public B b { get; set; } = new();
}
