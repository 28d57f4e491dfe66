/*
 * Builds the two kinds of list cell the garage shows, one for a car and one for a garage set. A
 * call makes a fresh tree of nodes, then attaches a Toggle and an item component whose fields
 * point at the nodes just made. GarageContent registers both methods as templates under the names
 * of those item types, and GarageLayout uses Height for the two carousels that show the cells.
 */
namespace Zelko.Assets.Screens;

/// <summary>The cells of the car strip and of the set picker. Each leaves room around its tile for the glow.</summary>
internal static class GarageCells
{
    /// <summary>
    /// Shared by both cells and by both carousels in GarageLayout, so a cell and its list stay
    /// equally tall when this changes.
    /// </summary>
    public const float Height = 144f;

    private const float GlowRoom = 12f;

    public static Node Car()
    {
        var toggle = new Toggle();
        var tile = Kit.Slab(Color.White)
            .Stretched((GlowRoom - 6f, GlowRoom))
            .Set(slab => slab.Gradient = Gradient.Down(Theme.Panel, Theme.Hover.WithAlpha(0.92f)))
            .Set(slab => (slab.Border, slab.BorderColor) = (Theme.LineWidth, Theme.Line));
        // Starts inactive and is handed to the item as carSelectionGlow_GO. It is a child of the
        // tile, so it takes the tile's inset and not the cell's full size.
        var lit = Kit.Slab(Theme.Gold)
            .Stretched()
            .Inactive()
            .Set(slab => slab.Gradient = Gradient.FadeDown(0.05f, 0.55f))
            .Set(slab => (slab.Border, slab.BorderColor) = (3f, Theme.BrightGold));
        return new Widget(
            "Car",
            tile.Holding(lit),
            Kit.Symbol(Icon.CarSide, 56f, Theme.Line).As(out var placeholder),
            Kit.Picture().Sized(176f, 100f).Inactive().As(out var picture),
            Kit.Disc(Theme.Night, 34f)
                .At(Anchor.TopRight, -8f, -20f)
                .Holding(Kit.Symbol(Icon.Lock, 16f, Theme.BrightGold))
                .As(out var padlock)
        )
            .Sized(200f, Height)
            .With(
                toggle,
                new CarSelectionItem
                {
                    carImg = picture,
                    placeholder_GO = placeholder,
                    carSelectionGlow_GO = lit,
                    lock_GO = padlock,
                    selectionTg = toggle,
                }
            );
    }

    public static Node Set()
    {
        // One toggle serves twice: it is attached to the node and is also the item's selectionTg.
        var toggle = new Toggle();
        var picture = Kit.Box(Color.White, Theme.Radius)
            .Stretched(GlowRoom)
            .Set(image => (image.Crops, image.Border, image.BorderColor) = (true, Theme.LineWidth, Theme.Line));
        // Both layers are inset by 12 - 4 = 8 while the picture is inset by 12, so the glow
        // reaches 4 units past the picture on each side.
        var glow = Kit.Screen(
            "Glow",
            Kit.Box(Theme.Gold).Stretched(GlowRoom - 4f).Set(halo => halo.Softness = 8f),
            Kit.Box(Theme.BrightGold, Theme.Radius + 4f).Stretched(GlowRoom - 4f)
        );
        return new Widget("Set", glow, picture)
            .Sized(220f, Height)
            .With(
                toggle,
                new GarageSelectionItem
                {
                    spriteImg = picture,
                    carSelectionGlow_GO = glow,
                    selectionTg = toggle,
                }
            );
    }
}
