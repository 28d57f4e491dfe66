/*
 * Draws the wheel's textures with an Easel: the face, the pointer, the stand and the hub. Face
 * follows WheelPrizes.Slots, and SpinWheelLayout lays its highlighters by the same slots and
 * angles, so the two must change together. Each method paints from back to front, as later shapes
 * cover earlier ones, and ends by turning the easel into a texture. On the easel y grows
 * downwards, so a negative y points from the centre to the top.
 */
namespace Zelko.Assets.Screens;

/// <summary>Paints the prize wheel from the server's own table of prizes.</summary>
internal static class WheelPictures
{
    private const float Radius = 448f;

    private static readonly Color Bronze = Color.Hex(0x7A5200);

    /// <summary>
    /// Face looks up each slot's kind here even when it draws no prizes, so a kind in the slot
    /// table without an entry throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<PrizeKind, (uint Color, Icon Icon)> Looks = new()
    {
        [PrizeKind.Coins] = (0x1B1E29, Icon.Coins),
        [PrizeKind.RacePoints] = (0x7B3FE4, Icon.Sliders),
        [PrizeKind.FullService] = (0x14A565, Icon.ScrewdriverWrench),
        [PrizeKind.CarExperience] = (0x1C7FE0, Icon.AnglesUp),
        [PrizeKind.FreeSpin] = (0xE0343C, Icon.Rotate),
    };

    /// <summary>Slot 0 is at the top, and the others follow clockwise.</summary>
    public static Texture Face(bool withPrizes)
    {
        var (centre, slots) = (new Vector2(Radius), WheelPrizes.Slots);
        // Half a slot's angle is 22.5 degrees with 8 slots. The jackpot is the prize with the
        // largest Amount, whatever its kind.
        var (half, jackpot) = (180f / slots.Count, slots.MaxBy(prize => prize.Amount));
        using var easel = new Easel(centre * 2f, Theme.Gold.WithAlpha(0f));
        foreach (var (slot, prize) in slots.Index())
        {
            var (rgb, icon) = Looks[prize.Kind];
            var ground =
                !withPrizes ? (slot % 2 == 0 ? Theme.Raised : Theme.Hover)
                : prize == jackpot ? Theme.BrightGold
                : Color.Hex(rgb);
            easel.Around(centre, degrees: slot * half * 2f);
            // Some 45 sectors, each a little smaller and darker, are laid over one another to
            // shade the slot from 1.05 of its colour at the rim to just over half near the hub.
            // The largest has to come first or it would hide the rest.
            for (var share = 1f; share > 0.1f; share -= 0.02f)
                easel.Shape(
                    ground * (0.5f + 0.55f * share),
                    [Vector2.Zero, .. Outlines.Arc(Vector2.Zero, (Radius - 4f) * share, -90f - half, -90f + half, 12)]
                );
            if (!withPrizes)
                continue;

            var ink = prize == jackpot ? Theme.Ink : Color.White;
            easel.Text(prize.Label, new(0f, -Radius * 0.82f), 40f, Radius * 0.54f, ink, slanted: true);
            easel.Symbol(
                icon,
                new(0f, -Radius * 0.57f),
                92f,
                prize.Kind == PrizeKind.Coins && prize != jackpot ? Theme.BrightGold : ink
            );
        }

        // Edges lie at odd multiples of half a slot, such as 22.5 and 67.5 degrees with 8 slots.
        // They need a loop of their own after the slots, since the next slot would paint over half
        // of each line and peg. The paler disc sits 1 further out than the bronze one, which
        // leaves a thicker shadow on the inner side.
        for (var edge = 0; edge < slots.Count; edge++)
            easel
                .Around(centre, degrees: (edge * 2 + 1) * half)
                .Line(Theme.BrightGold, 4f, Vector2.Zero, new(0f, 6f - Radius))
                .Disc(new(0f, 22f - Radius), 13f, Bronze)
                .Disc(new(0f, 21f - Radius), 10f, Color.Hex(0xFFEFA8));
        return easel.ToTexture();
    }

    public static Texture Pointer()
    {
        using var easel = new Easel(new(112f, 160f), Theme.White.WithAlpha(0f));
        easel.Around(new(56f, 50f));
        // Three ever smaller copies of one drop shape make the outline, the white band and the red
        // middle. The corners at (41, 21) are about 46 from the hub, on the disc's rim, and the
        // sides leave it nearly as tangents, so disc and triangle join smoothly.
        foreach (var (size, color) in ((float, Color)[])[(1f, Theme.Night), (0.86f, Theme.White), (0.68f, Theme.Red)])
            easel
                .Disc(Vector2.Zero, 46f * size, color)
                .Shape(
                    color,
                    new Vector2(-41f, 21f) * size,
                    new Vector2(41f, 21f) * size,
                    new Vector2(0f, 106f) * size
                );
        return easel.Disc(Vector2.Zero, 11f, Theme.White).ToTexture();
    }

    public static Texture Stand()
    {
        using var easel = new Easel(new(512f, 192f), Theme.Raised.WithAlpha(0f));
        // The second shape repaints the right half, from x = 256, to give the stand a lit and a
        // shaded side.
        return easel
            .Shape(Theme.Hover, new(176f, 0f), new(336f, 0f), new(400f, 156f), new(112f, 156f))
            .Shape(Theme.Raised, new(256f, 0f), new(336f, 0f), new(400f, 156f), new(256f, 156f))
            .Rect(48f, 152f, 416f, 36f, Theme.Hover, 12f)
            .Rect(64f, 152f, 384f, 5f, Theme.Gold, 2f)
            .ToTexture();
    }

    public static Texture Centre()
    {
        var middle = new Vector2(112f);
        using var easel = new Easel(middle * 2f, Theme.Gold.WithAlpha(0f));
        return easel
            .Disc(middle, 110f, Bronze)
            .Disc(middle, 102f, Theme.BrightGold)
            .Disc(middle, 88f, Theme.Night)
            .Text("Z", middle, 92f, 140f, Theme.BrightGold, slanted: true)
            .ToTexture();
    }
}
