namespace Zelko.Game.Menus;

/// <summary>One mode of the "get_racemodes" answer.</summary>
public class RaceSelectionMode
{
    public string? c_s;
}
