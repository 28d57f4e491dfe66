namespace Zelko.Engine.Rendering;

/// <summary>Draws a mesh at its node, one material per section.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    private readonly Material[] materials = [.. materials];
    private Material?[]? copies;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>As they are drawn; other renderers may share them.</summary>
    public Span<Material> Materials => materials;

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => materials[0];
        set => materials[0] = value;
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>A material that only this renderer uses, copied from the shared one the first time.</summary>
    public Material OwnMaterial(int index = 0)
    {
        copies ??= new Material?[materials.Length];
        if (copies[index] != materials[index])
            copies[index] = materials[index] = materials[index].Copy();
        return materials[index];
    }
}
