namespace Zelko.Engine.Rendering;

/// <summary>Something that cameras see.</summary>
public abstract class Renderer(params Material[] materials) : Component
{
    private readonly Material[] materials = [.. materials];
    private Material?[]? copies;

    /// <summary>As they are drawn; other renderers may share them.</summary>
    public Span<Material> Materials => materials;

    /// <summary>The first of <see cref="Materials"/>.</summary>
    /// <remarks>Another material may need other programs, so a renderer in the picture that is given one joins it again.</remarks>
    public Material Material
    {
        get => materials[0];
        set
        {
            materials[0] = value;
            if (Slot >= 0)
                Runtime.Service<RenderWorld>().Rejoin(this);
        }
    }

    /// <summary>It is left out when the camera is further away than this.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The count of <see cref="RenderWorld.Arrivals"/> when it last joined the picture, or was given another material.</summary>
    public long Arrival { get; internal set; }

    internal int Slot { get; set; } = -1;
    internal bool HiddenByLod { get; set; }

    /// <summary>Its level of detail is not the one that throws the sun's shadow.</summary>
    internal bool CastsNoShadowByLod { get; set; }

    /// <summary>A material that only this renderer uses, copied from the shared one the first time.</summary>
    public Material OwnMaterial(int index = 0)
    {
        copies ??= new Material?[materials.Length];
        if (copies[index] != materials[index])
            copies[index] = materials[index] = materials[index].Copy();
        return materials[index];
    }

    protected override void OnEnable() => Runtime.Service<RenderWorld>().Add(this);

    protected override void OnDisable() => Runtime.Service<RenderWorld>().Remove(this);
}
