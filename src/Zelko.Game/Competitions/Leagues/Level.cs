namespace Zelko.Game.Competitions;

/// <summary>One rung of the ladder: its picture number and the rating that it takes.</summary>
public sealed class Level
{
    public int id;
    public string d_rr = "";
}
