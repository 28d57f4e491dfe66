/*
 * Builds what an owner sees of a car that is rented out: a plaque with the driver and the time
 * left, and a popup with totals and a chart of daily earnings. Build creates the parts, stores
 * them in an OwnerPanel and connects the info and close buttons to that panel, so no binding to
 * the screen is needed. The popup is not a child of the panel's widget; GarageLayout adds it to
 * the root from popup_Rect.
 */
namespace Zelko.Assets.Screens;

/// <summary>The panel of a rented-out car, and its popup with a week of earnings.</summary>
internal static class OwnerLayout
{
    /// <summary>
    /// Sets the length of the array and the number of columns, which must agree because a column is
    /// written to the array by its index.
    /// </summary>
    private const int Days = 7;
    /// <summary>
    /// Width of the first column of facts, and also part of the chart's left inset, so widening it
    /// pushes the chart along.
    /// </summary>
    private const float FactWidth = 260f;

    public static OwnerPanel Build()
    {
        // The parts just fit the plaque's 460: the driver ends at 20 + 204 = 224, the time runs
        // from 236 to 376, and the button begins at 460 - 16 - 60 = 384.
        var plaque = LoanLayout
            .Plaque("RENTED OUT", Theme.Blue)
            .Holding(
                GarageLayout
                    .Fact("DRIVER", out var driver, 204f, Theme.Figure.Sized(26f))
                    .At(Anchor.BottomLeft, 20f, 6f),
                GarageLayout
                    .Fact("TIME LEFT", out var remaining, 140f, Theme.Figure.Sized(26f))
                    .At(Anchor.BottomLeft, 236f, 6f),
                Kit.IconButton(Icon.ChartSimple, out var info, 60f).Named("Earnings").At(Anchor.Right, -16f)
            );

        // Filled through the out argument while Stack.Row goes through the query below, so the
        // entries are empty until then. The first entry is the first column of the chart.
        var days = new (Label Day, Label Earnings, Slider Bar)[Days];
        // The left inset is Margin + 2 × 260 - 40 = Margin + 480. The facts begin at Margin and
        // are 260 + 200 = 460 wide, which leaves 20 between them and the chart.
        var chart = Kit.Card("Chart")
            .Stretched(Theme.Margin + 2f * FactWidth - 40f, Kit.TitleBarHeight + 32f, 32f, 32f)
            .Holding(
                Kit.Text(Theme.Caption, "LAST 7 DAYS").At(Anchor.TopLeft, 24f, -16f),
                Stack.Row(8f, Enumerable.Range(0, Days).Select(day => Day(out days[day]))).At(Anchor.Bottom, 0f, 12f)
            );
        var facts = Stack.Column(
            36f,
            Stack.Row(0f, Fact("DRIVER", out var name, FactWidth), Fact("TIME LEFT", out var timeLeft)),
            Stack.Row(0f, Fact("TOTAL RACES", out var races, FactWidth), Fact("WIN RATIO %", out var wins)),
            Stack.Row(0f, Fact("TOTAL EARNINGS", out var total, FactWidth), Fact("MY EARNINGS", out var mine))
        );
        // With the pivot in the middle, the window's centre and not its top sits on the anchor. It
        // starts inactive and is reached through popup_Rect.
        var popup = Kit.Panel("Rental")
            .At(Anchor.Top)
            .Sized(1200f, 520f)
            .Set(window => (window.Pivot, window.Color) = (new(0.5f), Theme.Panel.WithAlpha(0.97f)))
            .Inactive()
            .Holding(
                Kit.TitleBar("RENTAL EARNINGS", Icon.ChartSimple, out _, out var close),
                facts.At(Anchor.Left, Theme.Margin, -Kit.TitleBarHeight / 2f),
                chart
            );
        mine.Color = Theme.BrightGold;

        var panel = Kit.Screen("Owner", plaque)
            .Add(
                new OwnerPanel
                {
                    driverName_Text = driver.Untrusted(),
                    remainingTime_Text = remaining,
                    popup_Rect = popup,
                    ownerName_Text = name.Untrusted(),
                    timeLeft_Text = timeLeft,
                    totalRaces_Text = races,
                    winRatio_Text = wins,
                    totalEarnings_Text = total,
                    myEarnings_Text = mine,
                    days = days,
                }
            );
        // Both handlers belong to the panel, so they can be connected as soon as it exists.
        info.onClick += panel.OwnerInfoBtnOnClick;
        close.onClick += panel.OwnerInfoCloseBtnOnClick;
        return panel;
    }

    /// <summary>
    /// The default of 200 is for the second column, which leaves its width out.
    /// </summary>
    private static Widget Fact(string caption, out Label figure, float width = 200f) =>
        GarageLayout.Fact(caption, out figure, width);

    /// <summary>
    /// Makes one column of the chart and hands its labels and bar back through parts, for the panel
    /// to fill in.
    /// </summary>
    private static Widget Day(out (Label Day, Label Earnings, Slider Bar) parts)
    {
        // Fills from the bottom, so a higher value makes a taller bar.
        var fill = Kit.Box(Color.White, 4f)
            .Stretched()
            .Set(bar =>
                (bar.FillMode, bar.Gradient) = (FillMode.FromBottom, Gradient.Down(Theme.BrightGold, Theme.DeepGold))
            );
        // The slider is there to drive the fill; with Interactable off, the player cannot drag it.
        parts = (
            Kit.Text(Theme.Caption.Sized(18f)).At(Anchor.Bottom),
            Kit.Text(Theme.Figure.Sized(22f)).At(Anchor.Top),
            new Slider { Bar = fill, Interactable = false }
        );
        // The insets leave 36 above for the earnings and 32 below for the day. In a column of 80
        // by 296 the track is 80 - 32 = 48 wide and 296 - 68 = 228 tall.
        var track = Kit.Box(Theme.Night.WithAlpha(0.5f), 4f)
            .Stretched(16f, 36f, 16f, 32f)
            .Holding(fill)
            .With(parts.Bar);
        return new Widget("Day", parts.Earnings, track, parts.Day).Sized(80f, 296f);
    }
}
