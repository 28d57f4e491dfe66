/*
 * Tells how much sunlight reaches a point. The constructor draws the solid shadow casters into a
 * square depth grid as seen along the light, and LightAt compares a point with the cells around
 * it. Both go through Seen, so they agree on cells and depth.
 */
namespace Zelko.Assets.Pictures;

/// <summary>The subject as a parallel light sees it.</summary>
internal sealed class ShadowMap
{
    private readonly DepthGrid grid;
    private readonly Quaternion toLight;
    private readonly Vector3 centre;
    private readonly float cellMetres;

    public ShadowMap(List<Facet> facets, Vector3 direction, Vector3 centre, float reach, int cells)
    {
        (grid, toLight) = (new(cells, cells), Quaternion.Looking(direction).Inverted);
        (this.centre, cellMetres) = (centre, 2f * reach / cells);
        foreach (var facet in facets)
        {
            if (facet.CastsShadow && !facet.IsBlended)
                grid.Draw(Seen(facet.A.Position), Seen(facet.B.Position), Seen(facet.C.Position));
        }
    }

    /// <summary>0 in full shadow, 1 in full light.</summary>
    public float LightAt(Vector3 point, Vector3 normal)
    {
        // Stepping off the surface, with one more cell of tolerance below, keeps it from shadowing
        // itself.
        var seen = Seen(point + normal * cellMetres * 2.5f);
        var (x, y) = ((int)MathF.Floor(seen.X), (int)MathF.Floor(seen.Y));
        // The nine cells read below must all exist; beyond them everything counts as lit.
        if (x < 1 || y < 1 || x >= grid.Width - 1 || y >= grid.Height - 1)
            return 1f;

        // Weights slide with the point, so shadow edges are soft: a fraction of 0.25 gives 0.75, 1
        // and 0.25. Each axis sums to 2, hence the division by 4.
        var across = new Vector3(1f - (seen.X - x), 1f, seen.X - x);
        var down = new Vector3(1f - (seen.Y - y), 1f, seen.Y - y);
        var light = 0f;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (grid.Nearness[(y + row - 1) * grid.Width + x + column - 1] <= seen.Z + cellMetres)
                light += across[column] * down[row];
        }

        return light / 4f;
    }

    private Vector3 Seen(Vector3 point)
    {
        var local = toLight * (point - centre);
        // Looking's forward runs with the light, so negated depth is greater nearer the sun, in
        // metres.
        return new(local.X / cellMetres + grid.Width / 2f, local.Y / cellMetres + grid.Height / 2f, -local.Z);
    }
}
