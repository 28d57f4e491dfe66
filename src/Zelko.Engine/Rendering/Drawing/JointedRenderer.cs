namespace Zelko.Engine.Rendering;

/// <summary>
/// Draws rigid parts that each follow a node as one mesh, so that a figure costs one draw and keeps its small parts in
/// the distance. Out of drawing distance it keeps the last pose.
/// </summary>
public sealed class JointedRenderer((Node Joint, Mesh Shape)[] parts, Material material)
    : MeshRenderer(Join(parts), material)
{
    /// <summary>Whether the main camera was near enough, at the end of the last tick, for a new pose to show.</summary>
    public bool IsInRange { get; private set; }

    protected override void OnCreate() => FollowJoints();

    protected override void OnLateTick()
    {
        IsInRange =
            Camera.Main is { } camera && Vector3.Distance(camera.Node.Position, parts[0].Joint.Position) < DrawDistance;
        if (IsInRange)
            FollowJoints();
    }

    private static Mesh Join((Node Joint, Mesh Shape)[] parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (_, shape) in parts)
        {
            indices.AddRange(shape.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(shape.Vertices);
        }

        return new([.. vertices], [.. indices]);
    }

    private void FollowJoints()
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var fromWorld);
        var next = 0;
        foreach (var (joint, shape) in parts)
        {
            var pose = joint.WorldMatrix * fromWorld;
            foreach (var vertex in shape.Vertices)
                Mesh.Vertices[next++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, pose),
                };
        }

        Mesh.MarkChanged();
    }
}
