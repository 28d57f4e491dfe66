/*
 * Registers a poster for each banner, the blimp and the balloon, and one built-in default per
 * poster size in the first brand's design, which Default loads by the path Register gave it.
 */
namespace Zelko.Assets.Trackside;

/// <summary>Registers the banners that the server can name, and the built-in ones that stand in for them.</summary>
internal static class AdvertContent
{
    private const string Area = "adverts";

    private static Brand House => Banners.Brands[0];

    public static void Register(ContentBook book)
    {
        foreach (var banner in Banners.All)
            book.Asset(banner.MaterialKey, Area, Shelf.Banners, () => Print(banner.Brand, banner.Size));
        // The blimp and the balloon take brands by position, so the list needs at least four.
        book.Asset(Banners.BlimpKey, Area, Shelf.Banners, () => Print(Banners.Brands[1], PosterSize.Wide));
        book.Asset(Banners.BalloonKey, Area, Shelf.Banners, () => Print(Banners.Brands[3], PosterSize.Wide));

        foreach (var size in Enum.GetValues<PosterSize>())
        {
            var path = DefaultPath(size);
            var bundle = book.Bundle($"{Area}/default-{(int)size}", Shelf.BuiltIn, into =>
                into.Add(path, Print(House, size))
            );
            book.ResourceAsset(path, data => data.Material(path), bundle);
        }
    }

    public static Material Default(PosterSize size) => BuiltIn.Load<Material>(DefaultPath(size));

    /// <summary>
    /// Register and Default must both get the path here, or the lookup misses. It holds the enum's
    /// number, so renumbering the sizes changes the paths.
    /// </summary>
    private static string DefaultPath(PosterSize size) => $"Materials/DefaultBanner_{(int)size}";

    private static Material Print(Brand brand, PosterSize size) =>
        new()
        {
            Name = $"{brand.Name} {size}",
            Shading = Shading.Unlit,
            MainTexture = Posters.Paint(brand, size),
        };
}
