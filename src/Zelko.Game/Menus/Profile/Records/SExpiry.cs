namespace Zelko.Game.Menus;

/// <summary>The time left in a season: days when <see cref="i_d"/> is "Y", otherwise seconds.</summary>
public sealed class SExpiry
{
    public string i_d = "";
    public int t;
}
