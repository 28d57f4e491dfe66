/*
 * Builds the league page as a widget tree and leaves it without any league data. Build lays out
 * two empty horizontal scrolls and a notice, then gives their containers to a LeagueInfoPanel
 * together with the keys for columns and premium rows. Column, Row and PremiumRow build the single
 * pieces, each carrying the item component that holds references to its own labels and pictures. A
 * column in turn holds the key and the container for its rows, so the ladder nests two levels
 * deep.
 */
namespace Zelko.Assets.Screens;

/// <summary>The season's ladder: a column for each league, and the premium leagues in a golden strip below.</summary>
internal static class LeaguesLayout
{
    /// <summary>
    /// Build passes on ColumnKey and PremiumRowKey, while RowKey travels inside each column, since
    /// plain rows go into a column's own scroll.
    /// </summary>
    public const string ColumnKey = "LeagueColumn",
        RowKey = "LeagueRow",
        PremiumRowKey = "LeaguePremiumRow";

    /// <summary>
    /// Shared by the scroll and the columns in it, so a column exactly fills the scroll's height.
    /// </summary>
    private const float ColumnsHeight = 432f;
    private const float ColumnWidth = 275f;

    public static Widget Build()
    {
        // The scroll starts one column width and a gap from the left, which keeps the crown and
        // its caption clear of the rows. At 184 high the strip leaves 8 over a premium row of 176.
        var premium = Kit.Box(Color.White, Theme.Radius)
            .Set(strip =>
                (strip.Gradient, strip.Border, strip.BorderColor) = (
                    Gradient.Across(Color.Hex(0x4A3A10), Color.Hex(0x241A2E)),
                    Theme.LineWidth,
                    Theme.Gold.WithAlpha(0.6f)
                )
            )
            .At(Anchor.BottomEdge)
            .Sized(0f, 184f)
            .Holding(
                Stack
                    .Column(
                        4f,
                        Kit.Symbol(Icon.Crown, 44f, Theme.BrightGold),
                        Kit.Text(Theme.Heading.In(Theme.BrightGold), "PREMIUM"),
                        Kit.Text(Theme.Caption, "LEAGUES")
                    )
                    .At(Anchor.Left, 48f),
                Kit.Scroll(Axis.Horizontal, out _, out var premiumRows).Stretched(ColumnWidth + Theme.Gap, 0f, 8f, 0f)
            );
        return Kit.Screen(
                "Leagues",
                Kit.Scroll(Axis.Horizontal, out _, out var columns).At(Anchor.TopEdge).Sized(0f, ColumnsHeight),
                premium,
                Kit.EmptyNotice(Icon.Shield, "There are no leagues to show yet.", out _).At(0f, 96f).As(out var empty)
            )
            .With(
                new LeagueInfoPanel
                {
                    columnKey = ColumnKey,
                    premiumRowKey = PremiumRowKey,
                    columnsContainer = columns,
                    premiumContainer = premiumRows,
                    emptyNotice = empty,
                }
            );
    }

    /// <summary>
    /// The list starts 66 from the top, 6 below the title bar of 60. The title is marked untrusted
    /// because its text is filled in later, not written here.
    /// </summary>
    public static Node Column() =>
        Kit.Card("League")
            .Sized(ColumnWidth, ColumnsHeight)
            .Holding(
                Kit.Box(Theme.Hover, Theme.Radius)
                    .At(Anchor.TopEdge)
                    .Sized(0f, 60f)
                    .Holding(Kit.Text(Theme.Action).Untrusted().Stretched((16f, 0f)).As(out var title)),
                Kit.Scroll(Axis.Vertical, out _, out var rows, 0f).Stretched(12f, 66f, 0f, 6f)
            )
            .With(
                new LeagueColumnItem
                {
                    rowKey = RowKey,
                    rowsContainer = rows,
                    titleText = title,
                }
            );

    public static Node Row() => Rung(112f, Theme.Figure.Sized(22f), 124f).Sized(240f, 120f);

    public static Node PremiumRow() => Rung(168f, Theme.Figure.Sized(30f), 176f).Sized(360f, 176f);

    /// <summary>
    /// The rating starts 6 past the badge: for a premium row that is 174, and its width of 176 ends
    /// at 350, inside the row's 360. The picture starts at zero opacity, so an unfilled row shows
    /// no blank square.
    /// </summary>
    private static Widget Rung(float badgeSize, TextStyle style, float textWidth)
    {
        var badge = Kit.Picture().At(Anchor.Left).Sized(badgeSize).Set(image => image.Opacity = 0f);
        var rating = Kit.Text(style).Aligned(Anchor.Left).At(Anchor.Left, badgeSize + 6f).Sized(textWidth, 48f);
        return new Widget("Rung", badge, rating).With(
            new LeagueRowItem { picture = badge.Add(new KeyedPicture()), valueText = rating }
        );
    }
}
