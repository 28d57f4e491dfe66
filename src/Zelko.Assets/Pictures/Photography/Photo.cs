/*
 * Renders a shot in software, from node tree to texture. Take gathers the triangles, finds the
 * nearest solid one at each sample, shades just those, lays blended ones over them and develops
 * the samples into pixels. The order matters: FindNearest fills the lens's depth grid, against
 * which BlendOver then tests. Between the steps light is weighted by its coverage, which is in W.
 */
namespace Zelko.Assets.Pictures;

/// <summary>Draws a tree of nodes without a graphics card, for pictures that are baked. Safe on any thread.</summary>
public static class Photo
{
    private const int ShadowCells = 1024;

    public static Texture Take(Node subject, Shot shot)
    {
        var facets = Facet.Gather(subject);
        var (lens, surroundings) = (new Lens(shot), new Backdrop(shot.Atmosphere));
        var shadows =
            shot.ShadowReach > 0f
                ? new ShadowMap(facets, shot.SunDirection, shot.Towards, shot.ShadowReach, ShadowCells)
                : null;
        var contact = shot.ContactShadow ? new ContactShadow(facets) : null;
        var shader = new PointShader(shot, lens, surroundings, shadows, Lamp.In(subject));

        var nearest = FindNearest(facets, lens, shader);
        var light = new Vector4[nearest.Length];
        for (var sample = 0; sample < light.Length; sample++)
            light[sample] = nearest[sample] is { } facet ? shader.Shade(facet, sample) : Behind(lens.Ray(sample));

        BlendOver(light, facets, lens, shader);
        return Develop(light, shot);

        // UnitW is opaque black, so contact shadow darkens the background and also gives a clear
        // one coverage.
        Vector4 Behind(Vector3 ray) =>
            Vector4.Lerp(surroundings.Background(ray.Normalized), Vector4.UnitW, contact?.Along(lens.Eye, ray) ?? 0f);
    }

    private static Facet?[] FindNearest(List<Facet> facets, Lens lens, PointShader shader)
    {
        var nearest = new Facet?[lens.Grid.Nearness.Length];
        foreach (var facet in facets.Where(facet => !facet.IsBlended))
        {
            lens.Draw(facet, sample =>
            {
                // Refusing the sample leaves its depth untouched, so that surfaces behind a hole
                // can still be drawn there.
                if (facet.Material.Blending == Blending.Cutout && shader.AlphaAt(facet, sample) < 0.5f)
                    return false;
                // Draw asks only when the facet beats the depth so far, so the last one written is
                // the nearest.
                nearest[sample] = facet;
                return true;
            });
        }

        return nearest;
    }

    private static void BlendOver(Vector4[] light, List<Facet> facets, Lens lens, PointShader shader)
    {
        // Queue goes before distance; within one queue the farthest centre is drawn first, since
        // each layer covers what is already there.
        var farToNear = facets
            .Where(facet => facet.IsBlended)
            .OrderBy(facet => facet.Material.Queue)
            .ThenByDescending(facet => Vector3.DistanceSquared(facet.Centre, lens.Eye));
        foreach (var facet in farToNear)
        {
            lens.Draw(facet, sample =>
            {
                var over = shader.Shade(facet, sample);
                light[sample] = over + light[sample] * (1f - over.W);
                // Depth stays that of the solid surfaces, so blended facets do not hide one
                // another.
                return false;
            });
        }
    }

    private static Texture Develop(Vector4[] light, Shot shot)
    {
        var side = shot.Supersampling;
        return Texture.Paint(shot.Width, shot.Height, uv =>
        {
            // Index of the pixel's top left sample: with width 100 and side 2, pixel (3, 5) starts
            // at (5 * 200 + 3) * 2 = 2006, and its others are 2007, 2206 and 2207.
            var first = ((int)(uv.Y * shot.Height) * shot.Width * side + (int)(uv.X * shot.Width)) * side;
            var sum = Vector4.Zero;
            for (var i = 0; i < side * side; i++)
            {
                var sample = light[first + i / side * shot.Width * side + i % side];
                // Tone mapping each sample before averaging keeps one very bright sample from
                // swamping its pixel and making the edge jagged.
                var shown = Linear.ToneMapped(sample.AsVector3());

                // A glow over nothing needs coverage of its own to be seen.
                sum += new Vector4(shown, MathF.Max(sample.W, MathF.Max(shown.X, MathF.Max(shown.Y, shown.Z))));
            }

            // Dividing by the summed coverage undoes the weighting, as the texture stores plain
            // colour beside alpha.
            return sum.W > 0f ? Linear.ToColor(sum.AsVector3() / sum.W, sum.W / (side * side)) : Color.Clear;
        });
    }
}
