/*
 * Keeps timed positions, oldest first, and joins them into quads for each view. OnLateTick drops
 * expired points, records the node's position if it moved and rebuilds the box; WriteQuads then
 * has Edge turn each point into two corners. Disabling empties the list, so no ribbon spans the
 * gap.
 */
namespace Zelko.Engine.Rendering;

/// <summary>A ribbon that faces the camera, follows its node, and narrows and fades with age. The texture runs along it.</summary>
public sealed class Trail(Material material) : QuadRenderer(material)
{
    private readonly List<(Vector3 Position, float Time)> points = [];
    private Bounds bounds;

    public float Seconds { get; set; } = 0.5f;
    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => bounds;

    public void Clear() => points.Clear();

    public override void WriteQuads(List<Vertex> corners, in View view)
    {
        if (points.Count < 2)
            return;

        var (left, right) = Edge(0, view.Position);
        for (var i = 1; i < points.Count; i++)
        {
            corners.Add(left);
            corners.Add(right);
            (left, right) = Edge(i, view.Position);
            // Right comes before left here, so that the four corners run around the quad.
            corners.Add(right);
            corners.Add(left);
        }
    }

    protected override void OnLateTick()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Seconds)
            points.RemoveAt(0);
        // A resting node adds no repeated point, so its old ones simply age away.
        if (points.Count == 0 || points[^1].Position != Node.Position)
            points.Add((Node.Position, Clock.Time));

        bounds = Bounds.Around(Node.Position, new Vector3(Width));
        foreach (var point in points)
            bounds = bounds.Including(point.Position);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private (Vertex Left, Vertex Right) Edge(int index, Vector3 eye)
    {
        var (position, time) = points[index];
        // Runs from the previous point to the next; at either end the point itself replaces the
        // missing neighbour.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var age = Scalar.Clamp01((Clock.Time - time) / Seconds);
        // Half the ribbon's width: with Width 0.2 and age 0.5 it is 0.05 long.
        var side = Vector3.Cross(along, eye - position).Normalized * (Width * (1f - age) / 2f);
        var color = Color.WithAlpha(Color.A * (1f - age)).Pack();
        return (
            new(position - side, Vector3.Up, new(0f, age), color),
            new(position + side, Vector3.Up, new(1f, age), color)
        );
    }
}
