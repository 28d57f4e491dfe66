/*
 * Builds the race history popup and the row for one past race. Build wraps a paged list in a popup
 * and gives the list's view to a RaceHistoryScreen; the view knows its rows only by RowKey. Row
 * fills the six columns of the same Table and collects the changeable parts in a
 * RaceHistoryRefContainer.
 */
namespace Zelko.Assets.Screens;

/// <summary>The player's past races, one to a row.</summary>
internal static class RaceHistoryLayout
{
    public const string RowKey = "RaceHistoryRow";

    /// <summary>
    /// The widths add up to 1392, and the popup's 1472 has to hold that, the list's left margin of
    /// 16 and the scroll bar.
    /// </summary>
    private static readonly ListTable Table = new(
        104f,
        TableColumn.Middle("RESULT", 216f),
        TableColumn.Left("RACE", 384f),
        TableColumn.Left("RATING", 248f),
        TableColumn.Right("ZC", 160f),
        TableColumn.Right("POINTS", 152f),
        TableColumn.Right("DATE", 232f)
    );

    public static Widget Build()
    {
        var list = Table
            .Paged(Icon.ClockRotateLeft, "Your races will be listed here.", out var view, RowKey)
            .Stretched(16f, 16f, 0f, 28f);
        // The popup identifies itself as ScreenName.MyWinningScreen, so that is the value to look
        // for when tracing how it is opened.
        return Kit.MenuPopup("RACE HISTORY", Icon.ClockRotateLeft, (1472f, 856f), out var frame, list)
            .With(
                new RaceHistoryScreen
                {
                    _screenName = ScreenName.MyWinningScreen,
                    overLapPopup = true,
                    frame = frame,
                    historyPagelistManager = view,
                }
            );
    }

    public static Widget Row()
    {
        var league = new KeyedPicture();
        // A gold tint, edge strip and flag that belong to the card's ground, so they lie behind
        // the cells. The container gets the whole group as _flagImage and can switch it with one
        // node.
        var flag = Kit.Box(Theme.Gold, Theme.Radius)
            .Stretched()
            .Set(tint => tint.Gradient = Gradient.FadeAcross(0.22f, 0f))
            .Holding(
                Kit.Box(Theme.Gold, 3f).At(Anchor.LeftEdge).Sized(6f, 0f),
                Kit.Symbol(Icon.FlagCheckered, 28f, Theme.Gold).At(Anchor.Left, 20f, 16f)
            );
        // The place, its caption and the stopwatch share the first cell and all start active; the
        // container receives each of them on its own. In the league cell the picture is 72 wide
        // and the rating starts at 84, leaving a gap of 12. Text too long for the place's 160 ends
        // in an ellipsis. Note that earned_rr is the label under POINTS, while rrUpdatetext is the
        // one under RATING.
        return Table
            .Row(
                Kit.Card("Race").Holding(flag),
                new Widget(
                    "Result",
                    Kit.Text(Theme.Title)
                        .Set(label => label.Overflow = TextOverflow.Ellipsis)
                        .Sized(160f, 64f)
                        .As(out var position),
                    Kit.Text(Theme.Caption, "PLACE").At(0f, -28f).As(out var caption),
                    Kit.Symbol(Icon.Stopwatch, 40f, Theme.Red).At(5f, 18f).As(out var timedOut)
                ),
                ListTable.TwoLines(
                    ListTable.Cell(ListTable.Words, out var map),
                    ListTable.Cell(Theme.Caption, out var mode),
                    Anchor.Left
                ),
                new Widget(
                    "League",
                    Kit.Picture().At(Anchor.Left).Sized(72f).With(league),
                    ListTable.Cell(ListTable.Number, out var rating).Aligned(Anchor.Left).Stretched(84f, 0f, 0f, 0f)
                ),
                ListTable.Cell(Theme.Figure.Sized(30f).In(Theme.BrightGold), out var coins),
                ListTable.Cell(Theme.Figure.Sized(30f), out var points),
                ListTable.TwoLines(
                    ListTable.Cell(Theme.Strong.Sized(24f), out var date),
                    ListTable.Cell(Theme.Caption, out var time),
                    Anchor.Right
                )
            )
            .With(
                new RaceHistoryRefContainer
                {
                    positionText = position,
                    modeText = mode,
                    mapText = map,
                    rrUpdatetext = rating,
                    earned_ut = coins,
                    earned_rr = points,
                    r_date = date,
                    r_time = time,
                    _leagueImage = league,
                    _flagImage = flag,
                    positionHideText = caption,
                    noPositionResultImage = timedOut,
                }
            );
    }
}
