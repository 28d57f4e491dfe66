using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zelko.Engine.Rendering.Texture;

namespace Zelko.Desktop.OpenGL;

/// <summary>
/// A texture on the graphics card, uploaded again whenever its pixels have changed. The card keeps the only copy of
/// pixels that nothing writes into, and hands them back when they are read or the copy is freed. Grey pixels are kept
/// in one byte a texel, or two with their alpha, and read back through a swizzle as the same four channels.
/// </summary>
internal sealed unsafe class GpuTexture(GL gl, Texture texture) : IDisposable
{
    /// <summary>Levels of at least this many texels are made by several threads.</summary>
    private const int SharedFromTexels = 1 << 16;

    private const int RowsAtATime = 16;

    private readonly uint handle = gl.GenTexture();
    private int version = -1;
    private int channels = MipLevels.BytesPerTexel;

    /// <summary>The bytes a texel takes on the card, as of its last upload.</summary>
    public int Channels => channels;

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

        var pixels = texture.Pixels;
        channels = GreyChannels(pixels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, Swizzle(channels));
        fixed (byte* top = pixels)
            UploadWithLevels(top);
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

    /// <summary>
    /// A software renderer makes each smaller level through a drawing pass of its own and waits for it, which made a race
    /// scene's textures take twice as long to upload; the processor makes the same levels, the large ones on several
    /// threads.
    /// </summary>
    private void UploadWithLevels(byte* top)
    {
        var (width, height) = (texture.Width, texture.Height);
        var (oddWidth, oddHeight) = MipLevels.Below(width, height);
        var (evenWidth, evenHeight) = MipLevels.Below(oddWidth, oddHeight);

        // Odd levels go to one buffer and even ones to the other, each reading the level before.
        var odd = (byte*)NativeMemory.Alloc((nuint)(oddWidth * oddHeight * MipLevels.BytesPerTexel));
        var even = (byte*)NativeMemory.Alloc((nuint)(evenWidth * evenHeight * MipLevels.BytesPerTexel));
        var packed =
            channels == MipLevels.BytesPerTexel ? null : (byte*)NativeMemory.Alloc((nuint)(width * height * channels));
        try
        {
            Upload(0, width, height, top, packed);
            var level = top;
            for (var index = 1; width > 1 || height > 1; index++)
            {
                var below = index % 2 == 1 ? odd : even;
                Halve(level, width, height, below);
                (width, height) = MipLevels.Below(width, height);
                Upload(index, width, height, below, packed);
                level = below;
            }
        }
        finally
        {
            NativeMemory.Free(odd);
            NativeMemory.Free(even);
            NativeMemory.Free(packed);
        }
    }

    private void Upload(int level, int width, int height, byte* texels, byte* packed = null)
    {
        if (channels == MipLevels.BytesPerTexel)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                texels
            );
            return;
        }

        // Red carries the grey and, with two channels, green the alpha.
        var count = width * height;
        for (var i = 0; i < count; i++)
        {
            packed[i * channels] = texels[i * 4];
            if (channels == 2)
                packed[i * 2 + 1] = texels[i * 4 + 3];
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level,
            channels == 1 ? InternalFormat.R8 : InternalFormat.RG8,
            (uint)width,
            (uint)height,
            0,
            channels == 1 ? PixelFormat.Red : PixelFormat.RG,
            PixelType.UnsignedByte,
            packed
        );
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    /// <summary>How many bytes a texel needs: 1 if every texel is an opaque grey, 2 if a grey, else 4.</summary>
    internal static int GreyChannels(ReadOnlySpan<byte> pixels)
    {
        var opaque = true;
        for (var i = 0; i + 3 < pixels.Length; i += 4)
        {
            var red = pixels[i];
            if (pixels[i + 1] != red || pixels[i + 2] != red)
                return MipLevels.BytesPerTexel;
            opaque &= pixels[i + 3] == byte.MaxValue;
        }

        return opaque ? 1 : 2;
    }

    private static int[] Swizzle(int channels) =>
        channels switch
        {
            1 => [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.One],
            2 => [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Green],
            _ => [(int)GLEnum.Red, (int)GLEnum.Green, (int)GLEnum.Blue, (int)GLEnum.Alpha],
        };

    private static void Halve(byte* level, int width, int height, byte* below)
    {
        var (belowWidth, belowHeight) = MipLevels.Below(width, height);
        var (source, sourceBytes) = ((nint)level, width * height * MipLevels.BytesPerTexel);
        var (destination, destinationBytes) = ((nint)below, belowWidth * belowHeight * MipLevels.BytesPerTexel);
        void Rows(int first, int count) =>
            MipLevels.Halve(
                new ReadOnlySpan<byte>((byte*)source, sourceBytes),
                width,
                height,
                new Span<byte>((byte*)destination, destinationBytes),
                first..Math.Min(first + count, belowHeight)
            );

        if (belowWidth * belowHeight < SharedFromTexels)
        {
            Rows(0, belowHeight);
            return;
        }

        Parallel.For(0, (belowHeight + RowsAtATime - 1) / RowsAtATime, band => Rows(band * RowsAtATime, RowsAtATime));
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

        // A grey texture reads back with its grey in red, its alpha in green and nothing in blue.
        if (channels != MipLevels.BytesPerTexel)
            for (var i = 0; i < pixels.Length; i += 4)
                (pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (
                    pixels[i],
                    pixels[i],
                    channels == 1 ? byte.MaxValue : pixels[i + 1]
                );
        return pixels;
    }
}
