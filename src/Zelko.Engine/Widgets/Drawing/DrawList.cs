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

        // A triangle with two corners in one place covers no pixel; rounded corners traced at no radius make many.
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0].Position, corners[i - 1].Position, corners[i].Position);
            if (a != b && b != c && c != a)
                indices.AddRange(first, first + i - 1, first + i);
        }

        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += indices.Count - added;
    }

    internal void AddCamera(Component camera) => batches.Add(new(null, false, indices.Count, 0, camera));
}
