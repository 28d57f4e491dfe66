using Zelko.World.Tracks;

namespace Zelko.Harness;

/// <summary>Tidies a hand-laid path: names, orders, aims and grounds the waypoints under its node.</summary>
public sealed class RenameChildrens : Component
{
    public string objectName { get; init; } = "WayPoint";

    /// <summary>The layers of whatever borders the road.</summary>
    public int layerForDistanceChecking { get; init; } = Layers.Barriers;

    public int roadLayer { get; init; } = Layers.Mask(Layers.Default);

    public void Rename()
    {
        foreach (var (number, waypoint) in Node.Children.Index())
            waypoint.Name = $"{objectName} {number}";
    }

    /// <summary>Gives the names that the autopilot reads, with the distance to the further edge of the road.</summary>
    public void RenameAndFindRoadWidth()
    {
        foreach (var (number, waypoint) in Node.Children.Index())
        {
            var width = MathF.Max(ToEdge(waypoint, -waypoint.Right), ToEdge(waypoint, waypoint.Right));
            waypoint.Name = PathMark.NameOf(number, (int)MathF.Ceiling(width));
        }
    }

    /// <summary>Reverses the path.</summary>
    public void ChangePosition()
    {
        foreach (var waypoint in Node.Children.ToArray())
            waypoint.SiblingIndex = 0;
    }

    public void LookAtNextTransform()
    {
        var all = Node.Tree()[1..];
        for (var i = 0; i < all.Count; i++)
            all[i].LookAt(all[(i + 1) % all.Count].Position);
    }

    public void SetYPosOnRoad()
    {
        foreach (var waypoint in Node.Children)
        {
            if (Space.Raycast(waypoint.Position, -waypoint.Up, float.PositiveInfinity, roadLayer) is { } road)
                waypoint.Position = road.Point;
        }
    }

    private float ToEdge(Node waypoint, Vector3 direction) =>
        Space.Raycast(waypoint.Position, direction, float.PositiveInfinity, layerForDistanceChecking)?.Distance ?? 0f;
}
