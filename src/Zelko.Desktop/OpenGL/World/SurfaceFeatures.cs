namespace Zelko.Desktop.OpenGL;

/// <summary>The parts of the surface shader; each is a definition in it, and each combination a program of its own.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,
    EmissionMapped = 1 << 2,
    Cutout = 1 << 3,
    Translucent = 1 << 4,
    Additive = 1 << 5,
    Glossy = 1 << 6,
    Coated = 1 << 7,
    Mirror = 1 << 8,
    Shadowed = 1 << 9,
    SoftShadows = 1 << 10,
    FewLights = 1 << 11,
    ManyLights = 1 << 12,
    DepthOnly = 1 << 13,

    /// <summary>Drawn in two steps that must agree on depth exactly; see <see cref="CutoutStep"/>.</summary>
    DrawnTwice = 1 << 14,

    /// <summary>Lit surfaces whose normal points straight up everywhere, so that it is not carried to each pixel.</summary>
    Level = 1 << 15,

    // A material without these has no use for what they read from its uniforms, which a software renderer loads for each
    // pixel: its program is made with the values they stand for instead.
    Emissive = 1 << 16,
    LampLit = 1 << 17,
    TwoSided = 1 << 18,
}
