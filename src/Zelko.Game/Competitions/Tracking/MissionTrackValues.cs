namespace Zelko.Game.Competitions;

/// <summary>One condition of a mission: what the server asks for, under its own keys, and how far the player has come.</summary>
public sealed class MissionTrackValues
{
    /// <summary>Seconds to keep something up, a time limit, or the window for knock-downs; 0 for none.</summary>
    public int t;

    /// <summary>When the knock-down window opened, in seconds since launch.</summary>
    public int? startTime_Local;

    /// <summary>The successes needed; for knock-downs, how many make one success.</summary>
    public int c;

    /// <summary>The successes still needed.</summary>
    public int pc;

    /// <summary>1 when the time must be unbroken, or the laps consecutive.</summary>
    public int cs;

    /// <summary>The number of laps in which the quota must be met, or the laps to finish; 0 for anywhere in the race.</summary>
    public int inlap;

    public int day;

    /// <summary>1 when the line must be crossed in a drift.</summary>
    public int fd;

    /// <summary>The kinds of <see cref="Interactables"/> that count; all of them when it is empty.</summary>
    public List<int> o = [];

    /// <summary>Seconds or knock-downs towards the next success.</summary>
    public float progress;

    /// <summary>The laps still needed.</summary>
    public int lapsProgress;

    /// <summary>1 once it is complete.</summary>
    public int co;

    /// <summary>The worst rank that counts.</summary>
    public int r;

    /// <summary>The lowest reading of the speedometer that counts.</summary>
    public int s;

    /// <summary>This lap's quota is met, and the condition rests until the line.</summary>
    public bool doneInThisLap;

    [JsonIgnore]
    public bool IsComplete => co == 1;

    [JsonIgnore]
    public bool IsContinuous => cs == 1;
}
