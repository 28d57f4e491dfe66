namespace Zelko.Engine.Rendering;

/// <summary>
/// Cuts a large mesh of one material into square pieces on the ground, one section each, so that the pieces outside a
/// view can be left out of a draw; neighbouring pieces follow each other, so what a view shows is a few runs of them.
/// </summary>
public static class MeshPieces
{
    /// <summary>Each triangle goes to the piece that holds its middle; the order of triangles inside a piece is kept.</summary>
    public static Mesh Cut(Mesh mesh, float pieceMetres)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var corner = mesh.Bounds.Min.XZ;
        var size = mesh.Bounds.Size.XZ;
        var (acrossX, acrossZ) = (Cells(size.X, pieceMetres), Cells(size.Y, pieceMetres));
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(acrossX, acrossZ));
        var order = new int[indices.Length / 3];
        var pieceOf = new int[order.Length];
        for (var triangle = 0; triangle < order.Length; triangle++)
        {
            var middle =
                (
                    vertices[indices[3 * triangle]].Position
                    + vertices[indices[3 * triangle + 1]].Position
                    + vertices[indices[3 * triangle + 2]].Position
                ).XZ / 3f;
            var cell = (middle - corner) / pieceMetres;
            var (x, z) = (Math.Clamp((int)cell.X, 0, acrossX - 1), Math.Clamp((int)cell.Y, 0, acrossZ - 1));
            (order[triangle], pieceOf[triangle]) = (triangle, AlongCurve(side, x, z));
        }

        // A stable sort keeps the triangles of a piece in the order in which they were made.
        var sorted = order.OrderBy(triangle => pieceOf[triangle]).ToArray();
        var cut = new int[indices.Length];
        List<int> sections = [];
        var last = -1;
        for (var i = 0; i < sorted.Length; i++)
        {
            indices.AsSpan(3 * sorted[i], 3).CopyTo(cut.AsSpan(3 * i));
            if (pieceOf[sorted[i]] != last)
                sections.Add(0);
            sections[^1] += 3;
            last = pieceOf[sorted[i]];
        }

        return new Mesh(vertices, cut, sections.Count == 0 ? null : [.. sections]);
    }

    private static int Cells(float metres, float pieceMetres) => Math.Max(1, (int)MathF.Ceiling(metres / pieceMetres));

    /// <summary>A cell's place along a curve that visits a square of cells, each next to the one before.</summary>
    private static int AlongCurve(int side, int x, int y)
    {
        var place = 0;
        for (var half = side / 2; half > 0; half /= 2)
        {
            var (right, up) = ((x & half) > 0 ? 1 : 0, (y & half) > 0 ? 1 : 0);
            place += half * half * (3 * right ^ up);
            if (up == 0)
            {
                if (right == 1)
                    (x, y) = (side - 1 - x, side - 1 - y);
                (x, y) = (y, x);
            }
        }

        return place;
    }
}
