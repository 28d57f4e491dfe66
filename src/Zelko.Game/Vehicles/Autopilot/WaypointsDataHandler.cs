using System.Globalization;

namespace Zelko.Game.Vehicles;

/// <summary>A track's autopilot path. Its children are the waypoints, named "AI_Waypoint_7_Drift_Brake_r15".</summary>
public sealed class WaypointsDataHandler : Component
{
    private const float MarkedBrakeSeconds = 10f;
    private const string RadiusMark = "_r";

    /// <summary>How far to the right of each waypoint the racing line runs.</summary>
    public required List<float> waypointsOffsets { get; init; }

    public Vector3[] waypointsPosition => [.. Node.Children.Select(waypoint => waypoint.Position)];
    public Vector3[] waypointsEulerAngles => [.. Node.Children.Select(waypoint => waypoint.Euler)];
    public float[] waypointsScanRadius => [.. Node.Children.Select(waypoint => ScanRadiusOf(waypoint.Name))];

    /// <summary>How to drive the track when the player has not shown the way yet.</summary>
    public PlayerAIData DefaultRecord() =>
        new()
        {
            waypointsDrift = [.. Node.Children.Select(waypoint => waypoint.Name.Contains("Drift"))],
            waypointsBrake =
            [
                .. Node.Children.Select(waypoint => waypoint.Name.Contains("Brake") ? MarkedBrakeSeconds : 0f),
            ],
            waypointsOffsets = waypointsOffsets,
            waypointsMaxRotation = [.. Node.Children.Select(_ => 0f)],
        };

    private static float ScanRadiusOf(string name) =>
        int.Parse(
            name.AsSpan(name.LastIndexOf(RadiusMark, StringComparison.Ordinal) + RadiusMark.Length),
            CultureInfo.InvariantCulture
        );
}
