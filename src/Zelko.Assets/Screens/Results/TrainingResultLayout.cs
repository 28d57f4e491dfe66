/*
 * Builds the training result screen and hands its changeable parts to a TraningModeResultScreen.
 * Build makes the award, the table with its rows, the buttons and the confetti, loads the award
 * pictures from the content data, then wires the two buttons and stacks everything over a dark
 * shade. The slogan, names and times have no text yet; the screen object gets their labels to
 * fill.
 */
namespace Zelko.Assets.Screens;

/// <summary>The result of a training race: the award and a slogan on the left, the places on the right.</summary>
internal static class TrainingResultLayout
{
    private const float TableWidth = 760f,
        RowPitch = 88f;

    public static Node Build(ContentData data)
    {
        // The array matters because rows is read twice, for widgets and for parts; a lazy query
        // would run Row again and give the screen labels that are not in the tree.
        var rows = Enumerable.Range(0, ResultKit.Places).Select(Row).ToArray();
        var award = new Widget(
            "Award",
            ResultKit.Rays(Theme.Gold.WithAlpha(0.42f), 460f),
            Kit.Picture().Sized(520f).As(out var picture),
            Kit.Text(Theme.Hero)
                .At(0f, -330f)
                .Sized(880f, 112f)
                .Set(text => (text.Gradient, text.MinScale) = (Gradient.Down(Color.White, Theme.BrightGold), 0.5f))
                .As(out var slogan)
        )
            .At(-450f, 80f)
            .With(new Entrance(0.2f, scale: 0.3f));
        var table = new Widget(
            "Places",
            Kit.Header("", out var session).At(Anchor.TopLeft),
            ResultKit.Fact(Icon.Route, "TRACK", 480f, out var track).At(Anchor.TopLeft, 0f, -72f),
            ResultKit.Fact(Icon.Stopwatch, "YOUR TIME", 232f, out var time).At(Anchor.TopRight, 0f, -72f)
        )
            .Holding(rows.Select(row => row.Widget))
            .At(440f, 72f)
            .Sized(TableWidth, 616f);
        // With the pivot on its right edge the row ends at 440 + 380 = 820, level with the table,
        // and its width of 320 + 24 + 416 = 760 equals TableWidth.
        var buttons = Stack
            .Row(
                24f,
                Kit.Secondary("CONTINUE", out var leave, Icon.House).Sized(320f, 88f),
                Kit.Primary("NEXT SESSION", out var next, Icon.FlagCheckered).Sized(416f, 88f)
            )
            .Set(row => row.Pivot = new(1f, 0.5f))
            .At(440f + TableWidth / 2f, -320f)
            .With(new Entrance(0.9f, new(0f, -48f)));
        // Built at once but kept inactive, since its effects play as soon as it is active; turning
        // it on starts the celebration.
        var confetti = ResultKit.Confetti().Node.Inactive();

        // Win and loss pictures are all fetched now, before the outcome is known here.
        // highlightedColor is Ink because a highlighted row has a gold face behind its text.
        var result = new TraningModeResultScreen
        {
            _screenName = ScreenName.TrainingModeResultScreen,
            picture = picture,
            winSprites = [.. Awards.ForWins.Select(each => data.Get<Texture>(each.Name))],
            lossSprites = [.. Awards.ForLosses.Select(each => data.Get<Texture>(each.Name))],
            sloganText = slogan,
            sessionText = session,
            trackNameText = track,
            finishTimeText = time,
            playerResultContainers = [.. rows.Select(row => row.Parts)],
            highlightedColor = Theme.Ink,
            nextBtn_GO = next.Widget,
            continueBtn_GO = leave.Widget,
            celebration = confetti,
        };
        leave.onClick += result.TrainingModeContinueBtnOnclick;
        next.onClick += result.NextSessionBtnOnclick;
        var shade = Kit.Box(Theme.Night)
            .Stretched()
            .Blocking()
            .Set(box => box.Gradient = Gradient.FadeAcross(0.6f, 0.9f));
        return Kit.Screen("TrainingModeRaceResult", shade.With(new Entrance()), confetti, award, table, buttons)
            .With(result);
    }

    private static (Widget Widget, PlayerRankResults Parts) Row(int index)
    {
        // The fifth row starts 176 + 4 * 88 = 528 down and ends at 608, inside the table's 616.
        // The first argument of Entrance grows by 0.1 a row, from 0.3 to 0.7.
        var row = Kit.Slab(Theme.Raised.WithAlpha(0.92f))
            .At(Anchor.TopEdge, 0f, -176f - index * RowPitch)
            .Sized(0f, RowPitch - 8f)
            .Holding(
                ResultKit.Highlight().As(out var highlight),
                Kit.Text(Theme.Figure.Sized(48f).In(index == 0 ? Theme.BrightGold : Theme.Muted), $"{index + 1}")
                    .At(Anchor.Left, 36f)
                    .As(out var rank),
                Kit.Text(Theme.Heading).Untrusted().Aligned(Anchor.Left).Stretched(112f, 0f, 96f, 0f).As(out var name)
            )
            .With(new Entrance(0.3f + 0.1f * index, new(160f, 0f)));
        // The crown takes up the last 72 units of the row, 36 of margin and 36 of icon; the name's
        // right inset of 96 keeps clear of it.
        if (index == 0)
            row.AddChild(Kit.Symbol(Icon.Crown, 36f, Color.Hex(0xFFF3C4)).At(Anchor.Right, -36f));
        return (row, new(name, rank, highlight));
    }
}
