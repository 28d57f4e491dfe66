namespace Zelko.Engine.Rendering;

/// <summary>How a surface looks. Renderers share a material until one of them takes its own copy.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>0 is chalk, 1 a mirror.</summary>
    public float Glossiness { get; set; } = 0.2f;

    public float Metallic { get; set; }

    /// <summary>The strength of a polished, sky-reflecting layer over the colour, as on car paint and glass.</summary>
    public float ClearCoat { get; set; }

    /// <summary>Light of its own, multiplied by the emission map; above 1 it glows.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? EmissionMap { get; set; }
    public bool EmissionEnabled { get; set; } = true;
    public bool TwoSided { get; set; }

    /// <summary>Blended surfaces with a higher queue are drawn later, whatever their distance.</summary>
    public int Queue { get; set; } = 3000;

    public Material Copy() => (Material)MemberwiseClone();
}
