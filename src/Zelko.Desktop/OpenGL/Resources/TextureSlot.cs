namespace Zelko.Desktop.OpenGL;

/// <summary>The texture units, named as the shaders name their samplers.</summary>
internal enum TextureSlot : uint
{
    Source,
    GlowImage,
    StreakImage,
    MainTexture,
    EmissionMap,
    ShadowMap,
    Surroundings,
    MirrorImage,

    /// <summary>For setting a texture up without disturbing the others.</summary>
    Spare,
}
