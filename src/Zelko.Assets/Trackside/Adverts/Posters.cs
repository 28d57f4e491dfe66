/*
 * Paints from back to front on one easel, since later shapes cover earlier ones: background, rays,
 * glow, product, then name and slogan. Positions come from the layout for the size, and the
 * colours from the brand. Products draws the picture in the middle, scaled and tilted by 10
 * degrees.
 */
namespace Zelko.Assets.Trackside;

/// <summary>Lays out a brand's poster: its product in a burst of rays, its name and its slogan on a ribbon.</summary>
internal static class Posters
{
    private const int Rays = 14;

    private static readonly Color Ink = Color.Hex(0x0C0E16);

    /// <summary>
    /// A size without an entry makes Paint throw, and AdvertContent asks for every size. A product
    /// reaches 100 pixels times its scale: on the wide poster 105 from x 404, just inside the edge
    /// at 512.
    /// </summary>
    private static readonly Dictionary<PosterSize, Layout> Layouts = new()
    {
        [PosterSize.Square] = new(new(384f, 384f), new(192f, 128f), 1.08f, new(192f, 280f), 52f, 340f, 344f),
        [PosterSize.Tall] = new(new(256f, 512f), new(128f, 180f), 1.3f, new(128f, 388f), 46f, 228f, 456f),
        [PosterSize.Wide] = new(new(512f, 256f), new(404f, 128f), 1.05f, new(164f, 100f), 58f, 284f, 176f),
    };

    public static Texture Paint(Brand brand, PosterSize size)
    {
        var (layout, color) = (Layouts[size], Color.Parse(brand.Color));
        var (width, height) = (layout.Pixels.X, layout.Pixels.Y);
        using var easel = new Easel(layout.Pixels, Ink);
        easel.Fade(0f, 0f, width, height, Color.Lerp(Ink, color, 0.72f), Color.Lerp(Ink, color, 0.14f));

        // Each ray is a triangle about 12.6 degrees wide and the rays are 25.7 degrees apart, so
        // rays and gaps look equal. At 600 long they run past every corner.
        for (var ray = 0; ray < Rays; ray++)
            easel
                .Around(layout.Product, 1f, ray * 360f / Rays)
                .Shape(color.WithAlpha(0.17f), default, new(600f, -66f), new(600f, 66f));
        // Fifteen faint discs, of radius 150 down to 66, pile up into a glow that is strongest in
        // the middle.
        for (var radius = 150f; radius > 60f; radius -= 6f)
            easel.Disc(default, radius, Color.Lerp(color, Color.White, 0.35f).WithAlpha(0.06f));
        Products.Paint(easel.Around(layout.Product, layout.ProductScale, 10f), brand, color, Ink);

        var half = layout.TextWidth / 2f;
        // The dark copy of the name goes first, as a shadow. The ribbon's ends lean by 10 pixels,
        // and the slogan gets 30 pixels less width to stay clear of them.
        easel
            .Around(layout.Name)
            .Text(brand.Name, new(3f, 4f), layout.NameHeight, layout.TextWidth, Ink.WithAlpha(0.7f), slanted: true)
            .Text(brand.Name, default, layout.NameHeight, layout.TextWidth, Color.White, slanted: true)
            .Around(layout.Name with { Y = layout.SloganY })
            .Shape(color, new(8f - half, -19f), new(half + 2f, -19f), new(half - 8f, 19f), new(-2f - half, 19f))
            .Text(brand.Slogan, default, 17f, layout.TextWidth - 30f, Ink, slanted: true);
        return easel.ToTexture();
    }

    private sealed record Layout(
        Vector2 Pixels,
        Vector2 Product,
        float ProductScale,
        Vector2 Name,
        float NameHeight,
        float TextWidth,
        float SloganY
    );
}
