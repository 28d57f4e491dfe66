namespace Zelko.Game.Menus;

/// <summary>The time to the mega race's start or end: days when <see cref="i_d"/> is "Y", otherwise seconds.</summary>
public sealed class EventTime
{
    public string i_d = "";
    public int r_time;
}
