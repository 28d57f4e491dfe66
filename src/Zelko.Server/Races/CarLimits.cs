using System.Numerics;

namespace Zelko.Server.Races;

/// <summary>
/// What no car can beat, however it is driven: the shortest way round a track, at the car's top speed. Pads, ramps
/// and hills take a car past its own limit for a while, so the bounds leave room for that.
/// </summary>
internal static class CarLimits
{
    /// <summary>Speeds on the wire are this many times the metres a second.</summary>
    public const double SpeedUnits = 2.2;

    /// <summary>A car under a pad's push, or falling off a ramp, goes this much beyond its limit at most.</summary>
    public const double PeakShare = 1.6;

    /// <summary>Over a whole lap no car averages more than this share of its top speed.</summary>
    public const double AverageShare = 1.25;

    /// <summary>The dashboard and the missions show twice the speed units.</summary>
    private const double ReadoutPerUnit = 2;

    /// <summary>A teleport moves a car this far ahead, with some room for where it comes out.</summary>
    private const float TeleportMetres = 200f;

    public static double MetresPerSecond(double topSpeed) => topSpeed / SpeedUnits;

    /// <summary>The highest speed that the car's own readout can show.</summary>
    public static double HighestReadout(double topSpeed) => topSpeed * PeakShare * ReadoutPerUnit;

    /// <summary>
    /// The centre line, less the shortcut, the inside of every bend and one teleport: shorter than any line that a car
    /// can really take.
    /// </summary>
    public static double ShortestLap(Track track)
    {
        var line = track.Line;
        var cut = track.Shortcut is { } shortcut
            ? shortcut.To - shortcut.From - Vector3.Distance(shortcut.Entrance.Position, shortcut.Exit.Position)
            : 0f;
        var insides = line.Bends.Sum(bend => float.DegreesToRadians(MathF.Abs(bend.Degrees)) * Track.HalfWidth);
        return Math.Max(line.Length - cut - insides - TeleportMetres, line.Length / 4f);
    }

    /// <summary>From the grid to the finish, which comes a little before the end of the last lap.</summary>
    public static double ShortestCourse(Track track, int laps) =>
        ShortestLap(track) * (laps - 1 + track.FinishDistance / track.Line.Length);

    public static double QuickestLapSeconds(Track track, double topSpeed) =>
        ShortestLap(track) / (MetresPerSecond(topSpeed) * AverageShare);

    public static double QuickestSeconds(Track track, int laps, double topSpeed) =>
        ShortestCourse(track, laps) / (MetresPerSecond(topSpeed) * AverageShare);
}
