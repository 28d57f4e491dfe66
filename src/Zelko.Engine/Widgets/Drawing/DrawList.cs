using System.Runtime.InteropServices;

namespace Zelko.Engine.Widgets;

/// <summary>The whole interface of one picture, back to front. Its storage is reused from picture to picture.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Something opaque fills the window, so the world behind it need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    internal void Clear(bool hidesWorld = false)
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        HidesWorld = hidesWorld;
    }

    /// <summary>Plain shapes join a run of glyphs, whose texels are white too.</summary>
    internal void Use(Texture? texture, bool additive)
    {
        if (batches.Count > 0 && batches[^1] is { CameraAfter: null } last && last.Additive == additive)
        {
            if (last.Texture == texture || (texture is null && last.Texture is GlyphPage))
                return;
            if (last.IndexCount == 0 || (last.Texture is null && texture is GlyphPage))
            {
                batches[^1] = last with { Texture = texture };
                return;
            }
        }

        batches.Add(new(texture, additive, indices.Count, 0));
    }

    internal void AddConvex(ReadOnlySpan<DrawVertex> corners)
    {
        if (corners.Length < 3)
            return;
        var (first, added) = (vertices.Count, indices.Count);
        vertices.AddRange(corners);

        // A software renderer shades each triangle in whole blocks of pixels, so the blocks along every edge are
        // shaded once for each triangle that meets them. A fan from one corner of a round shape is a sheaf of slivers
        // through its middle; cutting off every other corner, round after round, leaves large triangles inside and
        // small ones along the rim, where the blocks are shaded anyway.
        Span<int> left = stackalloc int[corners.Length];
        for (var i = 0; i < left.Length; i++)
            left[i] = first + i;
        for (var count = left.Length; count >= 3; )
        {
            var kept = 0;
            for (var i = 0; i < count; i += 2)
            {
                if (i + 2 <= count)
                    AddTriangle(left[i], left[i + 1], left[(i + 2) % count]);
                left[kept++] = left[i];
            }

            count = kept;
        }

        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += indices.Count - added;
    }

    /// <summary>A triangle with two corners in one place covers no pixel; rounded corners traced at no radius make many.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (at, bt, ct) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (at != bt && bt != ct && ct != at)
            indices.AddRange(a, b, c);
    }

    internal void AddCamera(Component camera) => batches.Add(new(null, false, indices.Count, 0, camera));
}
