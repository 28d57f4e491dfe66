/*
 * Builds the folding missions panel and gives MissionPanel what it needs to run it: the
 * background, the button on the tab, the arrow and a function that makes rows. The panel starts
 * empty and hidden, and its size is not set here. Rows are made one per call, each with its own
 * text, bar and tick.
 */
namespace Zelko.Assets.Screens;

/// <summary>The missions, hanging from the top edge with a tab that stays in sight when they fold away.</summary>
internal static class MissionPanelLayout
{
    /// <summary>Left of the middle, where the online clock's warning drops.</summary>
    private const float LeftInset = 376f;

    public static Widget Build(out MissionPanel panel)
    {
        var arrow = Kit.Symbol(Icon.ChevronUp, 18f);
        // Hangs wholly below the panel, its height and offset both being 36, so it remains on
        // screen when the panel moves up by its own height. The corners narrow it towards the
        // bottom.
        var tab = Kit.Box(HudLayout.Glass)
            .Named("Missions tab")
            .Set(shape => shape.Corners = [new(0.1f, 0f), new(0.9f, 0f), new(1f, 1f), new(0f, 1f)])
            .At(Anchor.Bottom, 0f, -36f)
            .Sized(120f, 36f)
            .Holding(Kit.Symbol(Icon.ListCheck, 20f, Theme.BrightGold).At(-16f, 0f), arrow.At(18f, 0f));
        var background = Kit.Box(Theme.Panel)
            .Named("Missions")
            .At(Anchor.TopLeft, LeftInset)
            .Holding(
                tab,
                Kit.Header("MISSIONS", out _, Theme.Action.Sized(20f)).At(Anchor.TopLeft, 20f, -12f),
                Kit.Box(Theme.Gold).At(Anchor.BottomEdge).Sized(0f, Theme.LineWidth)
            )
            .Inactive();
        panel = new(background, tab.Add(new Button()), arrow, Row);
        return background;
    }

    private static MissionsTrackingScript.MissionsUIRow Row()
    {
        // The row is 40 narrower than the panel. The text leaves 40 free on the right for the
        // tick, which is 28 wide, and 18 at the bottom for the bar, which ends at 4 + 8 = 12.
        var row = new Widget(
            "Mission",
            Kit.Text(Theme.Strong.Sized(20f) with { LineHeight = 1.1f })
                .Wrapping()
                .Aligned(Anchor.BottomLeft)
                .Stretched(0f, 4f, 40f, 18f)
                .As(out var text),
            Kit.Bar(out var fill).At(Anchor.BottomEdge, 0f, 4f).Sized(0f, 8f),
            Kit.Symbol(Icon.CircleCheck, 28f, Theme.Green).At(Anchor.BottomRight, 0f, 18f).Inactive().As(out var tick)
        )
            .At(Anchor.TopEdge)
            .Sized(-40f, 70f);
        // A new mission starts with an empty bar.
        fill.Fill = 0f;
        return new(row, text, fill, tick);
    }
}
