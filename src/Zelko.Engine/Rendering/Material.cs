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

    /// <summary>
    /// Light that was baked into the vertices of a lit, solid surface: none where their alpha is 1 and all of it where it
    /// is 0. Only the material's and the texture's alpha cut holes.
    /// </summary>
    public Color BakedLight { get; set; } = Color.Black;

    public bool TwoSided { get; set; }

    /// <summary>Blended surfaces with a higher queue are drawn later, whatever their distance.</summary>
    public int Queue { get; set; } = 3000;

    /// <summary>Multiplies the light of an unlit surface; above 1 it glows.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How strongly a level floor mirrors what stands on it. The scene is drawn twice for it.</summary>
    public float Mirror { get; set; }

    /// <summary>Wins against the surface that it lies on, as road paint must. Blended surfaces always do.</summary>
    public bool IsDecal { get; set; }

    public bool IsBlended => Blending is Blending.Alpha or Blending.Additive;

    public Material Copy() => (Material)MemberwiseClone();
}
