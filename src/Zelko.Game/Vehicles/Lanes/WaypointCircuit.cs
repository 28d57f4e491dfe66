namespace Zelko.Game.Vehicles;

/// <summary>A lane: a closed loop of at least two waypoints, measured when it enters the scene.</summary>
public sealed class WaypointCircuit : Component
{
    private const float DirectionProbe = 0.1f;

    /// <summary>Both have one more entry than there are waypoints, which closes the loop.</summary>
    private Vector3[] points = [];
    private float[] distances = [];

    public required WayPoint[] wayPoints { get; init; }
    public int wayPointLength => wayPoints.Length;
    public float circuitLength => distances[^1];

    public CircuitWay GetCircuitWay(int index) => wayPoints[index].item.Get<CircuitPoint>().circuitWay;

    public float GetProgressDistance(int index) => distances[index];

    public bool IsBrakePoint(int index) => wayPoints[index].isBrakePoint;

    public bool IsStraightPoint(int index) => wayPoints[index].isStraightPoint;

    public Vector3 GetCurrentPoint(int index) => points[index % wayPointLength];

    public Vector3 GetNextPoint(int index) => GetCurrentPoint(index + 1);

    public int NearestIndex(Vector3 position)
    {
        var nearest = 0;
        for (var i = 1; i < wayPointLength; i++)
        {
            if (Vector3.DistanceSquared(points[i], position) < Vector3.DistanceSquared(points[nearest], position))
                nearest = i;
        }

        return nearest;
    }

    public RoutePoint GetRoutePoint(float dist, ref int lastIndex, bool update)
    {
        var position = GetRoutePosition(dist, ref lastIndex, update);
        return new(position, (GetRoutePosition(dist + DirectionProbe, ref lastIndex, update) - position).Normalized);
    }

    /// <param name="lastIndex">The end of the segment where the search starts; 0 stands for the closing one.</param>
    public Vector3 GetRoutePosition(float dist, ref int lastIndex, bool update)
    {
        dist = Scalar.Repeat(dist, circuitLength);
        var index =
            lastIndex <= 0 ? wayPointLength
            : lastIndex >= wayPointLength || dist < distances[lastIndex - 1] ? 0
            : lastIndex;
        while (distances[index] < dist)
            index++;
        if (update)
            lastIndex = index;

        var before = (index + wayPointLength - 1) % wayPointLength;
        return Vector3.Lerp(
            points[before],
            points[index],
            Scalar.InverseLerp(distances[before], distances[index], dist)
        );
    }

    protected override void OnCreate()
    {
        points = [.. wayPoints.Append(wayPoints[0]).Select(waypoint => waypoint.item.Position)];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    /// <param name="isBrakePoint">Vehicles brake for a corner here.</param>
    /// <param name="isStraightPoint">Bots keep to the lane itself here.</param>
    public sealed record WayPoint(Node item, bool isBrakePoint = false, bool isStraightPoint = false);

    public readonly record struct RoutePoint(Vector3 position, Vector3 direction);
}
