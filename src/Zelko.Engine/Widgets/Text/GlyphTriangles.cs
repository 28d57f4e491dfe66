namespace Zelko.Engine.Widgets;

/// <summary>A glyph as clockwise triangles over shared corners, in ems.</summary>
internal sealed record GlyphMesh(Vector2[] Corners, int[] Triangles);

/// <summary>
/// Cuts a shape bounded by edges that never cross into triangles. Between the heights at which the shape splits or
/// joins, each part of it is a band with one chain of edges on its left and one on its right; a band of n corners takes
/// n - 2 triangles, swept from the top down.
/// </summary>
internal static class GlyphTriangles
{
    /// <summary>In ems: corners closer than this are the same.</summary>
    private const float Touching = 1e-5f;

    private sealed class Band(int left, int right)
    {
        public int Left = left,
            Right = right;
        public readonly List<Vector2> LeftChain = [],
            RightChain = [];
    }

    public static GlyphMesh Of((Vector2 From, Vector2 To)[] edges)
    {
        var levels = edges.SelectMany(edge => new[] { edge.From.Y, edge.To.Y }).Distinct().Order().ToArray();
        var mesh = new Welder();
        List<Band> open = [];
        List<Band> reaching = [];
        for (var k = 0; k + 1 < levels.Length; k++)
        {
            var (low, high) = (levels[k], levels[k + 1]);
            var middle = (low + high) / 2f;
            var crossing = Enumerable
                .Range(0, edges.Length)
                .Where(i => edges[i].CrossingAt(middle) is not null)
                .OrderBy(i => edges[i].XAt(middle));
            reaching.Clear();
            foreach (var sides in crossing.Chunk(2).Where(pair => pair.Length == 2))
            {
                var (left, right) = (sides[0], sides[1]);
                var band = open.Find(band => Continues(edges, band, left, right, low));
                if (band is null)
                {
                    band = new(left, right);
                    band.LeftChain.Add(new(X(edges[left], low), low));
                    band.RightChain.Add(new(X(edges[right], low), low));
                }
                else
                {
                    open.Remove(band);
                    if (band.Left != left)
                        band.LeftChain.Add(new(X(edges[left], low), low));
                    if (band.Right != right)
                        band.RightChain.Add(new(X(edges[right], low), low));
                    (band.Left, band.Right) = (left, right);
                }

                reaching.Add(band);
            }

            foreach (var ended in open)
                Close(edges, ended, low, mesh);
            (open, reaching) = (reaching, open);
        }

        foreach (var ended in open)
            Close(edges, ended, levels[^1], mesh);
        return new([.. mesh.Corners], [.. mesh.Triangles]);
    }

    /// <summary>Whether a part of the next slab carries on a band: it starts where the band reached, on both sides.</summary>
    private static bool Continues((Vector2 From, Vector2 To)[] edges, Band band, int left, int right, float level)
    {
        var (bandLeft, bandRight) = (X(edges[band.Left], level), X(edges[band.Right], level));
        return bandRight - bandLeft > Touching
            && MathF.Abs(bandLeft - X(edges[left], level)) < Touching
            && MathF.Abs(bandRight - X(edges[right], level)) < Touching;
    }

    /// <summary>Exact at the edge's own ends, so that bands which meet there share their corners.</summary>
    private static float X((Vector2 From, Vector2 To) edge, float y) =>
        y == edge.From.Y ? edge.From.X
        : y == edge.To.Y ? edge.To.X
        : edge.XAt(y);

    private static void Close((Vector2 From, Vector2 To)[] edges, Band band, float top, Welder mesh)
    {
        band.LeftChain.Add(new(X(edges[band.Left], top), top));
        band.RightChain.Add(new(X(edges[band.Right], top), top));
        Sweep(band.LeftChain, band.RightChain, mesh);
    }

    /// <summary>
    /// The corners from the top down, the top one first and the bottom one last. Going round them counterclockwise, the
    /// left chain runs down and the right one up; a corner that sees past its neighbour on the same chain is cut off.
    /// </summary>
    private static void Sweep(List<Vector2> left, List<Vector2> right, Welder mesh)
    {
        List<(Vector2 At, bool Left)> corners = [(left[^1], true)];
        var (l, r) = (
            left.Count - 2,
            Vector2.Distance(left[^1], right[^1]) < Touching ? right.Count - 2 : right.Count - 1
        );
        var lowest = Vector2.Distance(left[0], right[0]) < Touching ? 1 : 0;
        while (l >= lowest || r >= 0)
        {
            var takeLeft = r < 0 || l >= lowest && Above(left[l], right[r]);
            corners.Add(takeLeft ? (left[l--], true) : (right[r--], false));
        }

        if (corners.Count < 3)
            return;
        var stack = new List<(Vector2 At, bool Left)> { corners[0], corners[1] };
        for (var j = 2; j < corners.Count - 1; j++)
        {
            var corner = corners[j];
            if (corner.Left != stack[^1].Left)
            {
                for (var i = stack.Count - 1; i > 0; i--)
                    mesh.Triangle(corner.At, stack[i].At, stack[i - 1].At);
                var previous = corners[j - 1];
                stack.Clear();
                stack.Add(previous);
                stack.Add(corner);
                continue;
            }

            var last = stack[^1];
            stack.RemoveAt(stack.Count - 1);
            while (stack.Count > 0 && Sees(corner, last.At, stack[^1].At))
            {
                mesh.Triangle(corner.At, last.At, stack[^1].At);
                last = stack[^1];
                stack.RemoveAt(stack.Count - 1);
            }

            stack.Add(last);
            stack.Add(corner);
        }

        var bottom = corners[^1].At;
        for (var i = stack.Count - 1; i > 0; i--)
            mesh.Triangle(bottom, stack[i].At, stack[i - 1].At);
    }

    /// <summary>Higher, or as high and further left: the order of the sweep.</summary>
    private static bool Above(Vector2 a, Vector2 b) => a.Y > b.Y || a.Y == b.Y && a.X < b.X;

    /// <summary>Whether the line from a corner to the one beyond its neighbour on the same chain runs inside.</summary>
    private static bool Sees((Vector2 At, bool Left) corner, Vector2 neighbour, Vector2 beyond) =>
        corner.Left ? Turn(beyond, neighbour, corner.At) > 0f : Turn(corner.At, neighbour, beyond) > 0f;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    /// <summary>Shares corners between triangles, and turns every triangle clockwise.</summary>
    private sealed class Welder
    {
        private readonly Dictionary<Vector2, int> numbers = [];

        public List<Vector2> Corners { get; } = [];
        public List<int> Triangles { get; } = [];

        public void Triangle(Vector2 a, Vector2 b, Vector2 c)
        {
            var turn = Turn(a, b, c);
            if (MathF.Abs(turn) < Touching * Touching)
                return;
            Triangles.Add(Number(a));
            Triangles.Add(Number(turn > 0f ? c : b));
            Triangles.Add(Number(turn > 0f ? b : c));
        }

        private int Number(Vector2 corner)
        {
            if (!numbers.TryGetValue(corner, out var number))
            {
                numbers[corner] = number = Corners.Count;
                Corners.Add(corner);
            }

            return number;
        }
    }
}
