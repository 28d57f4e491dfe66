namespace Zelko.Assets.Maps;

/// <summary>Walls with rows of windows, and the fronts of shops.</summary>
internal static class Facades
{
    public const float Storey = 3.6f;
    public const float ShopHeight = 5.4f;

    private const float ShopWidth = 14f;
    private const float ShadedHeight = 12f;

    /// <summary>Raises the walls of an anticlockwise plan. They darken towards the street, and may lean inwards.</summary>
    public static void Walls(
        Plot plot,
        IReadOnlyList<Vector2> plan,
        float bottom,
        float top,
        FacadeStyle style,
        Color color,
        float topScale = 1f
    )
    {
        var glass = style >= FacadeStyle.CurtainWall;
        var mesh = plot.On(glass ? Surface.Glass : Surface.Facade, color);
        float[] levels =
            bottom < ShadedHeight - Storey && top > ShadedHeight * 2f ? [top, ShadedHeight, bottom] : [top, bottom];
        for (var edge = 0; edge < plan.Count; edge++)
        {
            var (left, right) = (plan[edge], plan[(edge + 1) % plan.Count]);
            var bays = Math.Max(1, (int)MathF.Round(Vector2.Distance(left, right) / Storey));
            for (var done = 0; done < bays; done += FacadeTexture.Bays)
            {
                var (first, run) = (done, Math.Min(FacadeTexture.Bays, bays - done));
                var (bay, floor) = (
                    (int)style * FacadeTexture.Bays + plot.Dice.Range(0, FacadeTexture.Bays - run + 1),
                    plot.Dice.Range(0, 4) * 4
                );
                mesh.Grid(
                    2,
                    levels.Length,
                    (column, row) =>
                    {
                        var at =
                            Vector2.Lerp(left, right, (first + column * run) / (float)bays)
                            * float.Lerp(1f, topScale, Scalar.InverseLerp(bottom, top, levels[row]));
                        return new(at.X, levels[row], at.Y);
                    },
                    uv: (column, row) =>
                        new(
                            (bay + float.Lerp(0.02f, run - 0.02f, column))
                                / (FacadeTexture.Styles * FacadeTexture.Bays),
                            (floor - (levels[row] - bottom) / Storey) / FacadeTexture.Floors
                        ),
                    tint: (_, row) =>
                        Color.White
                        * (
                            0.72f
                            + 0.18f * Scalar.InverseLerp(0f, ShadedHeight, levels[row])
                            + 0.1f * Scalar.InverseLerp(0f, glass ? 90f : 20f, levels[row])
                        )
                );
            }
        }
    }

    /// <summary>
    /// A band round walls that stand on the whole of its plan. It is open inside them: a floor and a ceiling there would
    /// be hidden and yet be drawn, into the sun's shadows too, once for every storey.
    /// </summary>
    /// <param name="above">The plan of walls that rise from its top, if they are not the same ones.</param>
    public static void Ledge(
        MeshBuilder mesh,
        IReadOnlyList<Vector2> plan,
        float height,
        float thickness,
        float overhang,
        IReadOnlyList<Vector2>? above = null
    )
    {
        var outer = StandingOut(plan, overhang);
        mesh.Extrude(outer, height, height + thickness, capped: false)
            .Ring(outer, above ?? plan, height + thickness)
            .Ring(outer, plan, height, facingDown: true);
    }

    /// <summary>A band that stands out from a plan: a cornice, a balcony, a strip of neon.</summary>
    public static void Band(
        MeshBuilder mesh,
        IReadOnlyList<Vector2> plan,
        float height,
        float thickness,
        float overhang,
        bool capped = true
    ) => mesh.Extrude(StandingOut(plan, overhang), height, height + thickness, capped);

    private static Vector2[] StandingOut(IReadOnlyList<Vector2> plan, float overhang) =>
        [.. plan.Select(corner => corner + corner.Normalized * overhang)];

    /// <summary>A ground floor with shops in front and on both sides.</summary>
    public static void Shops(Plot plot, Vector2 size, bool awnings)
    {
        plot.Plain(0x6E6A66).Extrude(Outlines.Rectangle(size - new Vector2(0.2f)), -1f, ShopHeight, capped: false);
        ShopRow(plot.Moved(0f, 0f, -size.Y / 2f), size.X, awnings);
        ShopRow(plot.Moved(-size.X / 2f, 0f, 0f, 90f), size.Y, awnings: false);
        ShopRow(plot.Moved(size.X / 2f, 0f, 0f, -90f), size.Y, awnings: false);
    }

    /// <summary>A neon sign that sticks out from a wall, to be read from along the street.</summary>
    public static void Blade(Plot plot, Vector3 onWall, float width = 2.2f, int? word = null)
    {
        var patch = SignTexture.Blade(word ?? plot.Dice.Range(0, SignTexture.Blades - 1));
        var centre = plot.Moved(onWall.X, onWall.Y, onWall.Z - width / 2f - 0.2f);
        centre.Detail(Roadside.DarkSteel).Box(Vector3.Zero, new(0.3f, width / patch.Aspect + 0.2f, width + 0.4f));
        foreach (var side in Scenery.Sides)
            centre.Moved(0f, 0f, 0f, side * 90f).Sign(patch, Vector3.Back * 0.22f, width);
    }

    public static void ShopRow(Plot wall, float width, bool awnings)
    {
        uint[] canvas = [0xD9382E, 0x1F8A7A, 0xF0A81E, 0x2A63B8, 0xE0608C];
        var count = Math.Max(1, (int)MathF.Round(width / ShopWidth));
        for (var i = 0; i < count; i++)
        {
            var shop = wall.Moved(width * ((i + 0.5f) / count - 0.5f), 0f, 0f);
            shop.Sign(
                SignTexture.Shop(wall.Dice.Range(0, SignTexture.Shops)),
                new(0f, ShopHeight / 2f, 0f),
                width / count,
                ShopHeight
            );
            shop.Shine(new(0f, 3f, -3f), 11f, 0.25f);
            if (awnings && wall.Dice.Chance(0.6f))
                Awning(shop, width / count * 0.88f, wall.Dice.Pick(canvas));
        }
    }

    private static void Awning(Plot shop, float width, uint color)
    {
        const int Stripes = 9;
        for (var i = 0; i < Stripes; i++)
        {
            var (left, right) = (width * ((float)i / Stripes - 0.5f), width * ((i + 1f) / Stripes - 0.5f));
            shop.Detail(i % 2 == 0 ? color : 0xF4F0E6)
                .Quad(new(left, 3.7f, 0f), new(right, 3.7f, 0f), new(right, 2.7f, -1.9f), new(left, 2.7f, -1.9f));
        }
    }
}
