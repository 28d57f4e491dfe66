using System.Text.Json;
using static Zelko.Desktop.OpenGL.SurfaceFeatures;

namespace Zelko.Desktop.OpenGL;

/// <summary>Picks the cheapest program that can draw a material: a software renderer pays for every branch, taken or not.</summary>
internal sealed class SurfaceShaders(Gpu gpu)
{
    public const int MaxInstances = 24;

    /// <summary>Below these a surface reflects too little of its surroundings to be worth the lookup.</summary>
    private const float GlossyFrom = 0.35f;

    private const float MetalFrom = 0.05f;

    private readonly Dictionary<
        (SurfaceFeatures Features, int Lights, MaterialNumbers? Numbers),
        ShaderProgram
    > programs = [];
    private SteadyLight? madeIn;
    private Quality? madeFor;

    /// <summary>What the pass being drawn is lit by; programs that write depth alone do without it.</summary>
    public SteadyLight Light { get; set; }

    /// <param name="pass">What the pass offers to lit materials, or <see cref="DepthOnly"/>.</param>
    public static SurfaceFeatures FeaturesOf(Material material, SurfaceFeatures pass)
    {
        var features = material.Blending switch
        {
            Blending.Cutout => Cutout,
            Blending.Alpha => Translucent,
            Blending.Additive => Additive,
            _ => None,
        };
        if (material.MainTexture is not null)
            features |= Textured;
        if (pass == DepthOnly)
            return material.Blending == Blending.Cutout ? features | DepthOnly : DepthOnly;
        if (material is { EmissionMap: not null, EmissionEnabled: true })
            features |= EmissionMapped;
        if (material.EmissionEnabled && material.Emission != Color.Black)
            features |= Emissive;
        if (material.Shading != Shading.Lit)
            return features;
        if (material.BakedLight != Color.Black)
            features |= LampLit;
        if (material.TwoSided)
            features |= TwoSided;

        var finish =
            material.Mirror > 0f ? pass & Mirror
            : material.ClearCoat > 0f ? Coated
            : material.Glossiness > GlossyFrom || material.Metallic > MetalFrom ? Glossy
            : None;
        return features | Lit | finish | (pass & ~Mirror);
    }

    /// <summary>
    /// The features of a draw of level surfaces, which have programs of their own by day only: under local lights, and
    /// for the steps of cut-out things, the few pixels saved are not worth the memory of more programs.
    /// </summary>
    public static SurfaceFeatures Levelled(SurfaceFeatures features) =>
        (features & (Lit | Cutout | DrawnTwice | FewLights | ManyLights)) == Lit ? features | Level : features;

    /// <param name="few">How many lights a few-light program shines with.</param>
    /// <param name="numbers">The values of the one material that the program is made for, if any.</param>
    public ShaderProgram Get(
        SurfaceFeatures features,
        Quality quality,
        int few = NearestLights.Few,
        MaterialNumbers? numbers = null
    )
    {
        var lights =
            (features & ManyLights) != 0 ? quality.LocalLights
            : (features & FewLights) != 0 ? few
            : 0;
        if (quality != madeFor)
            Forget(quality);
        var inLight = (features & DepthOnly) == 0;
        if (inLight && Light != madeIn)
            ForgetLight();
        var key = (features, lights, numbers);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(features, lights, inLight, numbers);
        return program;
    }

    /// <summary>A scene lit otherwise has no use for the last one's programs, which its own can take the memory of.</summary>
    private void ForgetLight()
    {
        foreach (var key in programs.Keys.Where(static key => (key.Features & DepthOnly) == 0).ToList())
        {
            programs[key].Dispose();
            programs.Remove(key);
        }

        madeIn = Light;
    }

    /// <summary>
    /// Another quality lights and shadows surfaces differently, and a software renderer keeps the machine code of every
    /// program it has drawn with. Freeing them before the new ones are built lets those take their memory.
    /// </summary>
    private void Forget(Quality quality)
    {
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
        (madeFor, madeIn) = (quality, null);
    }

    /// <summary>Frees the programs that shine with local lights, for a world that has none, such as noon after a lit room.</summary>
    public void ForgetLocalLights()
    {
        foreach (var key in programs.Keys.Where(static key => key.Lights > 0).ToList())
        {
            programs[key].Dispose();
            programs.Remove(key);
        }
    }

    private ShaderProgram Compile(SurfaceFeatures features, int lights, bool inLight, MaterialNumbers? numbers) =>
        new(
            gpu.Gl,
            "surface",
            "surface",
            [
                $"MAX_INSTANCES {MaxInstances}",
                $"LOCAL_LIGHT_COUNT {lights}",
                .. $"{features}".Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName),
                .. inLight ? Light.Definitions() : [],
                .. numbers?.Definitions(features) ?? [],
            ]
        );
}
