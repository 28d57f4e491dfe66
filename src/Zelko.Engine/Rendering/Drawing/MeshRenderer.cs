/*
 * Gives a mesh a box in world space, worked out again only when the mesh or the node's pose has
 * changed.
 */
namespace Zelko.Engine.Rendering;

/// <summary>Draws a mesh at its node, one material per section.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer(materials)
{
    private (Mesh? Mesh, int MeshVersion, int PoseVersion) boundsFor;
    private Bounds bounds;

    public Mesh Mesh { get; set; } = mesh;
    public bool CastsShadows { get; set; } = true;

    public override Bounds Bounds
    {
        get
        {
            var state = (Mesh, Mesh.Version, Node.PoseVersion);
            // Writing into the mesh's arrays leaves the old box standing until MarkChanged raises
            // Version.
            if (boundsFor != state)
                (boundsFor, bounds) = (state, Mesh.Bounds.Transformed(Node.WorldMatrix));
            return bounds;
        }
    }
}
