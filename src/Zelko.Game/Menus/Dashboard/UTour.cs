namespace Zelko.Game.Menus;

/// <summary>An announced tournament.</summary>
public sealed class UTour
{
    public const int Upcoming = 1;
    public const int Live = 2;

    public int event_id;
    public int race_mode;
    public string t_img = "";
    public string title = "";
    public string t_title = "";

    /// <summary>0 or less when nothing is announced.</summary>
    public int t_status;
    public TTime t_time = new();
}
