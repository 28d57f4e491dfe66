/*
 * Builds the pages for tuning, attributes and AI skills, and returns each as a component that
 * holds the bars and labels to update. Row lays out one named bar, TuneRow adds the step buttons
 * to it, and Page stacks the rows in a column that starts hidden. Rows and the arrays beside them
 * are filled in the same order, so a position in a component's array is the position of the row on
 * the page.
 */
namespace Zelko.Assets.Screens;

/// <summary>The three pages of the garage's panel, each a column of named bars.</summary>
internal static class TabPagesLayout
{
    /// <summary>
    /// What is left of the workshop's width after the padding on both sides.
    /// </summary>
    private const float Width = WorkshopLayout.Width - 2f * WorkshopLayout.Padding;
    private const float RowHeight = 68f;
    /// <summary>
    /// Indent of the name and the bar in a row with an icon; a row without one starts at 0.
    /// </summary>
    private const float IconRoom = 52f;
    /// <summary>
    /// Sizes the buttons and also shortens the bar, by 2 × 48 + 32 = 128. The buttons take 48 + 10
    /// + 48 = 106 of that, so 22 stay free beside the bar.
    /// </summary>
    private const float StepSize = 48f;

    private static readonly TextStyle Name = Theme.Caption.In(Theme.White) with { Tracking = 0.05f };
    private static readonly TextStyle Value = Theme.Figure.Sized(24f);

    public static TuneUpTab TuneUp()
    {
        // An array and not a lazy query, since the rows are used twice: their widgets go on the
        // page and the items themselves into upgradesItems. Reordering them changes what an index
        // in upgradesItems refers to.
        RPTuneUpgradeItem[] rows =
        [
            TuneRow("BODY DURABILITY", Icon.ShieldHalved),
            TuneRow("LUCK FACTOR", Icon.Clover),
            TuneRow("AI CHIP", Icon.Microchip),
            TuneRow("TYRE DURABILITY", Icon.Road),
        ];
        return Page("Tune-up", rows.Select(row => row.Widget))
            .Holding(
                GarageLayout
                    .Fact("RACE POINTS", out var points, 240f, Theme.Figure.In(Theme.Green))
                    .At(Anchor.BottomLeft),
                WorkshopLayout.Progress("TUNE UP", out var tune, 248f, 64f, 26f).At(Anchor.BottomRight, -6f)
            )
            .Add(
                new TuneUpTab
                {
                    upgradesItems = rows,
                    rp_TuneUp_Text = points,
                    tuneUpButton = tune,
                }
            );
    }

    public static AttributesTab Attributes()
    {
        (string Name, Icon Icon)[] attributes =
        [
            ("TOP SPEED", Icon.GaugeHigh),
            ("ACCELERATION", Icon.Stopwatch),
            ("HANDLING", Icon.Route),
            ("BRAKE", Icon.Hand),
        ];
        // The out arguments fill these while the rows are enumerated, not when Select is called.
        // The query must run once: a second pass would build new rows and leave the arrays
        // pointing at bars that are not on the page.
        var bars = new Slider[attributes.Length];
        var figures = new Label[attributes.Length];
        var rows = attributes.Select(
            (row, i) => Row(row.Name, row.Icon, Kit.Meter(out bars[i]), out figures[i], Width)
        );
        // The spread runs the query, so both arrays are full before the component gets them.
        // Weight has no bar: it passes an inactive divider, which makes Row centre the text, and
        // its label is kept apart from attributesTexts.
        return Page(
                "Attributes",
                [.. rows, Row("WEIGHT", Icon.WeightHanging, Kit.Divider().Inactive(), out var weight, Width)]
            )
            .Add(
                new AttributesTab
                {
                    attributesTexts = figures,
                    attributesSliders = bars,
                    weight_Text = weight,
                }
            );
    }

