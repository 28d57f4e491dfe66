using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zelko.Engine.Rendering;

/// <summary>
/// What one view has to draw, in order: level ground from the top down, other solid things roughly front to back, wide
/// and low groups of things, then blended things back to front.
/// </summary>
public sealed class VisibleSet
{
    /// <summary>Shadows of anything smaller are not missed.</summary>
    private const float SmallestCasterShare = 0.03f;

    /// <summary>How far a soft shadow's edge may blur past the shadow itself.</summary>
    private const float ShadowMarginMetres = 1f;

    /// <summary>How many times wider than high something must be to count as ground.</summary>
    private const float GroundFlatness = 15f;

    /// <summary>Ground no thicker than this is level.</summary>
    private const float LevelMetres = 0.5f;

    /// <summary>About where a surface starts to reflect its surroundings, which takes a program of its own.</summary>
    private const float GlossyFrom = 0.35f;

    /// <summary>
    /// Hidden sections of a run no longer than this are drawn with it: a software renderer drops a triangle outside the
    /// view for a small part of what a further draw costs.
    /// </summary>
    private const int BridgedIndices = 300;

    /// <summary>Where the order of things that are not level ground begins.</summary>
    private const ulong AboveGround = 2ul << 62;

    /// <summary>The first band of distance, about 24 m away, whose solid things are drawn after level ground.</summary>
    private const ulong FarBand = 4;

    private readonly List<DrawItem> solid = [];
    private readonly List<DrawItem> blended = [];

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>How many of <see cref="Solid"/>, from the first, are level ground.</summary>
    public int GroundCount { get; private set; }

    /// <summary>How many of <see cref="Solid"/>, from the first, are level ground or near things.</summary>
    public int NearCount { get; private set; }

    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Also chooses the levels of detail.</summary>
    public void Collect(RenderWorld world, Camera camera, in View view)
    {
        var quality = world.Quality;
        foreach (var group in world.LodGroups)
            group.Choose(view, quality.DetailBias);

        Clear();
        var frustum = view.Frustum;
        foreach (var renderer in world.Renderers)
        {
            if (
                !renderer.HiddenByLod
                && Shows(renderer, frustum, view, quality.SmallestShare, out var distance)
                && Sees(world, camera, renderer.Node)
            )
                Add(renderer, distance, frustum, null);
        }

        Sort();
    }

    /// <summary>
    /// The solid things inside the sun's box whose shadows can reach what the view shows, at the detail in which the view
    /// shows them or, where the map's texels are coarse, at the detail that their groups cast from.
    /// </summary>
    /// <param name="shadowReach">The way the sun shines, as long as a shadow in the box can be.</param>
    /// <param name="coarse">Whether a texel of the map is larger than what a coarser level leaves out.</param>
    public void CollectCasters(RenderWorld world, in Frustum sunBox, in View view, Vector3 shadowReach, bool coarse)
    {
        Clear();
        foreach (var renderer in world.Renderers)
        {
            if (
                renderer is MeshRenderer { CastsShadows: true }
                && !(coarse ? renderer.CastsNoShadowByLod : renderer.HiddenByLod)
                && Shows(renderer, sunBox, view, SmallestCasterShare, out _)
                && view.Frustum.Touches(ShadowOf(renderer.Bounds, shadowReach))
            )
                Add(renderer, 0f, sunBox, (view.Frustum, shadowReach));
        }

        blended.Clear();
        Sort();
    }

    private static bool Shows(Renderer renderer, in Frustum frustum, in View view, float smallest, out float distance)
    {
        distance = 0f;
        var bounds = renderer.Bounds;
        if (!frustum.Touches(bounds))
            return false;
        distance = Vector3.Distance(view.Position, bounds.ClosestPoint(view.Position));
        return distance <= renderer.DrawDistance && view.ScreenShare(bounds.Size.Length(), distance) >= smallest;
    }

    /// <summary>A box around everything that a thing's shadow can fall on, a little wider for soft edges.</summary>
    private static Bounds ShadowOf(in Bounds caster, Vector3 reach)
    {
        var swept = caster.Including(caster.Min + reach).Including(caster.Max + reach);
        return new(swept.Min - new Vector3(ShadowMarginMetres), swept.Max + new Vector3(ShadowMarginMetres));
    }

    private static bool Sees(RenderWorld world, Camera camera, Node node)
    {
        if ((camera.LayerMask & 1 << node.Layer) == 0)
            return false;
        foreach (var other in world.Cameras)
        {
            if (other.OverInterface && node.IsWithin(other.Node.Parent ?? other.Node))
                return other == camera;
        }

        return !camera.OverInterface;
    }

    private void Sort()
    {
        CollectionsMarshal.AsSpan(solid).Sort();
        CollectionsMarshal.AsSpan(blended).Sort();
        GroundCount = 0;
        while (GroundCount < solid.Count && solid[GroundCount].Order < AboveGround)
            GroundCount++;
        NearCount = GroundCount;
        while (NearCount < solid.Count && solid[NearCount].Order < (AboveGround | FarBand << 48))
            NearCount++;
    }

    /// <summary>Lets go of what it holds, so that a view which is no longer drawn keeps no scene alive.</summary>
    public void Clear()
    {
        solid.Clear();
        blended.Clear();
        (GroundCount, NearCount) = (0, 0);
    }

