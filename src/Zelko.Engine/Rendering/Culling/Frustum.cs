using System.Runtime.CompilerServices;

namespace Zelko.Engine.Rendering;

/// <summary>The six planes around what a projection shows.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W - columns.Z;
        planes[3] = columns.Z;
        planes[4] = columns.W + columns.Y;
        planes[5] = columns.W - columns.Y;
    }

    /// <summary>Never false for a box that shows; may be true for one just outside a corner.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1f);
        var extents = new Vector4(box.Extents, 0f);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }

        return true;
    }

    /// <summary>Whether a box lies wholly inside.</summary>
    public bool Holds(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1f);
        var extents = new Vector4(box.Extents, 0f);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) - Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }

        return true;
    }

    /// <summary>Copies the six planes, each facing inwards and not normalised, into a span of at least six.</summary>
    public void CopyPlanesTo(Span<Vector4> into) => ((ReadOnlySpan<Vector4>)planes).CopyTo(into);

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
