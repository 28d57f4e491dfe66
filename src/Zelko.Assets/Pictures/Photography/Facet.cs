/*
 * Turns the meshes of a node tree into a flat list of world-space triangles and interpolates their
 * corner values. The public Gather leaves out disabled renderers and coarser detail levels, and
 * the private one places and winds the corners of the rest. The At methods take corner weights
 * that sum to 1, as Lens.Hit returns them.
 */
namespace Zelko.Assets.Pictures;

/// <summary>One triangle of a photo's subject, in world space.</summary>
internal sealed record Facet(Vertex A, Vertex B, Vertex C, Material Material, bool CastsShadow)
{
    public bool IsBlended => Material.Blending is Blending.Alpha or Blending.Additive;

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3f;

    /// <summary>Points out of the front; its length is twice the area.</summary>
    public Vector3 Facing => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    /// <summary>Everything that is switched on in a tree, whether or not the tree is in a scene.</summary>
    public static List<Facet> Gather(Node subject)
    {
        List<Facet> facets = [];
        var hidden = CoarserLevels(subject);
        foreach (var renderer in subject.AllInTree<MeshRenderer>(includeInactive: false))
        {
            if (renderer.Enabled && !hidden.Contains(renderer))
                Gather(renderer, facets);
        }

        return facets;
    }

    public Vector3 PositionAt(Vector3 weights) =>
        A.Position * weights.X + B.Position * weights.Y + C.Position * weights.Z;

    public Vector3 NormalAt(Vector3 weights) =>
        (A.Normal * weights.X + B.Normal * weights.Y + C.Normal * weights.Z).Normalized;

    public Vector2 UvAt(Vector3 weights) =>
        (A.Uv * weights.X + B.Uv * weights.Y + C.Uv * weights.Z) * Material.TextureScale + Material.TextureOffset;

    /// <summary>
    /// Corners are decoded to linear light before they are blended; three equal corners need no
    /// blend.
    /// </summary>
    public Vector4 TintAt(Vector3 weights) =>
        A.Color == B.Color && A.Color == C.Color
            ? Linear.Unpack(A.Color)
            : Linear.Unpack(A.Color) * weights.X
                + Linear.Unpack(B.Color) * weights.Y
                + Linear.Unpack(C.Color) * weights.Z;

    /// <summary>
    /// A renderer that the first level shares with a coarser one stays visible, because Except
    /// takes it out of the set.
    /// </summary>
    private static HashSet<Renderer> CoarserLevels(Node subject) =>
        [
            .. subject
                .AllInTree<LodGroup>()
                .SelectMany(group =>
                    group
                        .Levels.Skip(1)
                        .SelectMany(level => level.Renderers)
                        .Except(group.Levels.FirstOrDefault()?.Renderers ?? [])
                ),
        ];

    private static void Gather(MeshRenderer renderer, List<Facet> facets)
    {
        var (mesh, world) = (renderer.Mesh, renderer.Node.WorldMatrix);
        // A negative determinant reverses the winding, so two corners are swapped below to keep
        // Facing on the outer side.
        var mirrored = world.GetDeterminant() < 0f;
        // The inverse transpose keeps normals perpendicular under uneven scale; a matrix without
        // an inverse is used as it is.
        var turn = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        var placed = Array.ConvertAll(mesh.Vertices, vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, world),
                Normal = Vector3.TransformNormal(vertex.Normal, turn).Normalized,
            }
        );

        // Sections hold index counts, and at runs on between them: counts of 6 and 3 give indices
        // 0 to 5 the first material and 6 to 8 the second.
        for (int section = 0, at = 0; section < mesh.Sections.Length; section++)
        {
            // Surplus sections reuse the last material, so the renderer needs at least one.
            var material = renderer.Materials[Math.Min(section, renderer.Materials.Length - 1)];
            for (var end = at + mesh.Sections[section]; at < end; at += 3)
            {
                var (a, b, c) = (placed[mesh.Indices[at]], placed[mesh.Indices[at + 1]], placed[mesh.Indices[at + 2]]);
                facets.Add(new(a, mirrored ? c : b, mirrored ? b : c, material, renderer.CastsShadows));
            }
        }
    }
}
