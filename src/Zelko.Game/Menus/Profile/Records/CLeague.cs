namespace Zelko.Game.Menus;

/// <summary>The player's standing: rating, current league number and the name of the highest league reached.</summary>
public sealed class CLeague
{
    public string rr = "";
    public int c_l;
    public string h_l_name = "";
}
