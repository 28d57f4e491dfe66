namespace Zelko.Engine.Rendering;

/// <summary>Triangles whose front is clockwise, so that (b - a) x (c - a) points out of the surface.</summary>
public sealed class Mesh
{
    /// <param name="sections">How many indices each material draws, in order; one section when left out.</param>
    public Mesh(Vertex[] vertices, int[] indices, int[]? sections = null)
    {
        (Vertices, Indices, Sections) = (vertices, indices, sections ?? [indices.Length]);
        MarkChanged();
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public int[] Sections { get; }
    public Bounds Bounds { get; private set; }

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

    /// <summary>Call after writing into the arrays.</summary>
    public void MarkChanged()
    {
        var bounds = Vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref var vertex in Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }
}
