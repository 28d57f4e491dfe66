namespace Zelko.Server;

/// <summary>Lets tests and tools fix what the server would choose for the races that follow.</summary>
public sealed class RaceOverrides
{
    public MapUnit? Map { get; set; }

    public int? Laps { get; set; }

    public bool WithoutTraffic { get; set; }

    /// <summary>Makes an online room wait for so many players, and race without rivals.</summary>
    public int? PlayersOnly { get; set; }

    /// <summary>Scales the top speed of the rivals in an online race.</summary>
    public float RivalPace { get; set; } = 1f;

    public TimeSpan? TimeLimit { get; set; }
}
