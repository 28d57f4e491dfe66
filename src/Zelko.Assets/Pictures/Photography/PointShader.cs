/*
 * Shades one sample of one facet: Shade finds the hit through the lens, gets the surface colour
 * from ColorAt, lights it in Lit and adds emission, baked light and fog. AlphaAt runs just the
 * colour part, for cutouts. Texture chains and the last material's decoded colours are kept
 * between calls, so an instance holds changing state and serves one picture at a time.
 */
namespace Zelko.Assets.Pictures;

/// <summary>Works out the light that one point of a photo's subject sends to the camera.</summary>
internal sealed class PointShader(Shot shot, Lens lens, Backdrop surroundings, ShadowMap? shadows, Lamp[] lamps)
{
    private const float CoatHeadOn = 0.04f;
    private const float CoatSharpness = 900f;

    private readonly Vector3 toSun = -shot.SunDirection.Normalized;
    private readonly Vector3 sunlight = Linear.Of(shot.SunColor);
    private readonly Dictionary<Texture, MipChain> textures = [];
    /// <summary>
    /// Neighbouring samples often share a material, so its colours are decoded again only when the
    /// material changes.
    /// </summary>
    private (Material? Of, Vector4 Color, Vector3 Emission) last;

    public float AlphaAt(Facet facet, int sample) => ColorAt(facet, lens.Hit(facet, sample)).W;

    /// <summary>Light already weighted by its coverage, which is in W.</summary>
    public Vector4 Shade(Facet facet, int sample)
    {
        var hit = lens.Hit(facet, sample);
        var (material, color, point) = (facet.Material, ColorAt(facet, hit), facet.PositionAt(hit.Weights));
        var alpha = facet.IsBlended ? color.W : 1f;
        // Valid only after ColorAt above, which loads last for this material.
        var emission = last.Emission;
        if (material.EmissionMap is { } map)
            emission *= Sample(map, facet, hit).AsVector3();

        var (body, shine) =
            material.Shading == Shading.Lit
                ? Lit(material, color.AsVector3(), point, facet.NormalAt(hit.Weights))
                : (color.AsVector3() * material.Intensity, Vector3.Zero);
        // Vertex alpha counts backwards here: 1 adds no baked light and 0 adds all of it.
        if (!facet.IsBlended && material.BakedLight != Color.Black)
            body += color.AsVector3() * Linear.Of(material.BakedLight) * (1f - facet.TintAt(hit.Weights).W);
        // Highlights fade more slowly than the body, so that clear glass still gleams: at alpha
        // 0.25 the body keeps a quarter and the shine half.
        var light = (body + emission) * alpha + shine * MathF.Sqrt(alpha);
        var metres = Vector3.Distance(point, lens.Eye);
        // Zero coverage makes BlendOver add the light without dimming what lies behind. Fog then
        // only weakens it, as the surface behind brings its own fog colour.
        return material.Blending == Blending.Additive
            ? new(light * (1f - surroundings.Fog(metres)), 0f)
            : new(alpha > 0f ? surroundings.Fogged(light / alpha, metres) * alpha : light, alpha);
    }

    private (Vector3 Body, Vector3 Shine) Lit(Material material, Vector3 albedo, Vector3 point, Vector3 normal)
    {
        var toEye = (lens.Eye - point).Normalized;
        // Seen from behind, a two-sided surface is lit by the side that faces the eye.
        if (material.TwoSided && Vector3.Dot(normal, toEye) < 0f)
            normal = -normal;

        var sun = MathF.Max(Vector3.Dot(normal, toSun), 0f);
        // Points turned away from the sun are dark already and need no lookup.
        if (sun > 0f && shadows is not null)
            sun *= shadows.LightAt(point, normal);

        var gloss = material.Glossiness;
        var mirrored = Vector3.Reflect(-toEye, normal);
        var glancing = 1f - Scalar.Clamp01(Vector3.Dot(normal, toEye));
        var fresnel = glancing * glancing * glancing * glancing;
        var glint = MathF.Max(Vector3.Dot(normal, (toSun + toEye).Normalized), 0f);
        // Gloss 0 gives an exponent of 2, 0.5 about 45 and 1 gives 1024. The sun's highlight below
        // is scaled by the same number, so a tighter one is also brighter.
        var sharpness = MathF.Pow(2f, 1f + 9f * gloss);
        // Metals reflect in their own colour, other materials faintly in white.
        var tint = Vector3.Lerp(new Vector3(0.04f * gloss), albedo, material.Metallic);

        var arriving = surroundings.Ambient(normal) + sunlight * sun;
        foreach (var lamp in lamps)
            arriving += lamp.LightOn(point, normal);

        var body = albedo * (1f - material.Metallic * 0.8f) * arriving;
        var shine =
            tint
            * (
                surroundings.Reflected(mirrored, 1f - gloss)
                + sunlight * (sun * MathF.Pow(glint, sharpness) * sharpness / 16f)
            );
        if (material.ClearCoat <= 0f)
            return (body, shine);

        // Full coat reflects 0.04 head on and 0.44 at a grazing angle; the body loses that same
        // share.
        var coat = material.ClearCoat * (CoatHeadOn + 0.4f * fresnel);
        var sparkle = sunlight * (sun * MathF.Pow(glint, CoatSharpness) * 2f * material.ClearCoat);
        return (body * (1f - coat), shine + surroundings.Reflected(mirrored, 0f) * coat + sparkle);
    }

    private Vector4 ColorAt(Facet facet, (Vector3 Weights, float Footprint) hit)
    {
        var material = facet.Material;
        if (material != last.Of)
            last = (
                material,
                new(Linear.Of(material.Color), material.Color.A),
                material.EmissionEnabled ? Linear.Of(material.Emission) : default
            );

        // On a solid surface, vertex alpha holds baked light and not coverage.
        var tint = facet.TintAt(hit.Weights);
        var color = last.Color * (facet.IsBlended ? tint : tint with { W = 1f });
        return material.MainTexture is { } texture ? color * Sample(texture, facet, hit) : color;
    }

    private Vector4 Sample(Texture texture, Facet facet, (Vector3 Weights, float Footprint) hit)
    {
        if (!textures.TryGetValue(texture, out var chain))
            textures[texture] = chain = new(texture);
        return chain.Sample(facet.UvAt(hit.Weights), hit.Footprint);
    }
}
