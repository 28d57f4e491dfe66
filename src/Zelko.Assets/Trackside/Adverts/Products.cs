/*
 * Draws one of six pictures for a brand, picked by its id. Paint is the way in, called by Posters
 * with an easel already centred, scaled and tilted, so the painters use fixed coordinates around
 * the origin, with y growing downwards. Each builds its picture from back to front, often as a
 * larger dark shape under a smaller coloured one, which leaves an outline. Changing the order of
 * calls therefore changes what can be seen.
 */
namespace Zelko.Assets.Trackside;

/// <summary>What each brand sells, drawn within 100 pixels of the origin.</summary>
internal static class Products
{
    private static readonly Color Silver = Color.Hex(0xD6DAE2);
    private static readonly Color Sheen = Color.White.WithAlpha(0.3f);

    /// <summary>In the order of the brands.</summary>
    private static readonly Action<Easel, Color, Color>[] Painters = [Flag, Battery, Tyre, Can, Drop, Headphones];

    /// <summary>
    /// Ids count from 1, and those past the last painter start over: 1 and 7 both give the flag. An
    /// id of 0 would give index -1 and throw.
    /// </summary>
    public static void Paint(Easel easel, Brand brand, Color color, Color ink) =>
        Painters[(brand.Id - 1) % Painters.Length](easel, color, ink);

    private static void Flag(Easel easel, Color color, Color ink)
    {
        const int Columns = 6,
            Rows = 5;
        easel
            .Line(ink, 11f, new(-70f, -78f), new(-70f, 92f))
            .Line(Silver, 5f, new(-70f, -78f), new(-70f, 92f))
            .Disc(new(-70f, -82f), 9f, color);
        // The white squares are shaded by the cosine of the same angle whose sine bends the cloth,
        // so their brightness follows its slope, from 0.8 to 1.
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
            easel.Shape(
                (column + row) % 2 == 0 ? ink : Color.White * (0.9f + 0.1f * MathF.Cos(column * 1.1f)),
                Cloth(column, row),
                Cloth(column + 1, row),
                Cloth(column + 1, row + 1),
                Cloth(column, row + 1)
            );

        // The wave depends on the column alone and neighbouring squares share corners, so no gaps
        // open. It is zero at column 0, where the cloth meets the pole.
        static Vector2 Cloth(int column, int row) =>
            new(column * 24f - 65f, row * 23f - 72f - 11f * MathF.Sin(column * 1.1f));
    }

    private static void Battery(Easel easel, Color color, Color ink)
    {
        easel
            .Rect(-20f, -94f, 40f, 22f, Silver, 6f)
            .Rect(-54f, -80f, 108f, 172f, ink, 16f)
            .Frame(-54f, -80f, 108f, 172f, Silver, 7f, 16f);
        // Cells are 32 high and 38 apart, leaving gaps of 6, and brighten downwards from 0.5 to
        // 0.89 of the colour.
        for (var cell = 0; cell < 4; cell++)
            easel.Rect(-42f, cell * 38f - 67f, 84f, 32f, color * (0.5f + 0.13f * cell), 6f);
        easel.Shape(
            Color.White,
            new(16f, -60f),
            new(-32f, 16f),
            new(-4f, 16f),
            new(-16f, 74f),
            new(32f, -6f),
            new(4f, -6f)
        );
    }

    private static void Tyre(Easel easel, Color color, Color ink)
    {
        // The blocks reach out to 93.5 and the disc of 86 drawn next hides their inner parts, so
        // only a knobbly rim is left.
        foreach (var block in Outlines.Circle(84f, 24))
            easel.Disc(block, 9.5f, ink);
        easel
            .Disc(default, 86f, ink)
            .Disc(default, 78f, Color.Hex(0x272A33))
            .Line(color, 5f, Outlines.Arc(default, 68f, 150f, 290f, 20))
            .Line(color, 5f, Outlines.Arc(default, 68f, -30f, 110f, 20))
            .Disc(default, 58f, Silver)
            .Disc(default, 52f, ink)
            .Disc(default, 36f, Color.Hex(0x565B66));
        // The spokes all start at the centre; the hub drawn afterwards covers the place where they
        // meet.
        foreach (var spoke in Outlines.Circle(50f, 5))
            easel.Line(Silver, 13f, default, spoke);
        easel.Disc(default, 17f, Silver).Disc(default, 9f, color);
    }

    private static void Can(Easel easel, Color color, Color ink)
    {
        // The fixed seed puts the bubbles in the same places each time. They come before the can,
        // which hides those behind it.
        var dice = new Dice(4);
        for (var bubble = 0; bubble < 22; bubble++)
            easel.Disc(
                new(dice.Range(-88f, 88f), dice.Range(-95f, 70f)),
                dice.Range(2f, 9f),
                Color.White.WithAlpha(0.55f)
            );
        // The silver is taller but narrower than the body, so it shows only as a rim above and
        // below.
        easel
            .Rect(-39f, -90f, 78f, 180f, Silver, 8f)
            .Rect(-49f, -78f, 98f, 158f, ink, 14f)
            .Rect(-46f, -75f, 92f, 152f, color, 12f)
            .Shape(Color.White, new(-46f, 36f), new(46f, 6f), new(46f, 26f), new(-46f, 56f))
            .Text("F", new(0f, -24f), 64f, 70f, Color.White, slanted: true)
            .Rect(-38f, -68f, 9f, 138f, Sheen, 4f)
            .Rect(28f, -75f, 18f, 152f, ink.WithAlpha(0.22f), 9f);
    }

    private static void Drop(Easel easel, Color color, Color ink)
    {
        // The tip is 122 from the centre of a circle of 62, so straight sides touch it 59.5
        // degrees from the top. Starting the arc at -30 and ending it at 210 therefore joins them
        // with hardly a corner.
        Vector2[] outline = [new(0f, -94f), .. Outlines.Arc(new(0f, 28f), 62f, -30f, 210f, 30)];
        easel
            .Shape(ink, [.. outline.Select(point => point * 1.08f)])
            .Shape(Color.Hex(0xFFB81E), outline)
            .Disc(new(0f, 28f), 44f, ink)
            .Text("8", new(0f, 28f), 52f, 60f, color, slanted: true)
            .Line(Color.White.WithAlpha(0.7f), 6f, new(-8f, -58f), new(-30f, -20f));
    }

    private static void Headphones(Easel easel, Color color, Color ink)
    {
        // The half circle over the top ends at x -70 and 70, the middles of the two 36-wide cups
        // that start at -88 and 52.
        var band = Outlines.Arc(new(0f, 4f), 70f, 180f, 360f, 24);
        easel.Line(ink, 22f, band).Line(Silver, 10f, band);
        foreach (var x in (float[])[-88f, 52f])
            easel.Rect(x, -4f, 36f, 76f, ink, 16f).Rect(x + 7f, 4f, 22f, 60f, color, 10f);
        // The index sets the place and the value half the height: bars stand 17 apart from x -34
        // to 34, each centred on y 26.
        foreach (var (bar, level) in ((float[])[14f, 30f, 48f, 22f, 36f]).Index())
            easel.Line(Color.White, 10f, new(bar * 17f - 34f, 26f - level), new(bar * 17f - 34f, 26f + level));
    }
}
