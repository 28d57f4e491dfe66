/*
 * Stores the textures of a map under the names of the surfaces they cover, and later builds one
 * material per surface from the stored content. Bake has to come first, because Make finds each
 * texture by the surface's name. Day and night share the same textures and differ only in the
 * material settings chosen in From and Make.
 */
namespace Zelko.Assets.Maps;

/// <summary>Bakes a map's textures, and makes its day or night materials from them.</summary>
internal static class MapMaterials
{
    /// <summary>
    /// The lit windows belong to no surface of their own, so they need a key that is not a Surface
    /// name.
    /// </summary>
    private const string Windows = "windows";
    private static readonly Color LampLight = new(1.8f, 1.52f, 1.14f);

    public static void Bake(Bundle bundle, bool desert)
    {
        // These keys have to stay equal to the enum names, as Make looks textures up by the
        // surface's text.
        bundle.Add(nameof(Surface.Asphalt), GroundTextures.Asphalt());
        bundle.Add(nameof(Surface.Paving), GroundTextures.Paving());
        bundle.Add(nameof(Surface.Ground), GroundTextures.Sand(rippled: desert));
        bundle.Add(nameof(Surface.Water), GroundTextures.Water());
        bundle.Add(nameof(Surface.Rock), GroundTextures.Strata());
        bundle.Add(nameof(Surface.Haze), GroundTextures.Halo());
        bundle.Add(nameof(Surface.Facade), FacadeTexture.Walls());
        bundle.Add(Windows, FacadeTexture.LitWindows());
        bundle.Add(nameof(Surface.Sign), SignTexture.Paint(desert));
        bundle.Add(nameof(Surface.Arrows), SignTexture.Arrows(desert));
        bundle.Add(nameof(Surface.Cutout), CutoutTexture.Paint());
    }

    /// <summary>
    /// Covers each Surface value, so a new member gets a material without a change here: the plain
    /// matte one unless Make has an arm for it.
    /// </summary>
    public static Dictionary<Surface, Material> From(ContentData data, bool night) =>
        Enum.GetValues<Surface>()
            .ToDictionary(
                surface => surface,
                surface =>
                {
                    var material = Make(surface, data, night);
                    material.Name = $"{surface}";
                    // Signs are left out of the lamplight at night; they shine through their own
                    // emission instead.
                    material.BakedLight = night && surface != Surface.Sign ? LampLight : Color.Black;
                    return material;
                }
            );

    private static Material Make(Surface surface, ContentData data, bool night)
    {
        // Glass borrows the facade's texture, as none is baked under its own name. The cast leaves
        // null when the lookup gives no texture, as surfaces drawn in plain colour allow.
        var texture = data.Find($"{(surface == Surface.Glass ? Surface.Facade : surface)}") as Texture;
        var matte = new Material { MainTexture = texture, Glossiness = 0.1f };
        // Order matters: the night arm has to precede the Glass arm, or glass would keep its
        // daytime gloss after dark. By day Facade falls through to matte.
        return surface switch
        {
            Surface.RoadPaint => new() { IsDecal = true, Glossiness = 0.1f },

            // At night glass has little to mirror, and is spared the cost of reflections.
            Surface.Facade or Surface.Glass when night => Shining(matte, data.Texture(Windows), 1.2f),
            Surface.Glass => new()
            {
                MainTexture = texture,
                Glossiness = 0.8f,
                Metallic = 0.3f,
            },
            Surface.Sign => Shining(matte, texture, night ? 1f : 0.35f),
            Surface.Arrows => new()
            {
                MainTexture = texture,
                Shading = Shading.Unlit,
                Intensity = night ? 1.25f : 1f,
            },
            Surface.Cutout => new()
            {
                MainTexture = texture,
                Blending = Blending.Cutout,
                Glossiness = 0.1f,
            },
            Surface.Glow => new() { Shading = Shading.Unlit, Intensity = night ? 2f : 0.9f },
            Surface.Vault => new() { Shading = Shading.Unlit, Intensity = 1.3f },
            Surface.Haze => new()
            {
                MainTexture = texture,
                Shading = Shading.Unlit,
                Blending = Blending.Additive,
                TwoSided = true,
            },
            _ => matte,
        };
    }

    /// <summary>
    /// Changes the material it is given and returns that same object, which works because Make
    /// creates a new one on each call.
    /// </summary>
    private static Material Shining(Material material, Texture? map, float strength)
    {
        (material.EmissionMap, material.Emission) = (map, Color.White * strength);
        return material;
    }
}
