namespace Zelko.Engine.Physics;

/// <summary>A mesh's triangles, solid from both sides; or, on a body or as a trigger, the convex shape around them.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    /// <summary>A convex shape keeps the outermost vertex towards each point of a cube with this many steps a side.</summary>
    private const int DirectionSteps = 2;

    private const float SmallestDoubledArea = 1e-6f;

    public Mesh Mesh
    {
        get => mesh;
        set => Reshape(ref mesh, value);
    }

    /// <summary>Asks for the convex shape even as plain scenery.</summary>
    public bool Convex { get; init; }

    public override Bounds LocalBounds => mesh.Bounds;

    internal override Hull[] Build(Matrix4x4 toOwner) =>
        mesh.Vertices.Length == 0 ? []
        : Convex || IsTrigger || Owner is not null
            ? [new Hull(this, [.. OutermostPoints().Select(point => Vector3.Transform(point, toOwner))])]
        : Triangles(toOwner);

    private Hull[] Triangles(Matrix4x4 toOwner) =>
        [
            .. mesh
                .Indices.Select(index => Vector3.Transform(mesh.Vertices[index].Position, toOwner))
                .Chunk(3)
                .Where(p => Vector3.Cross(p[1] - p[0], p[2] - p[0]).Length() > SmallestDoubledArea)
                .Select(corners => new Hull(this, corners) { IsTriangle = true }),
        ];

    private IEnumerable<Vector3> OutermostPoints()
    {
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(0.01f));
        var steps = Enumerable.Range(-DirectionSteps, 2 * DirectionSteps + 1);
        return (
            from x in steps
            from y in steps
            from z in steps
            let direction = new Vector3(x, y, z) / size
            where direction != Vector3.Zero
            select mesh.Vertices.MaxBy(vertex => Vector3.Dot(vertex.Position, direction)).Position
        ).Distinct();
    }
}
