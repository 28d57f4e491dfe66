/*
 * Flattens a tree of mesh renderers into few meshes, so that scenery can be culled and drawn by
 * the chunk. Each section of each enabled renderer is grouped by material, shadow casting, draw
 * distance and ground cell. Every group is then joined by appending its sections, moved to world
 * space, to shared vertex and index lists.
 */
namespace Zelko.Engine.Rendering;

/// <summary>Merges scenery that never moves into one mesh for each material and cell of the ground.</summary>
public static class StaticBatcher
{
    /// <summary>Merges the active meshes of an inert tree, in the space in which its root stands. The tree is left as it is.</summary>
    public static List<StaticChunk> Merge(Node root, float cellSize = 96f) =>
        [
            .. root.AllInTree<MeshRenderer>(includeInactive: false)
                .Where(renderer => renderer.Enabled)
                .SelectMany(renderer =>
                    Enumerable.Range(0, renderer.Mesh.Sections.Length).Select(section => (renderer, section))
                )
                .GroupBy(part =>
                    (
                        Material: part.renderer.Materials[part.section],
                        part.renderer.CastsShadows,
                        part.renderer.DrawDistance,
                        Cell: Vector2.Round(WorldCentre(part.renderer).XZ / cellSize)
                    )
                )
                .Select(cell => new StaticChunk(
                    Join(cell),
                    cell.Key.Material,
                    cell.Key.CastsShadows,
                    cell.Key.DrawDistance
                )),
        ];

    /// <summary>
    /// One point places all of a renderer's sections, so a mesh across a border is not split.
    /// Rounding centres the cells on multiples of their size: at 96, x = 40 and x = -40 share cell
    /// 0, while x = 50 falls in cell 1.
    /// </summary>
    private static Vector3 WorldCentre(MeshRenderer renderer) =>
        renderer.Node.PointToWorld(renderer.Mesh.Bounds.Centre);

    private static Mesh Join(IEnumerable<(MeshRenderer Renderer, int Section)> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (renderer, section) in parts)
            Append(renderer.Mesh, section, renderer.Node.WorldMatrix, vertices, indices);
        return new Mesh([.. vertices], [.. indices]);
    }

    private static void Append(Mesh mesh, int section, in Matrix4x4 pose, List<Vertex> vertices, List<int> indices)
    {
        // The inverse transpose keeps normals perpendicular to their surfaces under uneven scale.
        Matrix4x4.Invert(pose, out var inverse);
        var normalPose = Matrix4x4.Transpose(inverse);
        // Bounds the reversal below to this part: 0 1 2 3 4 5 becomes 5 4 3 2 1 0, still whole
        // triangles, each wound the other way.
        var start = indices.Count;
        // Maps a vertex of the source mesh to its copy, so that only those the section uses are
        // copied, once each.
        var copies = new int?[mesh.Vertices.Length];
        foreach (var index in mesh.Indices.AsSpan(mesh.SectionStart(section), mesh.Sections[section]))
        {
            indices.Add(copies[index] ??= vertices.Count);
            // A new vertex was given the index equal to the count, a known one a lower index:
            // after ten vertices, source indices 5, 7, 5 become 10, 11, 10.
            if (indices[^1] < vertices.Count)
                continue;
            var vertex = mesh.Vertices[index];
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalPose).Normalized,
                }
            );
        }

        // A mirrored pose turns the triangles inside out.
        if (pose.GetDeterminant() < 0f)
            indices.Reverse(start, indices.Count - start);
    }
}
