using Silk.NET.OpenGL;
using Texture = Zelko.Engine.Rendering.Texture;

namespace Zelko.Desktop.OpenGL;

/// <summary>A texture on the graphics card, uploaded again whenever its pixels have changed.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private int version = -1;

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == texture.Version)
            return;

        version = texture.Version;
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
        if (texture is not GlyphPage)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
