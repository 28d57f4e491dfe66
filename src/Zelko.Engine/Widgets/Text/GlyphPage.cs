namespace Zelko.Engine.Widgets;

/// <summary>
/// A white sheet whose alpha holds the distance fields of glyphs. It must be sampled without mipmaps. As only the alpha
/// varies, it alone is kept, one byte a texel; <see cref="Texture.Pixels"/> is empty.
/// </summary>
public sealed class GlyphPage : Texture
{
    private const int Side = 1024;

    private (int X, int Y, int Height) shelf;

    internal GlyphPage()
        : base(Side, Side, []) { }

    /// <summary>The alpha of each texel, top row first.</summary>
    public byte[] Alpha { get; } = new byte[Side * Side];

    /// <summary>The top left corner of a free place, or null when the page is full.</summary>
    internal (int X, int Y)? Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + height > Side)
            return null;
        var place = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return place;
    }
}
