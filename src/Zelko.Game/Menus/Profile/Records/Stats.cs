namespace Zelko.Game.Menus;

/// <summary>The player's race statistics.</summary>
public sealed class Stats
{
    /// <summary>Races won.</summary>
    public string w = "";

    /// <summary>The current winning streak.</summary>
    public int s;

    /// <summary>The share of races won, in percent.</summary>
    public int r;
}
