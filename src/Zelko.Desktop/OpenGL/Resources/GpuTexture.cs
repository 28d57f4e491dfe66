using Silk.NET.OpenGL;
using Texture = Zelko.Engine.Rendering.Texture;

namespace Zelko.Desktop.OpenGL;

/// <summary>
/// A texture on the graphics card, uploaded again whenever its pixels have changed. The card keeps the only copy of
/// pixels that nothing writes into, and hands them back when they are read or the copy is freed.
/// </summary>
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
        if (texture is GlyphPage page)
        {
            UploadAlpha(page);
            return;
        }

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
        gl.GenerateMipmap(TextureTarget.Texture2D);
        if (texture.CanBeLent())
            texture.Lend(ReadBack);
    }

    public void Dispose()
    {
        // A stored texture reads its pixels from its store when it is next wanted.
        if (texture.IsLent && !texture.IsStored)
            _ = texture.Pixels;
        gl.DeleteTexture(handle);
    }

    /// <summary>One byte a texel on the card too; the colour channels read as white.</summary>
    private void UploadAlpha(GlyphPage page)
    {
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.R8,
            (uint)page.Width,
            (uint)page.Height,
            0,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            page.Alpha
        );
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureSwizzleRgba,
            [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red]
        );
    }

    private byte[] ReadBack()
    {
        var pixels = GC.AllocateUninitializedArray<byte>(texture.Width * texture.Height * 4);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Spare);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.GetTexImage<byte>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return pixels;
    }
}
