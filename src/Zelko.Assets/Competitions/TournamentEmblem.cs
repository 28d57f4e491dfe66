/*
 * Paints a tournament's crest on one square easel, from back to front: wings, dark shield rim, two
 * shield faces, symbol, sash and lettering. Later shapes cover earlier ones, so the order of calls
 * in Paint is the layering. Shield and Sash give the same outline at different sizes, and each rim
 * is a larger dark copy laid under a smaller bright one.
 */
namespace Zelko.Assets.Competitions;

/// <summary>A tournament's crest: a winged shield with its symbol, and its name on a sash.</summary>
internal static class TournamentEmblem
{
    private const float Side = 512f;
    private const float Middle = Side / 2f;

    /// <summary>
    /// Keyed by the theme's slug. Paint indexes it directly, so a tournament with a new slug needs
    /// an entry here or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Icon> Symbols = new()
    {
        ["neon"] = Icon.City,
        ["dune"] = Icon.MountainSun,
        ["coast"] = Icon.Water,
    };

    public static Texture Paint(TournamentTheme theme)
    {
        var accent = Color.Parse(theme.Color);
        var light = Color.Lerp(accent, Color.White, 0.6f);
        // The last word stands alone under the sash and the others share the sash: "Neon City Cup"
        // gives "Neon City" at height 308 and "Cup" at 384. A title of one word leaves the sash
        // blank.
        var words = theme.Title.Split(' ');
        using var easel = new Easel(new(Side), accent.WithAlpha(0f));

        easel.Blended((90f, Theme.White), (280f, Color.Hex(0x8890A0)), PaintWings);
        // The two stops of a blend follow the heights of the shape drawn in it: 268 and 348 are
        // the top and bottom edges of Sash(0f). Move a shape and its stops have to move too.
        easel
            .Shape(Theme.Night, Shield(1.06f))
            .Blended((30f, light), (480f, accent * 0.8f), each => each.Shape(Color.White, Shield(1f)))
            .Blended((40f, accent * 0.42f), (330f, Theme.Night), each => each.Shape(Color.White, Shield(0.91f)))
            .Blended((100f, Color.White), (250f, light), each =>
                each.Symbol(Symbols[theme.Slug], new(Middle, 172f), 136f, Color.White)
            )
            .Shape(Theme.Night, Sash(8f))
            .Blended((268f, Theme.BrightGold), (348f, Theme.Gold), each => each.Shape(Color.White, Sash(0f)))
            .Text(string.Join(' ', words[..^1]), new(Middle, 308f), 46f, 390f, Theme.Ink, slanted: true)
            .Text(words[^1], new(Middle, 384f), 28f, 160f, Color.White, slanted: true)
            .Symbol(Icon.Star, new(Middle, 426f), 30f, Theme.BrightGold);
        return easel.ToTexture();
    }

    private static void PaintWings(Easel easel)
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            for (var feather = 0; feather < 3; feather++)
            {
                // Each feather sits lower and is shorter than the one above: the first has top 96
                // and reach 252, the third 200 and 208.
                var (top, reach) = (96f + 52f * feather, 252f - 22f * feather);
                easel.Shape(
                    Color.White,
                    At(140f, top + 24f),
                    At(reach, top),
                    At(reach - 18f, top + 40f),
                    At(140f, top + 64f)
                );
            }

            // Measures outwards from the middle, so one set of corners serves both wings: a reach
            // of 252 lands at x 508 on the right and x 4 on the left.
            Vector2 At(float across, float y) => new(Middle + side * across, y);
        }
    }

    /// <summary>
    /// Corners are offsets from the centre with y down. At the largest scale used, 1.06, the shield
    /// runs from about 14 to 502, still inside the picture.
    /// </summary>
    private static Vector2[] Shield(float scale) =>
        Array.ConvertAll<Vector2, Vector2>(
            [new(0f, -228f), new(160f, -176f), new(160f, 116f), new(0f, 232f), new(-160f, 116f), new(-160f, -176f)],
            corner => new Vector2(Middle) + corner * scale
        );

    /// <summary>
    /// The margin pushes each corner outwards both ways, and the bottom edge lies 18 further left
    /// than the top to match the slanted lettering.
    /// </summary>
    private static Vector2[] Sash(float margin) =>
        [
            new(42f - margin, 268f - margin),
            new(488f + margin, 268f - margin),
            new(470f + margin, 348f + margin),
            new(24f - margin, 348f + margin),
        ];
}
