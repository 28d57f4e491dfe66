/*
 * Converts between encoded picture files and textures of raw RGBA bytes by means of SkiaSharp.
 * Decode and Encode share Layout, so a texture's bytes mean the same in both directions.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelko.Engine.Net;

/// <summary>Turns picture files into textures and back. Safe from any thread.</summary>
public static class PictureCodec
{
    private const int LongestSide = 8192;

    /// <summary>Reads PNG, JPEG, WebP or GIF; nothing for a file that is damaged, absurdly large or no picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The size is checked before the pixel buffer is made, which caps it at 8192 x 8192 x 4
        // bytes, or 256 MiB. A null codec fails the pattern too.
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size })
            return null;

        var layout = Layout(size.Width, size.Height);
        var pixels = new byte[layout.BytesSize];
        // A file that breaks off partway does not count as a success, so no half-filled texture
        // gets out.
        return codec.GetPixels(layout, pixels) == SKCodecResult.Success
            ? new Texture(size.Width, size.Height, pixels)
            : null;
    }

    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, quality: 100);

    public static byte[] EncodeJpeg(Texture texture) => Encode(texture, SKEncodedImageFormat.Jpeg, quality: 85);

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height));
        // Pixels must hold at least width x height x 4 bytes, or the copy throws.
        Marshal.Copy(texture.Pixels, 0, bitmap.GetPixels(), bitmap.ByteCount);
        using var file = bitmap.Encode(format, quality);
        return file.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
