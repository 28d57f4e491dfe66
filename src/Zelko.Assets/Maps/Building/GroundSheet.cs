/*
 * Lays a square grid of ground points into one chunk, then joins them with two triangles per cell.
 * The first pass also marks the points that the road covers, and the second leaves out triangles
 * whose three corners are marked.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>A square of ground, without the cells that the road hides.</summary>
internal static class GroundSheet
{
    /// <param name="paint">The colour at a point, given its normal.</param>
    public static void Build(
        Scenery scenery,
        Vector3 corner,
        float cell,
        int cells,
        float textureMetres,
        Func<Vector3, float> height,
        Func<Vector3, Vector3, Color> paint
    )
    {
        var mesh = scenery.Chunk(Surface.Ground, corner + new Vector3(cell * cells / 2f));
        // The chunk may already hold vertices, so face indices are shifted by the count before
        // this sheet.
        var (first, side) = (mesh.Vertices.Length, cells + 1);
        var hidden = new bool[side * side];
        for (var i = 0; i < hidden.Length; i++)
        {
            // With 4 cells a side has 5 points, so index 7 is column 2 of row 1.
            var place = corner + new Vector3(i % side, 0f, i / side) * cell;
            place.Y = height(place);
            // The slope is taken across two cells, hence the 2 * cell; level ground gives a normal
            // straight up. Height is also asked for one cell beyond the sheet's edges.
            var normal = new Vector3(Drop(place, Vector3.Right), 2f * cell, Drop(place, Vector3.Forward)).Normalized;
            mesh.Point(place, normal, place.XZ / textureMetres, paint(place, normal));

            // Under a viaduct the ground stays, since the road there does not cover it.
            var (distance, offset) = scenery.Line.Locate(place);
            hidden[i] =
                MathF.Abs(offset) < Track.WallOffset + 1f && scenery.Track.SettingAt(distance) != Setting.Viaduct;
        }

        for (var row = 0; row < cells; row++)
        for (var column = 0; column < cells; column++)
        {
            var near = row * side + column;
            Face(near, near + side, near + side + 1);
            Face(near, near + side + 1, near + 1);
        }

        float Drop(Vector3 place, Vector3 way) => height(place - way * cell) - height(place + way * cell);

        void Face(int a, int b, int c)
        {
            // One visible corner keeps the triangle, so no gap opens along the road's edge.
            if (!(hidden[a] && hidden[b] && hidden[c]))
                mesh.Face(first + a, first + b, first + c);
        }
    }
}
