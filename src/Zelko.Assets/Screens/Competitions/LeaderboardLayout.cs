/*
 * Builds the leaderboard popup: a side panel for choosing the mode and event, and a board of
 * ranked rows next to it. Build creates the widgets first, collects them in a
 * LeaderBoardCotroller, and only then connects the clicks to its methods. The controller also
 * receives factories for board rows and event entries, so those are made on demand. The player's
 * own row comes from the same Row method as the others, but is placed outside the scrolling
 * column.
 */
namespace Zelko.Assets.Screens;

/// <summary>The choice of mode and event, beside the board.</summary>
internal static class LeaderboardLayout
{
    /// <summary>
    /// Nine rows of 48 with eight gaps of 5 take 472, so nine whole rows fit.
    /// </summary>
    private const float ListHeight = 480f;
    private const float MenuWidth = 368f;
    /// <summary>
    /// The scroll area inside is 16 lower, 268, which shows six event entries of 44.
    /// </summary>
    private const float MenuHeight = 284f;

    /// <summary>
    /// The widths add up to 1000, which is also the width of the sponsor strip. Row must pass its
    /// six cells in this order.
    /// </summary>
    private static readonly ListTable Table = new(
        StandingsKit.RowHeight,
        TableColumn.Middle("RANK", 120f),
        TableColumn.Left("DRIVER", 376f),
        TableColumn.Middle("LEAGUE", 128f),
        TableColumn.Middle("CAR", 80f),
        TableColumn.Right("SCORE", 128f),
        TableColumn.Right("ZC REWARD", 168f)
    );

    public static Widget Build()
    {
        var (dropDown, catcher) = (new CustomButton(), new Button());
        // Later children lie on top, so the order matters. The blocker reaches 2000 past the panel
        // on all sides to catch clicks outside the menu, but comes before the drop-down button and
        // the list, which therefore stay clickable. The event list starts 450 up inside a clipping
        // well only 284 high, so it is out of sight until it is moved down.
        var side = StandingsKit.Side(
            Crest(Icon.CalendarCheck, Theme.Blue).As(out var daily),
            Crest(Icon.Trophy, Color.Hex(0xFF4FA3)).As(out var mega),
            Kit.IconButton(Icon.ChevronLeft, out var left, 64f).At(Anchor.TopLeft, 24f, -104f),
            Kit.IconButton(Icon.ChevronRight, out var right, 64f).At(Anchor.TopRight, -24f, -104f),
            ListTable.Cell(Theme.Heading.Sized(32f), out var title).At(Anchor.Top, 0f, -248f).Sized(392f, 48f),
            StandingsKit.TimeLine(TimerEventType.LeaderBoardRemainingTimer, out var timeLine).At(Anchor.Top, 0f, -296f),
            Kit.Symbol(Icon.RankingStar, 128f, Color.White.WithAlpha(0.05f)).At(Anchor.Bottom, 0f, 140f),
            StandingsKit.Note(MenuWidth, out var note).Wrapping().At(Anchor.Bottom, 0f, 24f).Sized(MenuWidth, 104f),
            Kit.Blocker().Stretched(-2000f).With(catcher).Inactive(),
            Kit.Clickable(
                    ButtonLook.Secondary,
                    dropDown,
                    ListTable
                        .Cell(Theme.Action.Sized(21f) with { Tracking = 0f }, out var eventTitle)
                        .Aligned(Anchor.Left)
                        .Stretched(20f, 0f, 40f, 0f),
                    new Widget("Arrow", Kit.Symbol(Icon.ChevronLeft, 20f, Theme.Gold).As(out var arrow)).At(
                        Anchor.Right,
                        -28f
                    )
                )
                .Named("Events")
                .At(Anchor.Top, 0f, -348f)
                .Sized(MenuWidth + 16f, 56f),
            new Widget(
                "Well",
                Kit.Panel("Event list")
                    .Stretched()
                    .Set(menu => (menu.Color, menu.Y) = (Theme.Night, 450f))
                    .Holding(Kit.Scroll(Axis.Vertical, out _, out var events, 0f).Stretched(6f, 8f, -12f, 8f))
                    .As(out var panel)
            )
                .At(Anchor.Top, 0f, -408f)
                .Sized(MenuWidth + 16f, MenuHeight)
                .Clipping()
        );

        // With the pivot at the top middle, a change of height leaves the top edge where it is.
        var viewport = Kit.Scroll(Axis.Vertical, out var list, out var column, StandingsKit.RowGap)
            .Stretched()
            .Pivoted(0.5f, 1f);
        var own = Row(OwnGround(), Theme.BrightGold);
        // Must follow Row, which stretches labels over their whole cell. The right margin shortens
        // the name from 344 to 296 and makes room for the 44 wide button added next.
        own.Name.Stretched(0f, 0f, 48f, 0f);
        own.Widget.Holding(
            Kit.IconButton(Icon.AnglesDown, out var nearby, 44f, ButtonLook.Round).Named("Nearby ranks").At(-40f, 0f)
        );
        // The own row is held by the scroll widget and not by its column, so it does not move with
        // the other rows. The left margin of 472 is the side panel's offset of 24, its width of
        // 416 and a gap of 32.
        var board = new Widget(
            "Board",
            Table.Header(out var titles),
            new Widget("List", viewport.Holding(own.Node))
                .At(Anchor.TopEdge, 0f, -ListTable.HeaderHeight)
                .Sized(0f, ListHeight),
            Kit.EmptyNotice(Icon.RankingStar, "", out var emptyText).At(0f, 48f).As(out var empty),
            StandingsKit.Sponsors(Table.RowWidth, out var sponsors).At(Anchor.BottomLeft)
        ).Stretched(StandingsKit.SideWidth + 56f, 16f, 24f, 24f);
        // The notice is created with no text and its label goes to the controller. Wrapping lets a
        // long message run over several lines within 800 by 88.
        emptyText.Untrusted().Wrapping().Sized(800f, 88f);

        // The side panel comes after the board so that its blocker also covers the board while the
        // menu is open.
        var root = Kit.MenuPopup("LEADERBOARD", Icon.RankingStar, (1520f, 832f), out var frame, board, side);
        // CoinsTitle is taken as the last header label, here "ZC REWARD"; a column added after it
        // would put the wrong label there. Rows and Events pair a factory with the column that its
        // results go into.
        var screen = root.Add(
            new LeaderBoardCotroller
            {
                _screenName = ScreenName.LeaderBoard,
                overLapPopup = true,
                frame = frame,
                DashboardFrame = Theme.DashboardFrame,
                BoardTitle = title,
                EventTitle = eventTitle,
                Note = note,
                CoinsTitle = titles[^1],
                DailyIcon = daily,
                MegaIcon = mega,
                LeftArrow = left,
                RightArrow = right,
                TimeLine = timeLine,
                Sponsors = sponsors,
                DropDownButton = dropDown,
                DropDownArrow = arrow,
                DropDownPanel = panel,
                DropDownCatcher = catcher.Node,
                Events = new(Event, events),
                List = list,
                Viewport = viewport,
                Rows = new(() => Row(Kit.Card("Row"), Theme.White), column),
                OwnRow = own,
                OwnRowArrow = nearby.Widget,
                EmptyBoard = empty,
                EmptyBoardText = emptyText,
            }
        );
        // Connected last, because the handlers belong to the controller that was only just
        // created.
        left.onClick += screen.LBTypeLeftArrowBtnOnClick;
        right.onClick += screen.LBTypeRightArrowBtnOnClick;
        dropDown.onClick += screen.EventDropDownBtnOnClick;
        catcher.Clicked += screen.EventDropDownClose;
        nearby.onClick += screen.LeaderBoardPlayerArrowBtnOnClick;
        return root;
    }

