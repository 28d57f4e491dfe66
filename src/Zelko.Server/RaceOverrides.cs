namespace Zelko.Server;

/// <summary>Lets tests and tools fix what the server would choose for the races that follow.</summary>
public sealed class RaceOverrides
{
    public MapUnit? Map { get; set; }

    public int? Laps { get; set; }

    public bool WithoutTraffic { get; set; }

    /// <summary>How many players an online room waits for before rivals fill it.</summary>
    public int LeastPlayers { get; set; } = 1;

    /// <summary>Scales the top speed of the rivals in an online race.</summary>
    public float RivalPace { get; set; } = 1f;

    public TimeSpan? TimeLimit { get; set; }
}
