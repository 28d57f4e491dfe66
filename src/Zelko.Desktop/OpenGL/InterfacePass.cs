/*
 * Load uploads a whole list of triangles, replacing the last one, and Draw then blends one range
 * of its indices onto a canvas, so Load must come first.
 */
using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>Draws the widgets' triangles over the world.</summary>
internal sealed class InterfacePass(Gpu gpu)
{
    private readonly ShaderProgram plain = new(gpu.Gl, "interface", "interface");
    private readonly ShaderProgram textured = new(gpu.Gl, "interface", "interface", "TEXTURED");
    /// <summary>
    /// Three runs of two floats and a packed colour make 28 bytes a vertex, which the list's
    /// vertices must match.
    /// </summary>
    private readonly GpuGeometry geometry = new(gpu.Gl, 2, 2, 2);

    public void Load(DrawList list) => geometry.Fill(list.Vertices, list.Indices);

    public void Draw(in DrawBatch batch, Surface canvas)
    {
        if (batch.IndexCount == 0)
            return;

        var gl = gpu.Gl;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.Blend);
        // With alpha 0.25, an additive batch keeps all of what lies beneath, any other three
        // quarters.
        gl.BlendFunc(BlendingFactor.SrcAlpha, batch.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        if (batch.Texture is { } texture)
            gpu.Bind(TextureSlot.Source, texture, smooth: true);
        (batch.Texture is null ? plain : textured).Use().Set("texel", canvas.Texel);
        canvas.DrawInto();
        // FirstIndex counts indices, not bytes: 6 becomes offset 12 when they are kept in two
        // bytes each, else 24.
        geometry.Draw(batch.FirstIndex, batch.IndexCount);
    }
}
