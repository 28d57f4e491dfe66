/*
 * Builds the standings table of the online result: a strip of captions and, under it, one row per
 * place. Columns fixes where the figures stand and is read for the captions and again for each
 * row, so the two stay in line. Table calls Row for each index, hands the row components to its
 * caller and puts their nodes into the tree. Rows start inactive and carry no racer's data yet.
 */
namespace Zelko.Assets.Screens;

// Everyone's places.
internal static partial class OnlineResultLayout
{
    /// <summary>
    /// Row n starts 40 + 88n down and is 8 shorter than its pitch, so the fifth ends at 40 + 4 * 88
    /// + 80 = 472, exactly LowerHeight.
    /// </summary>
    private const float HeadHeight = 40f,
        RowPitch = 88f;

    /// <summary>The figures' columns, by their middles.</summary>
    private static readonly (string Head, float X, float Width)[] Columns =
    [
        ("SCORE", 576f, 128f),
        ("TIME", 736f, 176f),
        ("DRIFT", 888f, 96f),
        ("TURNS", 996f, 96f),
        ("RACER", 1104f, 96f),
    ];

    private static Widget Table(out ResultScreen_Player[] rows)
    {
        // The spread makes an array, so Row runs once per place and the caller gets the same
        // objects whose nodes go into the table.
        rows = [.. Enumerable.Range(0, ResultKit.Places).Select(Row)];
        return new Widget(
            "Table",
            Kit.Text(Theme.Caption, "POS").At(Anchor.TopLeft, 24f).Sized(0f, 28f),
            Kit.Text(Theme.Caption, "PLAYER").At(Anchor.TopLeft, 176f).Sized(0f, 28f)
        )
            .Holding(
                Columns.Select(column =>
                    Kit.Text(Theme.Caption, column.Head)
                        .At(Anchor.TopLeft, column.X - column.Width / 2f)
                        .Sized(column.Width, 28f)
                )
            )
            .Holding(rows.Select(row => row.Node))
            .At(Anchor.TopLeft, 0f, -LowerTop)
            .Sized(LeftWidth + Theme.Gap + MiddleWidth, LowerHeight);
    }

    private static ResultScreen_Player Row(int index)
    {
        // Keeps the order of Columns, because the component below takes its figures by index;
        // reordering Columns means changing those indices too.
        var figures = Columns
            .Select(column =>
                Kit.Text(Theme.Figure.Sized(28f))
                    .Untrusted()
                    .At(Anchor.Left, column.X - column.Width / 2f)
                    .Sized(column.Width, 48f)
            )
            .ToArray();
        // The row is 16 narrower than the table, 8 on each side, so a table position loses 8 here:
        // SCORE starts at 576 - 64 = 512 in the table and at 504 in the row. The chain ends with
        // Add, which returns the component and not the node.
        return Kit.Slab(Theme.Raised)
            .At(Anchor.TopEdge, 0f, -HeadHeight - index * RowPitch)
            .Sized(-16f, RowPitch - 8f)
            .Holding(
                ResultKit.Highlight().As(out var highlight),
                Kit.Text(Theme.Figure.Sized(44f))
                    .Set(text => text.Rich = false)
                    .At(Anchor.Left, 8f)
                    .Sized(72f, 64f)
                    .As(out var rank),
                KeyedImage(out var league).At(Anchor.Left, 88f).Sized(64f),
                Kit.Text(Theme.Heading.Sized(30f))
                    .Untrusted()
                    .Aligned(Anchor.Left)
                    .At(Anchor.Left, 168f)
                    .Sized(280f, 48f)
                    .As(out var name),
                Kit.Picture().At(Anchor.Left, 456f).Sized(36f).As(out var badge),
                Kit.IconButton(Icon.IdCard, out var card, 56f).At(Anchor.Right, -24f)
            )
            .Holding(figures.Select(figure => figure.At(figure.X - 8f, 0f)))
            .With(new Entrance(0f, new(-120f, 0f)))
            .Inactive()
            .Add(
                new ResultScreen_Player
                {
                    _playerRankText = rank,
                    _playerNameText = name,
                    _playerScoreText = figures[0],
                    _finishTimeText = figures[1],
                    _mostDrifterText = figures[2],
                    _perfectTurnerText = figures[3],
                    _perfectRacerText = figures[4],
                    reportButton = card,
                    highlight = highlight,
                    leagueIcon = league,
                    ownCarBadge = badge,
                }
            );
    }
}
