namespace Zelko.Engine.Rendering;

/// <summary>One section of one renderer that a picture needs, or a run of sections that share its material.</summary>
/// <param name="Order">Rises in the order of drawing.</param>
/// <param name="Sections">How many sections from <paramref name="Section"/> on are drawn as one.</param>
public readonly record struct DrawItem(Renderer Renderer, Material Material, int Section, ulong Order, int Sections = 1)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order.CompareTo(other.Order);

    /// <summary>Whether one instanced draw can serve both.</summary>
    public bool Matches(in DrawItem other) =>
        Material == other.Material
        && Section == other.Section
        && Sections == other.Sections
        && Renderer is MeshRenderer mine
        && other.Renderer is MeshRenderer theirs
        && mine.Mesh == theirs.Mesh;

    /// <summary>Where its indices begin in the mesh, and how many there are.</summary>
    public (int First, int Count) Indices(Mesh mesh)
    {
        var first = mesh.SectionStart(Section);
        var count = 0;
        foreach (var length in mesh.Sections.AsSpan(Section, Sections))
            count += length;
        return (first, count);
    }
}
