/*
 * Draws the logo from polygon strokes laid out on a 640 by 100 grid, plus a ring for the O. Build
 * scales the grid to the wanted width, and Stroke leans the points and turns them into fractions
 * of the widget.
 */
namespace Zelko.Assets.Screens;

/// <summary>The game's name in its own leaning letters, the E drawn as three speed lines.</summary>
public static class Logo
{
    private const float Lean = 0.28f;
    private const float DesignWidth = 640f;
    private const float DesignHeight = 100f;

    // Convex strokes as x, y pairs, anticlockwise, before leaning.
    private static readonly float[][] WhiteStrokes =
    [
        [0, 76, 116, 76, 116, 100, 8, 100],
        [0, 0, 108, 0, 116, 24, 0, 24],
        [0, 24, 20, 10, 44, 24, 116, 76, 96, 90, 72, 76],
        [256, 0, 286, 0, 286, 100, 256, 100],
        [256, 0, 344, 0, 352, 24, 256, 24],
        [366, 0, 396, 0, 396, 100, 366, 100],
        [388, 50, 408, 38, 486, 100, 446, 100],
        [388, 50, 446, 0, 486, 0, 408, 62],
    ];

    /// <summary>
    /// Bars 24 high with gaps of 14, kept apart from the white strokes because Build gives them the
    /// gold sheen.
    /// </summary>
    private static readonly float[][] GoldStrokes =
    [
        [132, 76, 234, 76, 242, 100, 132, 100],
        [132, 38, 216, 38, 224, 62, 132, 62],
        [132, 0, 234, 0, 242, 24, 132, 24],
    ];

    public static Widget Build(float width = 480f)
    {
        var scale = width / DesignWidth;
        var sheen = Gradient.Down(Color.White, Color.Hex(0xC9CDD6));
        // Placed in scaled units, unlike the strokes, so resizing the finished logo would not
        // refit it. The added 14 (50 × 0.28) is the lean that strokes have at mid-height.
        var letterO = new Image("O")
        {
            Gradient = sheen,
            Slant = Lean,
            Radius = 30f * scale,
            Stroke = 26f * scale,
        }
            .At(Anchor.LeftEdge, (492f + DesignHeight / 2f * Lean) * scale)
            .Sized(122f * scale, 0f);
        return new Widget("Logo")
            .Sized(width, DesignHeight * scale)
            .Holding(WhiteStrokes.Select(points => Stroke(points, sheen)))
            .Holding(GoldStrokes.Select(points => Stroke(points, Theme.GoldSheen)))
            .Holding(letterO);
    }

    /// <summary>
    /// Points must come in pairs. For example, (116, 100) leans to 144 and becomes (0.225, 1).
    /// </summary>
    private static Image Stroke(float[] points, Gradient sheen) =>
        new Image("Stroke")
        {
            Gradient = sheen,
            Corners =
            [
                .. points
                    .Chunk(2)
                    .Select(point => new Vector2((point[0] + point[1] * Lean) / DesignWidth, point[1] / DesignHeight)),
            ],
        }.Stretched();
}
