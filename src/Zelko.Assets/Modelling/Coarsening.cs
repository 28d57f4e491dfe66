namespace Zelko.Assets.Modelling;

/// <summary>Makes a far version of a mesh, for where its finer shapes are smaller than a pixel.</summary>
public static class Coarsening
{
    /// <summary>
    /// Welds the corners that lie in one cube of the given side and face about the same way, and keeps the triangles
    /// whose corners still lie in three cubes and that still face the way they did. Everything ends up in one section;
    /// corners of different sections are never welded, so each keeps its colour.
    /// </summary>
    public static Mesh Welded(Mesh mesh, float cell)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        Dictionary<(int X, int Y, int Z, int Facing, int Section), int> clusters = [];
        List<(Vector3 Position, Vector3 Normal, Vector4 Color, Vector2 Uv, int Count)> sums = [];
        var clusterOf = new Dictionary<(int Vertex, int Section), int>();
        List<(int A, int B, int C, Vector3 Facing)> triangles = [];
        var start = 0;
        for (var section = 0; section < mesh.Sections.Length; section++)
        {
            var end = start + mesh.Sections[section];
            for (var i = start; i + 2 < end; i += 3)
            {
                var (a, b, c) = (
                    Cluster(indices[i], section),
                    Cluster(indices[i + 1], section),
                    Cluster(indices[i + 2], section)
                );
                if (a != b && b != c && a != c)
                    triangles.Add(
                        (
                            a,
                            b,
                            c,
                            vertices[indices[i]].Normal
                                + vertices[indices[i + 1]].Normal
                                + vertices[indices[i + 2]].Normal
                        )
                    );
            }

            start = end;
        }

        Vertex[] welded =
        [
            .. sums.Select(sum => new Vertex(
                sum.Position / sum.Count,
                sum.Normal.LengthSquared() > 1e-12f ? sum.Normal.Normalized : Vector3.Up,
                sum.Uv,
                Color.FromVector(sum.Color / sum.Count).Pack()
            )),
        ];

        // Welding may fold a triangle over, and a renderer would then cull it or light it from behind.
        List<int> kept = [];
        foreach (var (a, b, c, facing) in triangles)
        {
            var (pa, pb, pc) = (welded[a].Position, welded[b].Position, welded[c].Position);
            if (Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), facing) > 0f)
                kept.AddRange([a, b, c]);
        }

        return new Mesh(welded, [.. kept]);

        int Cluster(int index, int section)
        {
            if (clusterOf.TryGetValue((index, section), out var found))
                return found;
            var vertex = vertices[index];
            var place = vertex.Position / cell;
            var key = (
                (int)MathF.Floor(place.X),
                (int)MathF.Floor(place.Y),
                (int)MathF.Floor(place.Z),
                Facing(vertex.Normal),
                section
            );
            if (!clusters.TryGetValue(key, out var cluster))
            {
                clusters[key] = cluster = sums.Count;
                sums.Add((Vector3.Zero, Vector3.Zero, Vector4.Zero, vertex.Uv, 0));
            }

            var sum = sums[cluster];
            sums[cluster] = (
                sum.Position + vertex.Position,
                sum.Normal + vertex.Normal,
                sum.Color + Color.Unpack(vertex.Color).ToVector(),
                sum.Uv,
                sum.Count + 1
            );
            return clusterOf[(index, section)] = cluster;
        }
    }

    /// <summary>Which of the six axes a normal lies nearest.</summary>
    private static int Facing(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        return size.X >= size.Y && size.X >= size.Z ? (normal.X >= 0f ? 0 : 1)
            : size.Y >= size.Z ? (normal.Y >= 0f ? 2 : 3)
            : normal.Z >= 0f ? 4
            : 5;
    }
}
