/*
 * Paints four pale shapes into one picture with a clear background and turns it into a texture.
 * Paint draws through the same patches that tell others where each shape lies, so moving a patch
 * moves both. The random draws come from a single sequence, taken in painting order.
 */
namespace Zelko.Assets.Maps;

/// <summary>The atlas of thin things that would take too many triangles. They are pale, to be coloured by the vertices.</summary>
internal static class CutoutTexture
{
    private static readonly Vector2 Size = new(512f);

    /// <summary>Grows from the left edge.</summary>
    public static Patch Frond { get; } = new(0f, 0f, 512f, 160f, Size);

    public static Patch Truss { get; } = new(0f, 176f, 512f, 64f, Size);
    public static Patch Scrub { get; } = new(0f, 256f, 256f, 256f, Size);
    public static Patch Leaves { get; } = new(256f, 256f, 256f, 256f, Size);

    public static Texture Paint()
    {
        // The fixed seed repeats the picture on each run. One more draw among the fronds would
        // also change the scrub and leaves.
        var dice = new Dice(1);
        using var easel = new Easel(Size, new Color(0.8f, 0.8f, 0.8f, 0f));

        easel.In(Frond).Line(Color.White, 7f, new(0f, 80f), new(490f, 80f));
        for (var x = 30f; x < 470f; x += 17f)
            foreach (var side in Scenery.Sides)
            {
                // Leaflets reach at most 78, within the patch's half height of 80. The sine's
                // angle stays between 0 and pi, so the root never gets a negative number.
                var reach = 78f * MathF.Sqrt(MathF.Sin(MathF.PI * (x + 20f) / 505f));
                easel.Shape(
                    Color.White * dice.Range(0.68f, 1f),
                    new(x - 10f, 80f),
                    new(x + 14f, 80f + side * reach * 0.6f),
                    new(x + 44f, 80f + side * reach),
                    new(x + 28f, 80f + side * reach * 0.5f),
                    new(x + 12f, 80f)
                );
            }

        // Thirteen points give twelve spans, and both ends have an even index, so the zigzag
        // begins and ends at the top and joins up when repeated.
        easel
            .In(Truss)
            .Rect(0f, 0f, 512f, 10f, Color.White)
            .Rect(0f, 54f, 512f, 10f, Color.White)
            .Line(
                Color.White * 0.85f,
                8f,
                [.. Enumerable.Range(0, 13).Select(i => new Vector2(i * 512f / 12f, i % 2 == 0 ? 4f : 60f))]
            );

        easel.In(Scrub);
        for (var blade = 0; blade < 90; blade++)
        {
            var (foot, lean) = (new Vector2(dice.Range(100f, 156f), 256f), dice.Range(-1f, 1f));
            // Leaning blades are shorter: an upright one rises 130 to 235, a fully leaning one 40
            // percent of that.
            var tip = new Vector2(128f + lean * 120f, 250f - dice.Range(130f, 235f) * (1f - 0.6f * lean * lean));
            easel.Shape(Color.White * dice.Range(0.6f, 1f), foot - Vector2.UnitX * 6f, tip, foot + Vector2.UnitX * 6f);
        }

        easel.In(Leaves);
        for (var leaf = 0; leaf < 420; leaf++)
        {
            // Centres up to 112 from the middle plus a half length of 14 make 126, inside the
            // patch's 128.
            var (at, way) = (
                new Vector2(128f) + dice.InsideSphere().XY * 112f,
                dice.InsideSphere().XY.Normalized * 14f
            );
            var across = new Vector2(way.Y, -way.X) * 0.55f;
            easel.Shape(Color.White * (0.6f + 0.4f * leaf / 420f), at - way, at + across, at + way, at - across);
        }

        // Clear pixels keep a leaf's own shade, or the edges would darken in the distance.
        var picture = easel.ToTexture();
        return Texture.Paint(picture.Width, picture.Height, uv =>
            picture[(int)(uv.X * Size.X), (int)(uv.Y * Size.Y)] is { A: > 0.1f } pixel
                ? pixel
                : new(0.8f, 0.8f, 0.8f, 0f)
        );
    }
}
