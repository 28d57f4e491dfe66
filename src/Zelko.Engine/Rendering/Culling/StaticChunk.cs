namespace Zelko.Engine.Rendering;

/// <summary>Merged scenery that is culled and drawn as one.</summary>
public sealed record StaticChunk(Mesh Mesh, Material Material, bool CastsShadows, float DrawDistance)
{
    public Node ToNode() =>
        new Node(Material.Name).With(
            new MeshRenderer(Mesh, Material) { CastsShadows = CastsShadows, DrawDistance = DrawDistance }
        );
}
