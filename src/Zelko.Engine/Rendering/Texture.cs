namespace Zelko.Engine.Rendering;

/// <summary>sRGB pixels with straight alpha, four bytes each, top row first. Coordinate (0, 0) is the top left corner.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    private LendableCopy<byte[]> pixels = new(pixels);
    private Func<byte[]>? stored;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Asks lent pixels back first, so a reader always finds them.</summary>
    public byte[] Pixels => pixels.Value;
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it tiles; otherwise the edge pixels continue.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y] => Color.Unpack(BitConverter.ToUInt32(Pixels, (y * Width + x) * 4));

    /// <summary>Paints each pixel from the coordinate of its centre.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> paint, bool repeats = false)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            BitConverter.TryWriteBytes(
                pixels.AsSpan((y * width + x) * 4),
                paint(new((x + 0.5f) / width, (y + 0.5f) / height)).Pack()
            );
        return new Texture(width, height, pixels) { Repeats = repeats };
    }

    /// <summary>
    /// Whether nothing writes into the pixels once they are drawn, so that the graphics card may keep the only copy
    /// while the texture is in use there.
    /// </summary>
    /// <remarks>A method, as it is a trait of this copy in memory and not part of the picture.</remarks>
    public bool CanBeLent() => pixels.MayBeLent;

    public bool IsLent => pixels.IsLent;

    /// <summary>
    /// Whether its pixels can be read again from where they are stored, such as a bundle's file, so that no copy of them
    /// needs to be kept or fetched back while nothing reads them.
    /// </summary>
    public bool IsStored => stored is not null;

    /// <summary>
    /// Drops the pixels, to be fetched from whoever holds the copy when they are next read; a stored texture reads them
    /// from its store instead.
    /// </summary>
    public void Lend(Func<byte[]> fetch) => pixels.Lend(stored ?? fetch);

    /// <summary>A texture whose pixels are read from their store when first asked for, and again whenever lent.</summary>
    internal static Texture Stored(int width, int height, Func<byte[]> read)
    {
        var texture = new Texture(width, height, []) { stored = read }.AllowLending();
        texture.pixels.Lend(read);
        return texture;
    }

    internal Texture AllowLending()
    {
        pixels.MayBeLent = true;
        return this;
    }

    /// <summary>Call after writing into the pixels.</summary>
    public void MarkChanged() => Version++;
}
