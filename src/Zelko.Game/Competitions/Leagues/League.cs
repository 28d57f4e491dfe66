namespace Zelko.Game.Competitions;

/// <summary>One column of the season's ladder.</summary>
public sealed class League
{
    public string l_name = "";
    public List<Level> levels = [];
}
