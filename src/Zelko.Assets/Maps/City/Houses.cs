namespace Zelko.Assets.Maps;

/// <summary>The lower buildings: town houses over shops, beach hotels and warehouses.</summary>
internal static class Houses
{
    private static readonly uint[] Plaster =
    [
        0xF6C768,
        0xF09A7A,
        0xFFF0D4,
        0x9CD0D4,
        0xF4B0B0,
        0xB8D8A0,
        0xE8A050,
        0xA8C0EC,
    ];
    private static readonly uint[] Bricks = [0xD9785A, 0xC08868, 0xE09468];
    private static readonly uint[] Pastels = [0xFF9CB4, 0x6FDCD0, 0xFFD878, 0x8CC4FF, 0xFFB488];
    private static readonly Color Stone = Color.Hex(0xF2EBDD);

    public static void TownHouse(Plot plot, Vector2 size, bool near)
    {
        var (dice, plan) = (plot.Dice, Outlines.Rectangle(size));
        var (brick, bottom) = (dice.Chance(0.28f), near ? Facades.ShopHeight : 0f);
        var top = bottom + dice.Range(near ? 2 : 4, near ? 6 : 9) * Facades.Storey;
        Facades.Walls(
            plot,
            plan,
            bottom,
            top,
            brick ? FacadeStyle.Brick : FacadeStyle.Shutters,
            Color.Hex(dice.Pick(brick ? Bricks : Plaster))
        );
        Facades.Band(plot.Plain(Stone), plan, top, 0.7f, 0.9f);
        if (brick)
            WaterTank(plot.Moved(dice.Range(-3f, 3f), top, -size.Y / 4f));
        else
            plot.Plain(Color.Hex(0xC4573A) * dice.Range(0.8f, 1.05f))
                .Taper(Vector3.Up * (top + 0.7f), size + Vector2.One, new(size.X * 0.5f, 0.2f), 5f);
        if (!near)
            return;

        Facades.Shops(plot, size, awnings: true);
        Facades.Band(plot.On(Surface.Detail, Stone), plan, bottom, 0.35f, 0.5f);
        for (var level = bottom + Facades.Storey; level < top - 1f && !brick; level += Facades.Storey)
            plot.On(Surface.Detail, Stone)
                .Box(new(0f, level + 0.3f, -size.Y / 2f - 0.5f), new(size.X * 0.5f, 0.9f, 1f));
        if (dice.Chance(0.5f))
            Facades.Blade(plot, new(size.X * 0.42f, 9.6f, -size.Y / 2f), 1.8f);
    }

    public static void Hotel(Plot plot, Vector2 size)
    {
        var (dice, plan) = (plot.Dice, Outlines.RoundedRectangle(size - Vector2.One, 5f, 3));
        var (accent, neon, floors) = (Color.Hex(dice.Pick(Pastels)), dice.Pick(Towers.Neon), dice.Range(4, 12));
        var (top, inverted) = (Facades.ShopHeight + floors * Facades.Storey, dice.Chance(0.5f));
        Facades.Shops(plot, size, awnings: true);
        Facades.Walls(
            plot,
            plan,
            Facades.ShopHeight,
            top,
            dice.Chance(0.6f) ? FacadeStyle.Balconies : FacadeStyle.Ribbon,
            inverted ? accent : Color.White
        );
        Facades.Band(plot.Plain(Color.White), Outlines.Rectangle(size), Facades.ShopHeight, 0.5f, 1f);
        for (var floor = 1; floor < floors; floor++)
            Facades.Ledge(
                plot.On(Surface.Detail, inverted ? Color.White : accent),
                plan,
                Facades.ShopHeight + floor * Facades.Storey - 0.2f,
                0.9f,
                1f
            );
        Facades.Band(plot.Plain(inverted ? Color.White : accent), plan, top - 0.2f, 0.9f, 1f);

        Facades.Band(plot.Glow(neon), plan, top + 0.7f, 0.4f, 1.05f, capped: false);
        plot.Plain(accent).Box(new(0f, top / 2f + 6f, -size.Y / 2f + 1f), new(4f, top + 0.5f, 4f));
        Facades.Blade(plot, new(0f, top - 3f, -size.Y / 2f - 1f), 3f, word: dice.Chance(0.6f) ? 0 : null);
    }

    public static void Warehouse(Plot plot, Vector2 size)
    {
        uint[] sheets = [0x6F9CC4, 0xC8CCD0, 0xC4644A, 0x6AA890];
        var (dice, front) = (plot.Dice, -size.Y / 2f);
        var color = Color.Hex(dice.Pick(sheets));
        Facades.Walls(plot, Outlines.Rectangle(size), 0f, 11f, FacadeStyle.Corrugated, color);
        plot.Plain(color * 0.85f)
            .ExtrudeAlong(
                [new(-size.X / 2f - 1f, 11f), new(0f, 16f), new(size.X / 2f + 1f, 11f)],
                front - 0.8f,
                0.8f - front
            );
        plot.Sign(SignTexture.Sponsor(dice.Range(0, SignTexture.Sponsors)), new(0f, 9f, front - 0.15f), 14f);
        foreach (var side in Scenery.Sides)
        {
            plot.Detail(0x2B2F36).Box(new(side * size.X / 4f, 3f, front), new(7f, 6f, 0.4f));
            plot.Glow(Roadside.LampWhite).Box(new(side * size.X / 4f, 6.5f, front - 0.4f), new(2f, 0.2f, 0.5f));
            plot.Shine(new(side * size.X / 4f, 6f, front - 4f), 20f, 0.6f);
        }
    }

    private static void WaterTank(Plot roof) =>
        roof.Detail(0x8A6A4A)
            .Lathe([new(0.9f, 0f), new(0.9f, 2.4f), new(1.9f, 2.4f), new(1.9f, 5.6f), new(0f, 6.8f)], 8);
}
