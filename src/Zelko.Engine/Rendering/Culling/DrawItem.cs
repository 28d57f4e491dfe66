namespace Zelko.Engine.Rendering;

/// <summary>One section of one renderer that a picture needs.</summary>
/// <param name="Order">Rises in the order of drawing.</param>
public readonly record struct DrawItem(Renderer Renderer, Material Material, int Section, ulong Order)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order.CompareTo(other.Order);

    /// <summary>Whether one instanced draw can serve both.</summary>
    public bool Matches(in DrawItem other) =>
        Material == other.Material
        && Section == other.Section
        && Renderer is MeshRenderer mine
        && other.Renderer is MeshRenderer theirs
        && mine.Mesh == theirs.Mesh;
}
