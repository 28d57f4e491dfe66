namespace Zelko.Assets.Maps;

/// <summary>Skyscrapers: a plan, a few tiers that step back, and a crown.</summary>
internal static class Towers
{
    public static readonly uint[] Neon = [0x2FD8FF, 0xFF3D9A, 0xFFB42E, 0x9A6BFF, 0x38F0B0];

    private static readonly uint[] GlassTints = [0x74B4F0, 0x6CD4D8, 0x4F7FD0, 0xD8E6F2, 0xF0C890, 0x5A6E88, 0x8CC8FF];
    private static readonly uint[] StoneTints = [0xF4EEE0, 0xE6CDA8, 0xFFFFFF, 0xD8A688, 0xC4CCD6, 0xF0DCC0];

    /// <param name="near">Stands by the road, where it needs shops and ledges.</param>
    public static void Build(Plot plot, Vector2 size, float height, bool near)
    {
        var dice = plot.Dice;
        var glass = dice.Chance(0.55f);
        var style = glass ? FacadeStyle.CurtainWall + dice.Range(0, 4) : FacadeStyle.Ribbon + dice.Range(0, 3);
        var color = Color.Hex(dice.Pick(glass ? GlassTints : StoneTints));
        var (trim, neon) = (glass ? Color.Hex(0xDDE2E8) : color * 0.95f, dice.Chance(0.55f) ? dice.Pick(Neon) : 0u);

        var level = near ? Podium(plot, size) : 0f;
        var plan = Plan(dice, near ? size - new Vector2(3f) : size, glass);
        var tiers = height < 50f ? 1 : dice.Range(1, glass ? 3 : 4);
        for (var tier = 0; tier < tiers; tier++)
        {
            var top =
                level
                + MathF.Max(1f, MathF.Round((height - level) * (tier == tiers - 1 ? 1f : 0.62f) / Facades.Storey))
                    * Facades.Storey;
            var taper = glass && tier == tiers - 1 && dice.Chance(0.35f) ? 0.72f : 1f;
            Facades.Walls(plot, plan, level, top, style, color, taper);
            if (near && tier == 0 && style is FacadeStyle.Balconies or FacadeStyle.Ribbon)
                Ledges(plot, plan, level, MathF.Min(top, 40f), trim);

            plan = Scaled(plan, taper);
            var above = Scaled(plan, 0.76f);
            if (tier < tiers - 1)
                Facades.Ledge(plot.Plain(trim), plan, top, 1.2f, 0.6f, above);
            else
                Facades.Band(plot.Plain(trim), plan, top, 1.2f, 0.6f);
            if (neon != 0)
                Facades.Band(plot.Glow(neon), plan, top - 0.7f, 0.7f, 0.45f, capped: false);
            (level, plan) = (top + 1.2f, above);
        }

        Crown(plot, plan, level, trim);
    }

    private static float Podium(Plot plot, Vector2 size)
    {
        var (dice, plan) = (plot.Dice, Outlines.Rectangle(size));
        var (color, top) = (Color.Hex(dice.Pick(StoneTints)), Facades.ShopHeight + dice.Range(1, 4) * Facades.Storey);
        Facades.Shops(plot, size, awnings: dice.Chance(0.4f));
        Facades.Walls(
            plot,
            plan,
            Facades.ShopHeight,
            top,
            dice.Chance(0.5f) ? FacadeStyle.Piers : FacadeStyle.Ribbon,
            color
        );
        Facades.Band(plot.On(Surface.Detail, color), plan, Facades.ShopHeight, 0.45f, 1.1f);
        Facades.Band(plot.Plain(color), plan, top, 0.9f, 0.7f);
        if (dice.Chance(0.6f))
            Facades.Band(plot.Glow(dice.Pick(Neon)), plan, top - 0.3f, 0.3f, 0.6f, capped: false);
        if (dice.Chance(0.6f))
            Facades.Blade(plot, new(size.X * dice.Range(-0.42f, 0.42f), 12f, -size.Y / 2f), 2.8f);
        return top + 0.9f;
    }

    private static void Ledges(Plot plot, Vector2[] plan, float from, float to, Color color)
    {
        for (var level = from + Facades.Storey; level < to; level += Facades.Storey)
            Facades.Ledge(plot.On(Surface.Detail, color), plan, level - 0.1f, 0.45f, 1.1f);
    }

    private static Vector2[] Plan(Dice dice, Vector2 size, bool glass) =>
        dice.Next() switch
        {
            < 0.22f when glass => [.. Outlines.Circle(0.5f, 14).Select(point => point * size)],
            < 0.5f => Outlines.RoundedRectangle(size, Facades.Storey * dice.Range(0.8f, 1.6f), 2),
            _ => Outlines.Rectangle(size),
        };

    private static Vector2[] Scaled(Vector2[] plan, float scale) => Array.ConvertAll(plan, corner => corner * scale);

    private static void Crown(Plot plot, Vector2[] plan, float level, Color color)
    {
        var (dice, foot, size) = (plot.Dice, Vector3.Up * level, 2f * plan.Aggregate(Vector2.Max));
        var mesh = plot.Plain(color * 0.85f);
        switch (dice.Range(0, 4))
        {
            case 0:
                mesh.Paint(0x5FA595).Taper(foot, size, size * 0.05f, size.X * 0.8f);
                break;
            case 1:
                mesh.Taper(foot, size, new(size.X, 0.5f), size.X * 0.55f, new(0f, size.Y / 2f));
                break;
            default:
                var tip = foot + Vector3.Up * dice.Range(10f, 28f);
                mesh.Taper(foot, size * 0.7f, size * 0.7f, 4f).Cone(foot, tip, 0.7f, 0.15f, 4, capped: false);
                plot.Glow(0xFF3020).Box(tip, new(0.7f));
                break;
        }
    }
}
