namespace Zelko.Engine.Rendering;

/// <summary>Triangles whose front is clockwise, so that (b - a) x (c - a) points out of the surface.</summary>
public sealed class Mesh
{
    private LendableCopy<(Vertex[] Vertices, int[] Indices)> arrays;
    private Func<(Vertex[] Vertices, int[] Indices)>? stored;

    /// <param name="sections">How many indices each material draws, in order; one section when left out.</param>
    public Mesh(Vertex[] vertices, int[] indices, int[]? sections = null)
    {
        (arrays, Sections) = (new((vertices, indices)), sections ?? [indices.Length]);
        MarkChanged();
    }

    /// <summary>A stored mesh, with the boxes and facing that were measured before it was stored.</summary>
    internal Mesh(Vertex[] vertices, int[] indices, int[] sections, Bounds bounds, bool facesUp, Bounds[] sectionBounds)
    {
        (arrays, Sections) = (new((vertices, indices)), sections);
        (Bounds, FacesUp, SectionBounds, Version) = (bounds, facesUp, sectionBounds, 1);
    }

    /// <summary>Asks lent corners back first, so a reader always finds them.</summary>
    public Vertex[] Vertices => arrays.Value.Vertices;

    public int[] Indices => arrays.Value.Indices;
    public int[] Sections { get; }
    public Bounds Bounds { get; private set; }

    /// <summary>Every corner's normal points straight up, as on level ground.</summary>
    public bool FacesUp { get; private set; }

    /// <summary>
    /// The box around each section's own corners. It is measured whenever the corners change, while they are at hand:
    /// measured later, it would fetch corners lent to the graphics card back, and keep a second copy of them.
    /// </summary>
    public Bounds[] SectionBounds { get; private set; } = [];

    /// <summary>Rises with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Where a section begins among the indices.</summary>
    public int SectionStart(int section)
    {
        var start = 0;
        foreach (var length in Sections.AsSpan(0, section))
            start += length;
        return start;
    }

    /// <summary>
    /// Whether nothing writes into the arrays once they are drawn, so that the graphics card may keep the only copy
    /// while the mesh is in use there.
    /// </summary>
    /// <remarks>A method, as it is a trait of this copy in memory and not part of the shape.</remarks>
    public bool CanBeLent() => arrays.MayBeLent;

    public bool IsLent => arrays.IsLent;

    /// <summary>
    /// Whether its arrays can be read again from where they are stored, such as a bundle's file, so that no copy of
    /// them needs to be kept or fetched back while nothing reads them.
    /// </summary>
    public bool IsStored => stored is not null;

    /// <summary>
    /// Drops the arrays, to be fetched from whoever holds the copy when they are next read; a stored mesh reads them
    /// from its store instead.
    /// </summary>
    public void Lend(Func<(Vertex[] Vertices, int[] Indices)> fetch) => arrays.Lend(stored ?? fetch);

    /// <summary>A stored mesh whose arrays are read from their store when first asked for, and again whenever lent.</summary>
    internal static Mesh Stored(
        Func<(Vertex[] Vertices, int[] Indices)> read,
        int[] sections,
        Bounds bounds,
        bool facesUp,
        Bounds[] sectionBounds
    )
    {
        var mesh = new Mesh([], [], sections, bounds, facesUp, sectionBounds) { stored = read }.AllowLending();
        mesh.arrays.Lend(read);
        return mesh;
    }

    internal Mesh AllowLending()
    {
        arrays.MayBeLent = true;
        return this;
    }

    /// <summary>Call after writing into the arrays.</summary>
    public void MarkChanged()
    {
        // Changed, the arrays in memory are the only ones that hold it.
        stored = null;
        var (bounds, facesUp) = MeasureCorners();
        (Bounds, FacesUp) = (bounds, facesUp);
        if (Sections.Length > 1)
            SectionBounds = MeasureSections();
        else
        {
            if (SectionBounds.Length != 1)
                SectionBounds = new Bounds[1];
            SectionBounds[0] = bounds;
        }

        Version++;
    }

    /// <summary>The box and facing of the corners as they are now, also when a change has not been marked yet.</summary>
    internal (Bounds Bounds, bool FacesUp) MeasureCorners()
    {
        var bounds = Vertices.Length == 0 ? default : Bounds.Empty;
        var facesUp = Vertices.Length > 0;
        foreach (ref var vertex in Vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
            facesUp &= vertex.Normal.Y > 0.99999f;
        }

        return (bounds, facesUp);
    }

    /// <summary>The box around each section's corners as they are now.</summary>
    internal Bounds[] MeasureSections()
    {
        var (vertices, indices) = (Vertices, Indices);
        var boxes = new Bounds[Sections.Length];
        var start = 0;
        for (var section = 0; section < boxes.Length; section++)
        {
            var box = Bounds.Empty;
            foreach (var index in indices.AsSpan(start, Sections[section]))
                box = box.Including(vertices[index].Position);
            boxes[section] = Sections[section] == 0 ? default : box;
            start += Sections[section];
        }

        return boxes;
    }
}
