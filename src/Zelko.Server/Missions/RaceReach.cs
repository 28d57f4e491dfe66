namespace Zelko.Server.Missions;

/// <summary>What one race could have done for a mission: it has lasted so long, over so many laps, in a car this fast.</summary>
/// <param name="TopSpeed">The car's top speed in the client's speed units.</param>
internal sealed record RaceReach(double Seconds, int Laps, double TopSpeed)
{
    /// <summary>More than a race's worth of obstacles stand on no lap.</summary>
    private const int ObstaclesPerLap = 30;

    public int MostObstacles => (int)Math.Min(ObstaclesPerLap * Laps, Seconds);

    public double HighestReadout => CarLimits.HighestReadout(TopSpeed);
}
