using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>
/// Indexed triangles on the graphics card. A vertex is three runs of floats followed by a packed colour. The card keeps
/// the only copy of a mesh that nothing writes into, and hands it back when it is read or the copy is freed, unless the
/// mesh can read its arrays again from its bundle. The indices of a mesh with few enough corners are kept in two bytes
/// each.
/// </summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private int meshVersion;
    private Mesh? lender;
    private (int Corners, int Indices) lent;
    private bool shortIndices;

    public GpuGeometry(GL gl, params ReadOnlySpan<int> floatRuns)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        var stride = (uint)((floatRuns[0] + floatRuns[1] + floatRuns[2]) * sizeof(float) + sizeof(uint));
        var (attribute, offset) = (0u, 0);
        foreach (var floats in floatRuns)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, floats, VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += floats * sizeof(float);
        }

        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)offset);
    }

    public static GpuGeometry ForWorld(GL gl) => new(gl, 3, 3, 2);

    public GpuGeometry Matching(Mesh mesh)
    {
        if (meshVersion == mesh.Version)
            return this;

        Fill<Vertex>(
            mesh.Vertices,
            mesh.Indices,
            meshVersion == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw
        );
        meshVersion = mesh.Version;
        if (mesh.CanBeLent())
        {
            (lender, lent) = (mesh, (mesh.Vertices.Length, mesh.Indices.Length));
            mesh.Lend(ReadBack);
        }

        return this;
    }

    public void Fill<T>(
        ReadOnlySpan<T> corners,
        ReadOnlySpan<int> triangles,
        BufferUsageARB usage = BufferUsageARB.StreamDraw
    )
        where T : unmanaged
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, usage);
        shortIndices = corners.Length <= ushort.MaxValue + 1;
        if (!shortIndices)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, usage);
            return;
        }

        var narrow = ArrayPool<ushort>.Shared.Rent(triangles.Length);
        try
        {
            for (var i = 0; i < triangles.Length; i++)
                narrow[i] = (ushort)triangles[i];
            gl.BufferData(
                BufferTargetARB.ElementArrayBuffer,
                new ReadOnlySpan<ushort>(narrow, 0, triangles.Length),
                usage
            );
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(narrow);
        }
    }

    public void Draw(int firstIndex, int indexCount, int instances = 1)
    {
        gl.BindVertexArray(layout);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            shortIndices ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt,
            (void*)(firstIndex * (shortIndices ? sizeof(ushort) : sizeof(int))),
            (uint)instances
        );
    }

    public void Dispose()
    {
        // A stored mesh reads its arrays from its store when they are next wanted.
        if (lender is { IsLent: true, IsStored: false })
            _ = lender.Vertices;
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    /// <remarks>Reads through a target of its own, so that the bindings of the shapes being drawn stay as they are.</remarks>
    private (Vertex[] Vertices, int[] Indices) ReadBack()
    {
        var corners = GC.AllocateUninitializedArray<Vertex>(lent.Corners);
        var triangles = GC.AllocateUninitializedArray<int>(lent.Indices);
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, vertices);
        gl.GetBufferSubData<Vertex>(
            BufferTargetARB.CopyReadBuffer,
            0,
            (nuint)(corners.Length * sizeof(Vertex)),
            corners
        );
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, indices);
        if (!shortIndices)
        {
            gl.GetBufferSubData<int>(
                BufferTargetARB.CopyReadBuffer,
                0,
                (nuint)(triangles.Length * sizeof(int)),
                triangles
            );
            return (corners, triangles);
        }

        // The narrow indices are read into the back half of the wide array and widened from the front.
        var narrow = MemoryMarshal.Cast<int, ushort>(triangles)[triangles.Length..];
        fixed (ushort* back = narrow)
            gl.GetBufferSubData(BufferTargetARB.CopyReadBuffer, 0, (nuint)(narrow.Length * sizeof(ushort)), back);
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = narrow[i];
        return (corners, triangles);
    }
}
