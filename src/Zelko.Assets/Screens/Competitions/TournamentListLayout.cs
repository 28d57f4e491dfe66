/*
 * Builds the tournaments screen: a horizontal strip for posters, a panel below it for prizes or a
 * description, and a notice for when there are none. No poster is made here; the TournamentScreen
 * receives TournamentCard.Build as a template along with the strip's view. Build connects the race
 * and back buttons once that screen component exists.
 */
namespace Zelko.Assets.Screens;

/// <summary>The tournaments as posters side by side, over the prizes of the chosen one.</summary>
internal static class TournamentListLayout
{
    /// <summary>
    /// The length sets how many prize labels are made, and the index gives the place: entry 0
    /// becomes place 1.
    /// </summary>
    private static readonly string[] Places = ["1ST PLACE", "2ND PLACE", "3RD PLACE"];

    public static Widget Build()
    {
        var prizes = new Label[Places.Length];
        // Three prizes of 292 with two gaps of 56 take 988, which just fits the clipped window of
        // 1000. A fourth place would need narrower entries or a wider panel.
        var prizePage = Stack.Row(56f, [.. Places.Select((place, i) => Prize(i + 1, place, out prizes[i]))]);
        var description = Kit.Text(Theme.Body.Sized(26f)).Untrusted().Wrapping().Sized(960f, 88f);
        // The prize row and the description sit in the same window, and both are handed to the
        // screen, which can thus swap them. The outer widget has no size and serves as a handle
        // for moving the whole panel.
        var prizePanel = new Widget(
            "Prizes",
            Kit.Slab(Theme.Raised)
                .At(Anchor.Bottom, -80f, 40f)
                .Sized(1072f, 112f)
                .Holding(new Widget("Window", prizePage, description).Sized(1000f, 100f).Clipping())
        )
            .At(Anchor.Bottom)
            .Sized(0f);

        // The strip is 704 high for posters of 656, which leaves 24 above and below for the edges
        // and glow that reach past a poster.
        var cards = Kit.Scroll(Axis.Horizontal, out var view, out var row, 32f)
            .At(Anchor.FullWidth, 0f, 24f)
            .Sized(-144f, 704f);
        row.Padding = (16f, 0f);
        var comingSoon = Stack
            .Column(
                24f,
                Kit.Symbol(Icon.Trophy, 160f, Theme.Gold),
                Kit.Text(Theme.Hero, "COMING SOON"),
                Kit.Text(Theme.Body.In(Theme.Muted), "There are no tournaments right now.").As(out var none)
            )
            .Inactive();

        var root = Kit.Screen(
            "Tournaments",
            Kit.Backdrop(),
            Kit.Screen(
                    "Panel",
                    Kit.Header("TOURNAMENTS", out _, Theme.Title).At(Anchor.TopLeft, 88f, -56f),
                    cards,
                    comingSoon,
                    prizePanel
                )
                .As(out var panel),
            new Widget("Back corner", Kit.BackButton(out var back).At(Anchor.BottomLeft, Theme.Margin, 60f))
                .At(Anchor.BottomLeft)
                .Sized(0f)
                .As(out var backCorner),
            RaceButton.Build("RACE", out var race).As(out var raceCorner)
        );
        var screen = root.Add(
            new TournamentScreen
            {
                _screenName = ScreenName.TournamentScreen,
                CardTemplate = TournamentCard.Build,
                Cards = view,
                Prizes = prizes,
                Description = description,
                TournamentPanel = panel,
                RaceCorner = raceCorner,
                BackCorner = backCorner,
                PrizePanel = prizePanel,
                PrizePage = prizePage,
                ComingSoon = comingSoon,
                NoTournaments = none,
            }
        );
        race.onClick += screen.OnClick_RaceButton;
        back.Plain().Clicked += screen.DeviceBack;
        return root;
    }

    private static Widget Prize(int place, string caption, out Label amount)
    {
        var medal = StandingsKit.Rank(out var badge).At(Anchor.Left, 8f).Set(each => each.LocalScale = new(1.3f));
        // The badge's text is fixed here, while the amount goes out without text for the screen to
        // fill.
        badge.Show($"{place}");
        amount = Kit.Text(Theme.Figure.Sized(32f).In(place == 1 ? Theme.BrightGold : Theme.White));
        return new Widget(
            "Prize",
            medal,
            ListTable.TwoLines(amount, Kit.Text(Theme.Caption, caption), Anchor.Left).Stretched(124f, 0f, 0f, 0f)
        ).Sized(292f, 96f);
    }
}
