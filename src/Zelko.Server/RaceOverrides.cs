namespace Zelko.Server;

/// <summary>Lets tests and tools fix what the server would choose for the races that follow.</summary>
public sealed class RaceOverrides
{
    public MapUnit? Map { get; set; }

    public int? Laps { get; set; }

    public bool WithoutTraffic { get; set; }
}
