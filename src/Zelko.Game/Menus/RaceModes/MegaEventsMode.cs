namespace Zelko.Game.Menus;

/// <summary>The state of the mega race.</summary>
public sealed class MegaEventsMode : RaceSelectionMode
{
    public string? c_p_mrt;
    public string? c_s_lb;
    public string info = "";

    /// <summary>The prize pool's scrolling line; empty hides its panel.</summary>
    public string marquee_txt = "";

    /// <summary>0 none, 1 upcoming, 2 live.</summary>
    public int event_status;
    public EventTime? event_time;
}
