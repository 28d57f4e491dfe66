/*
 * Bakes a square map of floor darkness from a subject's facets, then looks it up for each ray. The
 * constructor views the solid facets from below, turns their height above the floor into cover and
 * blurs it. Along follows a ray to the floor at Y = 0 and samples the map there; level and rising
 * rays get no shadow.
 */
namespace Zelko.Assets.Pictures;

/// <summary>The soft darkness that a subject leaves on the floor right under it.</summary>
internal sealed class ContactShadow
{
    private const int Cells = 128;
    private const int BlurCells = 3;
    private const float FadeMetres = 2f;
    private const float MarginMetres = 1.2f;

    /// <summary>
    /// Corner and span tie floor metres to the map, for drawing and sampling alike, and must be set
    /// before FromBelow is used.
    /// </summary>
    private readonly Vector2 corner;
    private readonly float span;
    private readonly MipChain darkness;

    public ContactShadow(List<Facet> facets)
    {
        var solid = facets.FindAll(facet => !facet.IsBlended);
        var bounds = solid.Aggregate(Bounds.Empty, (all, facet) => all.Including(facet.Centre));
        span = MathF.Max(bounds.Size.X, bounds.Size.Z) + 2f * MarginMetres;
        corner = bounds.Centre.XZ - new Vector2(span / 2f);

        var underside = new DepthGrid(Cells, Cells);
        foreach (var facet in solid)
            underside.Draw(FromBelow(facet.A), FromBelow(facet.B), FromBelow(facet.C));

        // Cover is 1 at the floor, 0.5 at one metre and 0 from two metres up.
        var cover = Array.ConvertAll(underside.Nearness, nearness => Scalar.Clamp01(1f + nearness / FadeMetres));
        // Each pass blurs one axis and swaps the two, so four passes blur both twice and leave the
        // map the right way round.
        for (var pass = 0; pass < 4; pass++)
            cover = BlurredAndTurned(cover);
        darkness = new(
            Texture.Paint(Cells, Cells, uv =>
                Color.Black.WithAlpha(cover[(int)(uv.Y * Cells) * Cells + (int)(uv.X * Cells)])
            )
        );
    }

    /// <summary>How dark the floor is where a ray meets it.</summary>
    public float Along(Vector3 eye, Vector3 ray) =>
        ray.Y >= 0f ? 0f : darkness.Sample(((eye - ray * (eye.Y / ray.Y)).XZ - corner) / span, 0f).W;

    private static float[] BlurredAndTurned(float[] cover)
    {
        var result = new float[cover.Length];
        for (var y = 0; y < Cells; y++)
        for (var x = BlurCells; x < Cells - BlurCells; x++)
        for (var offset = -BlurCells; offset <= BlurCells; offset++)
            result[x * Cells + y] += cover[y * Cells + x + offset] / (2 * BlurCells + 1);
        return result;
    }

    /// <summary>
    /// The negated height makes the lowest surface the nearest.
    /// </summary>
    private Vector3 FromBelow(Vertex vertex) => new((vertex.Position.XZ - corner) / span * Cells, -vertex.Position.Y);
}
