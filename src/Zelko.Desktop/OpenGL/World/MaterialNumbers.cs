namespace Zelko.Desktop.OpenGL;

/// <summary>
/// What a material's pixels read from its uniforms besides its tint's colour and its tiling, worked out once for both
/// ways they reach a program: uploaded as the <c>material</c> uniform, or written into a program of its own as numbers.
/// A software renderer loads every uniform value a program reads again for each group of pixels it shades, so lamp-lit
/// materials take the second way. They are a night's scenery, which does not change while the scene lasts, and nearly
/// all of them share the same values, so they take hardly any more programs. A material whose values do change is
/// still drawn as it is, with a program made for its new ones.
/// </summary>
internal readonly record struct MaterialNumbers(
    float Alpha,
    Vector4 Finish,
    Vector3 Emission,
    Vector3 Baked,
    float BackFace
)
{
    /// <param name="features">What the material is drawn with, which decides whether its emission counts.</param>
    public static MaterialNumbers Of(Material material, SurfaceFeatures features) =>
        new(
            material.Color.ToVector().W,
            new(material.Glossiness, material.Metallic, material.ClearCoat, material.Mirror),
            (features & SurfaceFeatures.Emissive) != 0 ? material.Emission.ToVector().AsVector3() : default,
            (material.BakedLight * material.BakedLight).ToVector().AsVector3(),
            material.TwoSided ? -1f : 1f
        );

    /// <summary>These values, if a program of these features is made with them written in: a lamp-lit one in light.</summary>
    public MaterialNumbers? WrittenInto(SurfaceFeatures features) =>
        (features & SurfaceFeatures.LampLit) == 0 || (features & SurfaceFeatures.DepthOnly) != 0 ? null : this;

    /// <summary>The names that frame.glsl otherwise reads from the material's uniforms, each as its exact bits.</summary>
    public IEnumerable<string> Definitions(SurfaceFeatures features)
    {
        yield return $"TINT vec4(material[0].rgb, {SteadyLight.Exact(Alpha)})";
        yield return $"GLOSS {SteadyLight.Exact(Finish.X)}";
        yield return $"METAL {SteadyLight.Exact(Finish.Y)}";
        yield return $"CLEAR_COAT {SteadyLight.Exact(Finish.Z)}";
        yield return $"MIRRORING {SteadyLight.Exact(Finish.W)}";
        yield return $"BAKED_LIGHT {SteadyLight.Exact(Baked)}";
        if ((features & SurfaceFeatures.Emissive) != 0)
            yield return $"EMISSION {SteadyLight.Exact(Emission)}";
        if ((features & SurfaceFeatures.TwoSided) != 0)
            yield return $"BACK_FACE_SIGN {SteadyLight.Exact(BackFace)}";
    }
}
