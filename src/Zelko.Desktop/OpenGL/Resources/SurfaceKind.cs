namespace Zelko.Desktop.OpenGL;

internal enum SurfaceKind
{
    Window,

    /// <summary>Colour only.</summary>
    Picture,

    /// <summary>Colour and depth.</summary>
    Scene,

    /// <summary>Must be copied to another surface before it can be read.</summary>
    MultisampledScene,

    /// <summary>Depth only.</summary>
    Shadow,
}
