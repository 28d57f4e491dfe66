/*
 * Paints two square icons into one bundle and registers each as a texture asset; the names in the
 * loop must match those given to the bundle.
 */
namespace Zelko.Assets.Pictures;

/// <summary>The pictures that reminders name: a plain mark for a status bar, and the game's tile.</summary>
internal static class AppIcons
{
    public static void Register(ContentBook book)
    {
        var icons = book.Bundle("app/icons", Shelf.BuiltIn, bundle =>
        {
            // The ground has no alpha, so the rounded tile leaves no mark and only the white
            // letter shows.
            bundle.Add("icon_0", Paint(96f, Color.White.WithAlpha(0f), Color.White));
            bundle.Add("icon_1", Paint(256f, Theme.Gold, Theme.Ink));
        });
        foreach (var name in (string[])["icon_0", "icon_1"])
            book.ResourceAsset(name, data => data.Texture(name), icons);
    }

    private static Texture Paint(float side, Color ground, Color ink)
    {
        using var easel = new Easel(new(side), ground.WithAlpha(0f));
        return easel
            .Rect(0f, 0f, side, side, ground, side / 5f)
            .Text("Z", new(side / 2f), side * 0.62f, side, ink, slanted: true)
            .ToTexture();
    }
}
