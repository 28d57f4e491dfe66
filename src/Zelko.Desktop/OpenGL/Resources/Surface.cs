using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>Something to draw into: an image of its own, or the window.</summary>
internal sealed unsafe class Surface(GL gl, SurfaceKind kind) : IDisposable
{
    private const uint Samples = 4;

    private uint framebuffer;
    private uint colorBuffer;
    private uint depthBuffer;

    public uint Image { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector4 Texel => new(1f / Width, 1f / Height, 0f, 0f);

    /// <summary>What it held is lost if the size differs.</summary>
    public Surface Sized(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) == (Width, Height))
            return this;

        Dispose();
        (Width, Height) = (width, height);
        if (kind == SurfaceKind.Window)
            return this;

        // This may happen in the middle of a pass into another surface.
        var current = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Allocate();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
        return this;
    }

    public void DrawInto()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Tests and keeps depth in the depth of another surface of the same size, which that one no longer needs, so
    /// that no memory is set aside for it.
    /// </summary>
    public void DrawIntoWithDepthOf(Surface other)
    {
        DrawInto();
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            other.depthBuffer
        );
    }

    /// <summary>Lets go of the depth taken from another surface, which may be resized or freed before this one.</summary>
    public void GiveBackDepth() =>
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depthBuffer
        );

    public void ReadAs(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, Image);
        gl.BindSampler((uint)slot, 0);
    }

    public void CopyTo(Surface other, bool flipped = false)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        var (bottom, top) = flipped ? (other.Height, 0) : (0, other.Height);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            bottom,
            other.Width,
            top,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void MakeMipmaps()
    {
        ReadAs(TextureSlot.Spare);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
    }

    public void Dispose()
    {
        if (Width == 0)
            return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Image);
        gl.DeleteRenderbuffers([colorBuffer, depthBuffer]);
        (framebuffer, Image, colorBuffer, depthBuffer, Width, Height) = (0, 0, 0, 0, 0, 0);
    }

    private void Allocate()
    {
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (kind == SurfaceKind.Shadow)
        {
            AttachImage(
                FramebufferAttachment.DepthAttachment,
                InternalFormat.DepthComponent16,
                PixelFormat.DepthComponent
            );
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            return;
        }

        if (kind == SurfaceKind.MultisampledScene)
            colorBuffer = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
            // Unsized, so the driver keeps the channels in the order they are given in, the window's: a software renderer
            // then stretches such a picture into the window by its fast path for plain rectangles.
            AttachImage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba, PixelFormat.Bgra);
        if (kind != SurfaceKind.Picture)
            depthBuffer = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    private void AttachImage(FramebufferAttachment attachment, InternalFormat format, PixelFormat channels)
    {
        Image = gl.GenTexture();
        ReadAs(TextureSlot.Spare);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)Width,
            (uint)Height,
            0,
            channels,
            PixelType.UnsignedByte,
            null
        );
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Image, 0);
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        var samples = kind == SurfaceKind.MultisampledScene ? Samples : 0;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
