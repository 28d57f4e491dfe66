/*
 * Builds the screen shown while other racers are still driving, and passes its parts to a
 * WaitingForResultScreen. The headline and the shade behind it start active; the tournament badge,
 * standings, map and spectator banner start inactive. No rows are built up front: the screen gets
 * the Row method as rowTemplate, to be called with a racer, and rowsHolder as the place for the
 * results.
 */
namespace Zelko.Assets.Screens;

/// <summary>The wait for the other racers: standings on the left, the map on the right, and the race itself between them.</summary>
internal static class WaitingLayout
{
    private const float BoardWidth = 560f,
        Padding = 24f,
        RowsTop = 176f;

    /// <summary>Fits the largest track's picture into the map's frame.</summary>
    private const float MapScale = 0.62f;

    public static Node Build()
    {
        var headline = Kit.Text(Theme.Hero.Sized(72f)).At(Anchor.Top, 0f, -28f);
        headline.Shadow = Color.Black.WithAlpha(0.7f);
        var badge = Kit.Tag("TOURNAMENT", out _).At(Anchor.Top, 0f, -136f).Inactive();
        var (map, finish) = (new Image("Track"), MiniMapLayout.FinishBar().Inactive());
        // The window inside the 4-unit border is 440 by 376; at a scale of 0.62 it shows about 709
        // by 606 units of the track picture, and clipping cuts off the rest. The finish bar is a
        // child of the map, so it shrinks with it.
        var mapFrame = Glass("Map")
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .Sized(448f, 384f)
            .Holding(
                new Widget("Window", new Widget("Zoom", map.Holding(finish)).Scaled(MapScale)).Stretched(4f).Clipping()
            )
            .With(new Entrance(0f, new(160f, 0f)))
            .Inactive();

        // Zero height is enough, as rows hang from the top edge. The width comes to 560 - 48 =
        // 512.
        var rows = new Widget("Rows").At(Anchor.TopEdge, 0f, -RowsTop).Sized(-2f * Padding, 0f);
        // 176 + 5 * 52 + 24 - 4 = 456. That allows for rows 48 high with 4 between them; the 4
        // after the last row is taken off, so exactly Padding remains below it.
        var board = Glass("Standings")
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            .Sized(BoardWidth, RowsTop + ResultKit.Places * 52f + Padding - 4f)
            .Holding(
                Line(Theme.Caption.In(Theme.BrightGold), 24f).As(out var mode),
                Line(Theme.Heading.Sized(30f), 54f).As(out var track),
                Line(Theme.Caption, 98f).As(out var dayTime),
                Kit.Text(Theme.Caption, "TIME LEFT").At(Anchor.TopRight, -Padding, -28f),
                Kit.Text(HudLayout.Figure, "--:--")
                    .At(Anchor.TopRight, -Padding, -56f)
                    .Sized(132f, 56f)
                    .Pivoted(0.5f, 0.5f)
                    .As(out var clock),
                Kit.Text(Theme.Note.Sized(20f), "Click a racer to watch").At(Anchor.TopRight, -Padding, -138f),
                rows
            )
            .With(new Entrance(0f, new(-160f, 0f)))
            .Inactive();
        // Icon, gap and the longest name come to 28 + 16 + 460 = 504, which fits the 600-unit
        // banner.
        var spectating = Kit.Slab(HudLayout.Glass)
            .At(Anchor.Bottom, 0f, 56f)
            .Sized(600f, 64f)
            .Holding(
                Stack.Row(
                    Theme.Gap,
                    Kit.Symbol(Icon.Eye, 28f, Theme.BrightGold),
                    Kit.Text(Theme.Action).Untrusted().Set(text => text.MaxWidth = 460f).As(out var watched)
                )
            )
            .Inactive();

        var shade = Kit.Box(Theme.Night)
            .At(Anchor.TopEdge)
            .Sized(0f, 280f)
            .Set(box => box.Gradient = Gradient.FadeDown(0.9f, 0f));
        // In the clock line, the left name is the screen's member and the right one the label; Add
        // returns the ClockPulse that it attaches to that label.
        return Kit.Screen("Waiting For Result", shade, headline, badge, board, mapFrame, spectating)
            .With(
                new WaitingForResultScreen
                {
                    _screenName = ScreenName.WaitingForResult,
                    headlineText = headline,
                    tournamentBadge = badge,
                    miniMapFrame = mapFrame,
                    miniMapImage = map,
                    finishLineIcon = finish,
                    raceCompletedBG = board,
                    modeText = mode,
                    trackNameText = track,
                    dayTimeText = dayTime,
                    clock = clock.Add(new ClockPulse { Text = clock }),
                    rowsHolder = rows,
                    rowTemplate = Row,
                    spectatingText = watched,
                    spectatingBanner = spectating,
                }
            );
    }

    private static Image Glass(string name) => Kit.Panel(name).Set(panel => panel.Color = Theme.Panel.WithAlpha(0.84f));

    /// <summary>
    /// A line ends at 24 + 352 = 376, short of the clock, which begins at 560 - 24 - 132 = 404.
    /// Height follows type size: the track name, 30 * 1.4 = 42 high from 54, ends at 96, just above
    /// the day time at 98.
    /// </summary>
    private static Label Line(TextStyle style, float top) =>
        Kit.Text(style)
            .Set(text => text.Rich = false)
            .Aligned(Anchor.Left)
            .At(Anchor.TopLeft, Padding, -top)
            .Sized(352f, style.Size * 1.4f);

    /// <summary>
    /// Makes a racer's row and the matching map icon as two separate trees without a parent. The
    /// row sits at the top edge with no offset, so the caller must attach both and move each row
    /// down to its place.
    /// </summary>
    private static WaitingForResultScreen.PlayersDataUI Row(PlayerPosition racer)
    {
        // A pressed row looks the same as a hovered one.
        var look = ButtonLook.Choice with { Pressed = ButtonLook.Choice.Hover };
        var row = Kit.Clickable(
                look,
                new CustomButton(),
                ResultKit.Highlight().As(out var highlight),
                Kit.Text(Theme.Figure.Sized(28f)).At(Anchor.Left, 18f).As(out var rank),
                Kit.Text(Theme.Strong.Sized(24f))
                    .Untrusted()
                    .Aligned(Anchor.Left)
                    .At(Anchor.Left, 60f)
                    .Sized(208f, 40f)
                    .As(out var name),
                Kit.Symbol(Icon.Eye, 26f, Theme.BrightGold).At(Anchor.Left, 274f).Inactive().As(out var eye),
                Kit.Symbol(Icon.PlugCircleXmark, 26f, Theme.Red).At(Anchor.Left, 310f).As(out var disconnected),
                Kit.Text(Theme.Figure.Sized(24f)).At(Anchor.Right, -20f).As(out var time)
            )
            .At(Anchor.TopEdge)
            .Sized(0f, 48f);
        // The icon has a rank label of its own, so a new rank must be written to both rankText and
        // miniMapRankText.
        var icon = Kit.Disc(MiniMapLayout.Rival, 34f)
            .Set(disc => (disc.Border, disc.BorderColor) = (2f, Theme.Night))
            .Holding(Kit.Text(Theme.Heading.Sized(22f).In(Theme.Ink)).As(out var iconRank));
        return new()
        {
            Racer = racer,
            bgRect = row,
            button = row.Get<Button>(),
            highlight = highlight,
            rankText = rank,
            playerNameText = name,
            finishTimeText = time,
            miniMapRankText = iconRank,
            miniMapIconRect = icon,
            disconnectedImage = disconnected,
            spectatingEyeImage = eye,
        };
    }
}
