namespace Zelko.Game.Menus;

/// <summary>How many maps, cars and garages the player has.</summary>
public sealed class Owned
{
    public int m;
    public int c;
    public string grg_unlocked = "";
}
