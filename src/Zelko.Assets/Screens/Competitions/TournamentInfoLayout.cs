/*
 * Builds the standings popup: a side panel with emblem, countdown and the player's figures, and
 * next to it a scrolling table with the player's own row fixed below it. Build gathers the parts
 * that change into one TournamentInfo attached to the popup. Row makes the fixed row and is also
 * handed over as the maker of the list's rows, so both kinds share one layout.
 */
namespace Zelko.Assets.Screens;

/// <summary>A tournament's emblem and the player's figures, beside its standings.</summary>
internal static class TournamentInfoLayout
{
    /// <summary>
    /// Used twice: as the height of the scrolling list and in the offset of the player's row below
    /// it, which keeps the two from overlapping.
    /// </summary>
    private const float ListHeight = 528f;

    /// <summary>
    /// The order is a contract: position i picks the icon in FigureIcons, which needs at least as
    /// many entries or the lookup throws, and it is also the index of the value's label in
    /// Statistics, so WINS is 2.
    /// </summary>
    private static readonly string[] Figures = ["RANK", "RACES", "WINS", "POINTS", "WINNINGS"];
    private static readonly Icon[] FigureIcons =
    [
        Icon.RankingStar,
        Icon.FlagCheckered,
        Icon.Trophy,
        Icon.Star,
        Icon.Coins,
    ];

    /// <summary>
    /// Row must supply its cells in this order, and Build takes the last header title as the one
    /// for ZC EARNED. A column added at the end would therefore change which title the screen gets.
    /// </summary>
    private static readonly ListTable Table = new(
        StandingsKit.RowHeight,
        TableColumn.Middle("RANK", 120f),
        TableColumn.Left("DRIVER", 488f),
        TableColumn.Right("POINTS", 176f),
        TableColumn.Right("ZC EARNED", 216f)
    );

    public static Widget Build()
    {
        // The spread in the column below runs its Select at once, so the slots are filled through
        // the out arguments before the array reaches TournamentInfo.
        var figures = new Label[Figures.Length];
        var side = StandingsKit.Side(
            Kit.Glow(Theme.Gold.WithAlpha(0.2f), 240f, 240f).At(Anchor.Top, 0f, -56f),
            Kit.Symbol(Icon.Trophy, 144f, Theme.Line).At(Anchor.Top, 0f, -96f).As(out var standIn),
            Kit.Picture().At(Anchor.Top, 0f, -24f).Sized(288f).As(out var emblem),
            ListTable.Cell(Theme.Heading.Sized(30f), out var title).At(Anchor.Top, 0f, -320f).Sized(392f, 44f),
            StandingsKit.TimeLine(TimerEventType.ViewStatstimer, out var timeLine).At(Anchor.Top, 0f, -366f),
            Stack
                .Column(
                    6f,
                    [
                        Kit.Text(Theme.Caption, "YOUR RESULTS").Sized(368f, 40f).Aligned(Anchor.Left),
                        .. Figures.Select((name, i) => Figure(name, FigureIcons[i], out figures[i])),
                    ]
                )
                .At(Anchor.Bottom, 0f, 24f)
        );

        // This row stands outside the scrolling list, 12 below its lower end, so it stays in place
        // while the list moves.
        var own = Row();
        var standings = new Widget(
            "Standings",
            Table.Header(out var titles),
            Kit.Scroll(Axis.Vertical, out var list, out var column, StandingsKit.RowGap)
                .At(Anchor.TopEdge, 0f, -ListTable.HeaderHeight)
                .Sized(0f, ListHeight),
            own.Widget.At(Anchor.TopLeft, 0f, -ListTable.HeaderHeight - ListHeight - 12f),
            Kit.EmptyNotice(Icon.FlagCheckered, "Nobody has raced yet.", out _).At(0f, 64f).As(out var empty),
            StandingsKit.Note(Table.RowWidth, out var note).At(Anchor.BottomLeft, 0f, 92f),
            StandingsKit.Sponsors(Table.RowWidth, out var sponsors).At(Anchor.BottomLeft)
        ).Stretched(StandingsKit.SideWidth + 56f, 16f, 24f, 24f);

        // The popup call runs before the argument of With is evaluated, which is why frame can be
        // used in the initializer. Row is passed as a method, not called: list rows are made from
        // it later, inside column.
        return Kit.Popup("STANDINGS", Icon.Trophy, (1520f, 912f), out var frame, side, standings)
            .With(
                new TournamentInfo
                {
                    _screenName = ScreenName.TournamentInfoScreen,
                    frame = frame,
                    Title = title,
                    Note = note,
                    Emblem = emblem,
                    defaultImg = standIn,
                    TimeLine = timeLine,
                    Sponsors = sponsors,
                    _LbTitleZcEarned_Text = titles[^1],
                    List = list,
                    tournamentInfoListItems = new(Row, column),
                    CurrentPlayer = own,
                    NoParticipants = empty,
                    Statistics = figures,
                }
            );
    }

    /// <summary>
    /// The assignment inside the argument list puts one and the same label into the tree and into
    /// the out parameter, so setting its text later changes what is shown.
    /// </summary>
    private static Image Figure(string name, Icon icon, out Label value) =>
        Kit.Box(Theme.Night.WithAlpha(0.6f), Theme.Radius)
            .Sized(368f, 52f)
            .Holding(
                Kit.Symbol(icon, 26f, Theme.Gold).At(Anchor.Left, 16f),
                Kit.Text(Theme.Caption, name).At(Anchor.Left, 60f),
                value = Kit.Text(Theme.Figure.Sized(30f)).At(Anchor.Right, -20f)
            );

    /// <summary>
    /// Returns the container rather than the widget; a caller that has to place the row goes
    /// through its Widget. The highlight is left switched on here, so a new row carries the gold
    /// sheen until its user decides otherwise.
    /// </summary>
    private static TournamentInfoRefContainer Row()
    {
        var highlight = Kit.Box(Color.White, Theme.Radius).Stretched().Set(ground => ground.Gradient = Theme.GoldSheen);
        return Table
            .Row(
                Kit.Card("Row").Holding(highlight),
                StandingsKit.Rank(out var rank),
                ListTable.Cell(ListTable.Words, out var name),
                ListTable.Cell(ListTable.Number, out var points),
                ListTable.Cell(ListTable.Number, out var coins)
            )
            .Add(
                new TournamentInfoRefContainer
                {
                    Rank = rank,
                    Name = name,
                    Points = points,
                    Coins = coins,
                    Highlight = highlight,
                }
            );
    }
}