    /// <param name="shadows">For a caster: the view, and the way the sun shines as long as a shadow can be.</param>
    private void Add(Renderer renderer, float distance, in Frustum frustum, (Frustum View, Vector3 Reach)? shadows)
    {
        var materials = renderer.Materials;
        var mesh = (renderer as MeshRenderer)?.Mesh;
        if (mesh is not null && IsPieced(materials, mesh))
        {
            AddPieces(renderer, mesh, distance, frustum, shadows);
            return;
        }

        for (var section = 0; section < Math.Min(materials.Length, mesh?.Sections.Length ?? 1); section++)
            Add(renderer, materials[section], mesh, section, 1, distance);
    }

    /// <summary>Sections that all share one material are pieces of one thing, drawn as one where they show together.</summary>
    private static bool IsPieced(Span<Material> materials, Mesh mesh)
    {
        if (mesh.Sections.Length < 2 || materials.Length < mesh.Sections.Length)
            return false;
        foreach (var material in materials[1..mesh.Sections.Length])
        {
            if (material != materials[0])
                return false;
        }

        return true;
    }

    /// <summary>
    /// Leaves out the pieces that lie outside the view, or whose shadows miss it, so that the renderer is handed only
    /// the runs of pieces between them.
    /// </summary>
    private void AddPieces(
        Renderer renderer,
        Mesh mesh,
        float distance,
        in Frustum frustum,
        (Frustum View, Vector3 Reach)? shadows
    )
    {
        var boxes = mesh.SectionBounds;
        var lengths = mesh.Sections;
        if (shadows is null && frustum.Holds(renderer.Bounds))
        {
            Add(renderer, renderer.Material, mesh, 0, lengths.Length, distance);
            return;
        }

        ref readonly var pose = ref renderer.Node.WorldMatrix;
        var placed = !pose.IsIdentity;
        var (first, end, hidden) = (-1, -1, 0);
        for (var section = 0; section < lengths.Length; section++)
        {
            if (lengths[section] == 0)
                continue;
            var box = placed ? boxes[section].Transformed(pose) : boxes[section];
            var shows =
                frustum.Touches(box)
                && (shadows is not { } casting || casting.View.Touches(ShadowOf(box, casting.Reach)));
            if (!shows)
            {
                hidden += lengths[section];
                continue;
            }

            if (first >= 0 && hidden > BridgedIndices)
            {
                Add(renderer, renderer.Material, mesh, first, end - first, distance);
                first = -1;
            }

            if (first < 0)
                first = section;
            (end, hidden) = (section + 1, 0);
        }

        if (first >= 0)
            Add(renderer, renderer.Material, mesh, first, end - first, distance);
    }

    private void Add(Renderer renderer, Material material, Mesh? mesh, int section, int sections, float distance)
    {
        if (material.IsBlended)
            blended.Add(
                new(renderer, material, section, BlendedOrder(material, distance, renderer.Slot + section), sections)
            );
        else if (IsGround(renderer.Bounds))
            solid.Add(new(renderer, material, section, GroundOrder(material, renderer.Bounds), sections));
        else
            solid.Add(new(renderer, material, section, SolidOrder(material, mesh, section, distance), sections));
    }

    private static bool IsGround(in Bounds bounds) => bounds.Size.XZ.Length() > GroundFlatness * (bounds.Size.Y + 1f);

    /// <summary>
    /// Ground hides nothing but lower ground, and from the top down it hides that. Level ground covers much of the picture
    /// in few triangles; it is drawn between the near things and the far ones (see <see cref="NearCount"/>). Wide, low
    /// groups of things, which stand on it, come after all else.
    /// </summary>
    private static ulong GroundOrder(Material material, in Bounds bounds)
    {
        var fromTheTop = (ulong)(uint.MaxValue / 2 - (long)(bounds.Max.Y * 1000f));
        var covered = material.IsDecal ? 0ul : 1ul;
        return bounds.Size.Y < LevelMetres ? covered << 62 | fromTheTop : 3ul << 62 | covered << 40 | fromTheTop;
    }

    /// <summary>
    /// Distance counts only in coarse bands, inside which materials of a kind, and in them equal meshes, end up side by
    /// side: a software renderer pays for each change of program between draws.
    /// </summary>
    private static ulong SolidOrder(Material material, Mesh? mesh, int section, float distance)
    {
        var band = (ulong)(MathF.Log2(1f + distance / 8f) * 2f);
        var sameness =
            (ulong)(ushort)RuntimeHelpers.GetHashCode(material) << 24
            | (ulong)(ushort)RuntimeHelpers.GetHashCode(mesh) << 8
            | (byte)section;
        return AboveGround | band << 48 | Kind(material) << 41 | (material.IsDecal ? 0ul : 1ul << 40) | sameness;
    }

    /// <summary>Seven bits that tell apart the materials that are likely drawn with different programs.</summary>
    private static ulong Kind(Material material)
    {
        var finish =
            material.ClearCoat > 0f ? 2ul
            : material.Glossiness > GlossyFrom || material.Metallic > 0f ? 1ul
            : 0ul;
        return (ulong)material.Shading << 5
            | (material.MainTexture is null ? 0ul : 1ul << 4)
            | (material.Blending == Blending.Cutout ? 1ul << 3 : 0ul)
            | (material.EmissionMap is null ? 0ul : 1ul << 2)
            | finish;
    }

    private static ulong BlendedOrder(Material material, float distance, int tieBreak) =>
        (ulong)(ushort)material.Queue << 48
        | (ulong)~BitConverter.SingleToUInt32Bits(distance) << 16
        | (ushort)tieBreak;
}
