/*
 * Builds the canvas for the race's intro: two black bars, a skip button and the countdown digits
 * from the baked bundle. Build makes the nodes first, hands them to a CinematicScreening, links
 * the skip button to it and puts it on the canvas.
 */
namespace Zelko.Assets.Race;

/// <summary>The bars, the skip button and the countdown, on a canvas under the race's screens.</summary>
internal static class LetterboxLayout
{
    private const int CanvasOrder = -1;
    /// <summary>
    /// The inner edge of a bar starts at 650 or -650 and the bar extends outwards, so the top one
    /// covers 650 to 1210.
    /// </summary>
    private const float BarHeight = 560f,
        OffScreenY = 650f;

    public static Canvas Build()
    {
        var pictures = BuiltIn.Data(CinemaContent.BundleName);
        // One index per entry of Sizes. The three arrays built from it run in parallel, so filled,
        // outlines and countdowns at the same index belong together.
        var indices = Enumerable.Range(0, CinematicScreening.Sizes.Count).ToArray();
        var filled = Array.ConvertAll(indices, index => Kit.Picture(pictures.Texture(CountdownDigits.Filled(index))));
        var outlines = Array.ConvertAll(indices, index =>
            Kit.Picture(pictures.Texture(CountdownDigits.Outline(index))).Set(line => line.Color = Theme.BrightGold)
        );
        var countdowns = Array.ConvertAll<int, Node>(indices, index =>
            new Widget($"Countdown {index}", outlines[index], filled[index]).At(0f, 128f).Inactive()
        );
        var frame = new Widget("Bars", Bar(1).As(out var top), Bar(-1).As(out var bottom)).Stretched();
        var skip = Kit.Secondary("SKIP", out var button, Icon.Forward)
            .At(Anchor.BottomRight, 260f, 32f)
            .Sized(208f, 64f);
        var letterbox = new CinematicScreening
        {
            frame = frame,
            topPanel = top,
            bottomPanel = bottom,
            skipButton = skip,
            countdowns = countdowns,
            filled = filled,
            outlines = outlines,
        };
        button.onClick += letterbox.SkipIntro;
        return new Canvas("Letterbox", CanvasOrder, [.. countdowns, frame, skip]).With(letterbox);
    }

    /// <summary>Its pivot is on the edge that faces the middle of the screen.</summary>
    private static Image Bar(int side) =>
        Kit.Box(Color.Black)
            .At(Anchor.FullWidth)
            .Sized(8f, BarHeight)
            .Pivoted(0.5f, side > 0 ? 0f : 1f)
            .At(0f, side * OffScreenY);
}
