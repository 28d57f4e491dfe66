namespace Zelko.Engine.Rendering;

/// <summary>
/// Lays its material on the ground below its node, the texture's top towards the parent's front: a shadow or a glow
/// under a vehicle. The ground is a level of the parent's space, so the node's own height and turn do not matter.
/// </summary>
public sealed class GroundProjector(Material material) : QuadRenderer(material)
{
    /// <summary>Half the length of the square that it covers.</summary>
    public float Size { get; set; } = 3f;

    /// <summary>Width over length.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>The height of the ground in the parent's space.</summary>
    public float GroundHeight { get; set; } = 0.03f;

    public override Bounds Bounds => Bounds.Around(Carrier.PointToWorld(Centre), new Vector3(3f * Size));

    private Node Carrier => Node.Parent ?? Node;
    private Vector3 Centre => (Node.Parent is null ? default : Node.LocalPosition) with { Y = GroundHeight };

    public override void WriteQuads(List<Vertex> corners, in View view)
    {
        ref readonly var pose = ref Carrier.DrawMatrix;
        AddQuad(
            corners,
            Vector3.Transform(Centre, pose),
            pose.X.AsVector3() * Size * Aspect,
            pose.Z.AsVector3() * Size,
            uint.MaxValue
        );
    }
}