    /// <summary>
    /// Places the crest at a fixed spot, so the daily and mega crests lie on top of each other and
    /// the controller holds both.
    /// </summary>
    private static Widget Crest(Icon icon, Color color)
    {
        // Corners are fractions of the image's size, which lets the rim and the face share them.
        // At 176 by 200 the upright sides are 100 long and the slanted ones about 101, close to a
        // regular hexagon.
        Vector2[] hexagon =
        [
            new(0.5f, 0f),
            new(1f, 0.25f),
            new(1f, 0.75f),
            new(0.5f, 1f),
            new(0f, 0.75f),
            new(0f, 0.25f),
        ];
        // The smaller face covers the middle of the rim and leaves 8 of it showing at the sides
        // and 9 at the top and bottom.
        return new Widget(
            "Crest",
            Kit.Glow(color.WithAlpha(0.35f), 176f, 176f),
            new Image("Rim")
            {
                Corners = hexagon,
                Radius = 8f,
                Gradient = Theme.GoldSheen,
            }.Sized(176f, 200f),
            new Image("Face")
            {
                Corners = hexagon,
                Radius = 6f,
                Gradient = Gradient.Down(color * 0.75f, Theme.Night),
            }.Sized(160f, 182f),
            Kit.Symbol(icon, 88f)
        ).At(Anchor.Top, 0f, -136f);
    }

    /// <summary>
    /// Needs no size of its own, since Table.Row sets the ground to the row's width and height.
    /// </summary>
    private static Image OwnGround() =>
        Kit.Box(Color.Hex(0x3A3012), Theme.Radius)
            .Named("Own row")
            .Set(ground => (ground.Border, ground.BorderColor) = (Theme.LineWidth, Theme.Gold));

    /// <summary>
    /// Returns the container and not the widget, so that Build can go on to adjust the own row. The
    /// ink colours the name and score; the coins stay bright gold whoever the row belongs to.
    /// </summary>
    private static LbReferenceContainer Row(Widget ground, Color ink)
    {
        var league = new KeyedPicture();
        return Table
            .Row(
                ground,
                StandingsKit.Rank(out var rank),
                ListTable.Cell(ListTable.Words.In(ink), out var name),
                Kit.Picture().Sized(44f).With(league),
                Kit.Picture().Sized(36f).As(out var unit),
                ListTable.Cell(ListTable.Number.In(ink), out var score),
                ListTable.Cell(ListTable.Number.In(Theme.BrightGold), out var coins)
            )
            .Add(
                new LbReferenceContainer
                {
                    Rank = rank,
                    Name = name,
                    League = league,
                    UnitBadge = unit,
                    Score = score,
                    Coins = coins,
                }
            );
    }

    /// <summary>
    /// The icon spans 10 to 28 from the left and the name starts at 38. No handler is attached
    /// here; the button is passed on in the reference.
    /// </summary>
    private static LbEventsReference Event()
    {
        var button = new CustomButton();
        return Kit.Clickable(
                ButtonLook.Quiet,
                button,
                Kit.Symbol(Icon.Circle, 18f).At(Anchor.Left, 10f).As(out var state),
                ListTable.Cell(Theme.Strong.Sized(20f), out var name).Aligned(Anchor.Left).Stretched(38f, 0f, 4f, 0f)
            )
            .Sized(MenuWidth, 44f)
            .Add(
                new LbEventsReference
                {
                    Button = button,
                    Name = name,
                    StateIcon = state,
                }
            );
    }
}
