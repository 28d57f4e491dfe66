namespace Zelko.Engine.Rendering;

/// <summary>Makes its geometry afresh for each picture, in world space.</summary>
public abstract class QuadRenderer(Material material) : Renderer(material)
{
    /// <summary>Adds four corners for each quad, in order around it.</summary>
    public abstract void WriteQuads(List<Vertex> corners, in View view);

    /// <summary>The texture's top edge lies towards <paramref name="up"/>; both vectors reach from the centre to an edge.</summary>
    protected static void AddQuad(List<Vertex> corners, Vector3 centre, Vector3 right, Vector3 up, uint color)
    {
        corners.Add(new(centre - right + up, Vector3.Up, new(0, 0), color));
        corners.Add(new(centre + right + up, Vector3.Up, new(1, 0), color));
        corners.Add(new(centre + right - up, Vector3.Up, new(1, 1), color));
        corners.Add(new(centre - right - up, Vector3.Up, new(0, 1), color));
    }
}
