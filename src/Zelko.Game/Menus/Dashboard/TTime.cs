namespace Zelko.Game.Menus;

/// <summary>The time to a tournament's start or end: days when <see cref="i_d"/> is "Y", otherwise seconds.</summary>
public sealed class TTime
{
    public string i_d = "";
    public string txt = "";
    public int r_time;
}
