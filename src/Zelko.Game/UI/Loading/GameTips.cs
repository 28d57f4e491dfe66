namespace Zelko.Game.UI;

/// <summary>One hint for the loading screens.</summary>
public sealed class GameTips
{
    public string title = "";
    public string desc = "";
}