    public static AiTab Ai()
    {
        // A fixed width, narrower than the page, to keep the rows clear of the chip on the right.
        const float RowWidth = 420f;
        string[] skills =
        [
            "OBSTACLE-AWARE ACCELERATION",
            "OPTIMAL STEER TRACKING",
            "DRIFT CONTROL",
            "RACE POSITION MONITORING",
            "ADAPTIVE CRUISE MANAGEMENT",
        ];
        // Filled when Page enumerates the rows, as on the attributes page. The figures are
        // discarded, so these rows show a bar without a number.
        var bars = new Slider[skills.Length];
        var rows = skills.Select(
            (skill, i) => Row(skill, null, Kit.Meter(out bars[i], color: Theme.Blue), out _, RowWidth)
        );
        // An arc covers 0.36 of a turn, about 130 degrees. The second is turned by 180, which
        // leaves two gaps of about 50, so a rotation of the halo can be seen.
        var halo = new Widget("Halo", Arc(), Arc().Rotated(180f));
        return Page("AI", rows)
            .Holding(
                new Widget(
                    "Chip",
                    Kit.Glow(Theme.Blue.WithAlpha(0.25f), 96f, 96f),
                    halo,
                    Kit.Symbol(Icon.Microchip, 60f, Theme.Blue)
                )
                    .At(Anchor.Right)
                    .Sized(136f)
            )
            .Add(new AiTab { aiSliders = bars, hX9GlowAnimation_Rect = halo });

        static Image Arc() =>
            Kit.Ring(Theme.Blue, 132f, 4f).Set(ring => (ring.FillMode, ring.Fill) = (FillMode.Clockwise, 0.36f));
    }

    /// <summary>
    /// Pages start inactive, so none shows until its tab is opened.
    /// </summary>
    private static Widget Page(string name, IEnumerable<Widget> rows) =>
        Kit.Screen(name, Stack.Column(0f, rows).At(Anchor.TopLeft)).Inactive();

    /// <summary>
    /// Puts the name on the left and the figure on the right, with the bar below them. The figure
    /// starts without text and is handed back for the component to fill.
    /// </summary>
    private static Widget Row(string name, Icon? icon, Widget bar, out Label figure, float width)
    {
        var left = icon is null ? 0f : IconRoom;
        // With a bar the text moves up by 12 to make room; with an inactive one it stays in the
        // middle of the row. The bar's Active must therefore be set before the call.
        var y = bar.Active ? 12f : 0f;
        var row = new Widget(
            name,
            Kit.Text(Name, name).At(Anchor.Left, left, y),
            figure = Kit.Text(Value).At(Anchor.Right, 0f, y),
            bar.At(Anchor.Left, left, -16f).Sized(width - left, 14f)
        );
        if (icon is { } shown)
            row.AddChild(Kit.Symbol(shown, 32f, Theme.Muted).At(Anchor.Left));
        return row.Sized(width, RowHeight);
    }

    private static RPTuneUpgradeItem TuneRow(string name, Icon icon)
    {
        var bar = Kit.Meter(out var slider);
        // Must be read before the pending fill is added: that one moves to index 0, and
        // Children[0] would then be the wrong image.
        var tuned = (Image)bar.Children[0];
        var pending = bar.AddChild(Kit.Slab(Theme.Green).Stretched());
        // Puts the pending fill first among the children, beneath the tuned one, so the green
        // shows where it reaches further than the tuned part.
        pending.SiblingIndex = 0;
        var root = new Widget(
            name,
            Row(name, icon, bar, out var progress, Width - 2f * StepSize - 32f).At(Anchor.Left),
            Kit.IconButton(Icon.Minus, out var minus, StepSize).At(Anchor.Right, -StepSize - 10f),
            Kit.IconButton(Icon.Plus, out var plus, StepSize).At(Anchor.Right)
        );
        var row = root.Sized(Width, RowHeight)
            .Add(
                new RPTuneUpgradeItem
                {
                    tunedSlider = slider,
                    tunningSlider = pending,
                    glowFillSlider = tuned,
                    progressTxt = progress,
                    minusBtn = minus,
                    addBtn = plus,
                }
            );
        // The buttons exist before the item does, so they are connected here, once row is there to
        // be captured. A click moves this row one step down or up.
        minus.onClick += () => row.Step(-1);
        plus.onClick += () => row.Step(1);
        return row;
    }
}
