namespace Zelko.Desktop.OpenGL;

/// <summary>Uploads and compiles for each renderer when it joins the world, not when it first comes into view.</summary>
internal sealed class Rehearsal(Gpu gpu, ScenePass pass)
{
    /// <summary>
    /// Effects are made in the middle of a race, so materials like theirs are always made ready, with a picture kept as
    /// their own are: grey, with its alpha.
    /// </summary>
    private static readonly Material[] Effects =
    [
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            MainTexture = Blank(),
        },
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            MainTexture = Blank(),
        },
        new() { Blending = Blending.Alpha, MainTexture = Blank() },
    ];

    private readonly HashSet<(SurfaceFeatures, int, int, MaterialNumbers?)> done = [];
    private (Quality? Quality, SurfaceFeatures Offered, bool LocalLights, SteadyLight Light) setting;
    private long readyUpTo,
        expectedUpTo;

    /// <summary>Goes over every renderer and expected picture again, which also marks what they use as still needed.</summary>
    public void StartOver() => readyUpTo = expectedUpTo = -1;

    public bool IsBehind(RenderWorld world) => readyUpTo != world.Arrivals || expectedUpTo != world.Expectations;

    /// <summary>To be called inside the main pass.</summary>
    public void Run(RenderWorld world, SurfaceFeatures offered)
    {
        // Lamps that are off now will come on at night.
        var lamps =
            Stage.Active.Atmosphere.Stars > 0f || world.Lights.Exists(static light => light.Kind != LightKind.Sun);
        var now = (world.Quality, offered, lamps, pass.Light);
        if (setting != now)
        {
            // A lit room's programs would otherwise stay through a race without lamps.
            if (!lamps)
                pass.ForgetLocalLights();
            setting = now;
            done.Clear();
            StartOver();
        }

        if (!IsBehind(world))
            return;
        foreach (var material in Effects)
            Prepare(material, level: false);
        foreach (var renderer in world.Renderers)
        {
            if (renderer.Arrival <= readyUpTo)
                continue;
            if (renderer is MeshRenderer solid)
                gpu.Geometry(solid.Mesh);
            var level = renderer is MeshRenderer { Mesh.FacesUp: true };
            foreach (var material in renderer.Materials)
                Prepare(material, level);
        }

        foreach (var (texture, _) in world.Expected())
            gpu.Bind(TextureSlot.MainTexture, texture, smooth: true);
        (readyUpTo, expectedUpTo) = (world.Arrivals, world.Expectations);
    }

    /// <remarks>
    /// To be asked once the material's textures are bound, and so uploaded. A lamp-lit material's values are part of its
    /// program, so two with the same features but other values each need theirs.
    /// </remarks>
    private bool IsNew(SurfaceFeatures features, Material material) =>
        done.Add(
            (
                features,
                Addressing(material.MainTexture),
                Addressing(material.EmissionMap),
                MaterialNumbers.Of(material, features).WrittenInto(features)
            )
        );

    private static Texture Blank() => Texture.Paint(4, 4, _ => Color.White.WithAlpha(0.5f));

    /// <summary>
    /// A software renderer builds other code for each way of addressing a texture, and for each way its texels are kept
    /// on the card.
    /// </summary>
    private int Addressing(Texture? texture) =>
        texture is null
            ? 0
            : (texture.Repeats ? 1 : 0)
                | (int.IsPow2(texture.Width) ? 2 : 0)
                | (int.IsPow2(texture.Height) ? 4 : 0)
                | gpu.ChannelsOf(texture) << 3;

    /// <param name="level">For a mesh that faces straight up, which is drawn with the programs of level surfaces.</param>
    private void Prepare(Material material, bool level)
    {
        if (material.MainTexture is { } main)
            gpu.Bind(TextureSlot.MainTexture, main, smooth: true);
        if (material.EmissionMap is { } map)
            gpu.Bind(TextureSlot.EmissionMap, map, smooth: true);

        var features = SurfaceShaders.FeaturesOf(material, setting.Offered);
        var levelled = SurfaceShaders.Levelled(features);
        if (level && levelled != features && IsNew(levelled, material))
            pass.Rehearse(material, reaching: 0, inSteps: false, level: true);
        if (!IsNew(features, material))
            return;
        pass.Rehearse(material, reaching: 0, setting.LocalLights);
        if (!setting.LocalLights)
            return;
        // Each count of lights that a few-light program shines with, and one more, which takes all of the quality's.
        for (var count = 1; count <= NearestLights.Few + 1; count++)
            pass.Rehearse(material, reaching: (1 << count) - 1, inSteps: true);
    }
}
