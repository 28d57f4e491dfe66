/*
 * Checks the rankings screen: which rows it lists, how the player's own row is pinned, how mode
 * and event are switched, and what midnight does to it. The tests read ranks from the visible
 * rows, top to bottom, and reach the controller through Board for state that the screen's texts do
 * not show. The demo player has a rank below tenth, while a newly signed-up one has no pinned row.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Competitions;

public sealed class LeaderboardJourneys : CompetitionJourney
{
    private static LeaderBoardCotroller Board => Screens.GetScreen<LeaderBoardCotroller>(ScreenName.LeaderBoard)!;

    /// <summary>From top to bottom, with a pinned row last.</summary>
    private static int[] Ranks => [.. Shown<LbReferenceContainer>().Select(row => int.Parse(row.Rank.Number.Value))];

    [Fact]
    public void A_player_below_tenth_is_pinned_and_can_see_the_nearby_ranks()
    {
        Play.SignInAsDemo();
        Visit("RANKINGS");
        // The pinned row comes last, so the last rank is the player's own.
        var own = Ranks[^1];
        Assert.True(own > 10);
        Assert.Equal([.. Enumerable.Range(1, 10), own], Ranks);

        Visit("Nearby ranks");
        // The nearby view starts three ranks above the player: an own rank of 57 would give 54,
        // 55, 56, 57 and so on without a gap.
        Assert.Equal(Enumerable.Range(own - 3, Ranks.Length), Ranks);
        Assert.Same(Board.List.Content, Board.OwnRow.Node.Parent);

        Visit("Nearby ranks");
        Assert.Equal([.. Enumerable.Range(1, 10), own], Ranks);

        // Pressed while a new board is still being revealed, the arrow ends the reveal and leaves every row in view.
        Visit("ChevronRight");
        // Click is used instead of Visit because Visit's pause of 1.5 would let the reveal finish
        // first.
        Play.Click(Board.LeftArrow);
        Play.WaitUntil(() => Board.OwnRowArrow.Active && Board.Rows.Shown.Any(row => row.Widget.Opacity == 0f));
        Play.Click("Nearby ranks");
        Play.Wait(1f);
        Assert.Equal(Enumerable.Range(own - 3, Ranks.Length), Ranks);
        Assert.All(Board.Rows.Shown, row => Assert.Equal(1f, row.Widget.Opacity));
    }

    [Fact]
    public void The_arrows_switch_the_mode_and_the_dropdown_the_event()
    {
        Play.SignUp();
        Visit("RANKINGS");
        Assert.Equal(Enumerable.Range(1, 10), Ranks);
        Assert.True(Play.Shows("DAILY LEADERBOARD") && Play.Shows("ZC REWARD") && Play.Shows("SPONSORS"));

        Visit("Events", "DAILY DASH 09 MAR");
        Assert.True(
            Play.Shows("ZC EARNED") && Play.Shows("09 MAR 00:00 - 10 MAR 00:00") && !Play.Shows("REMAINING TIME")
        );

        Visit("ChevronRight");
        Assert.Equal(("MEGA RACE", "DUNE STORM TROPHY 11 MAR"), (Board.BoardTitle.Value, Board.EventTitle.Value));
        Assert.Equal(Enumerable.Range(1, 10), Ranks);
    }

    [Fact]
    public void The_board_the_server_chose_is_marked_in_the_dropdown_a_moment_later_without_a_second_fetch()
    {
        Play.SignUp();
        bool? markedAtOnce = null;
        // The check runs on every tick but stores its answer only once, on the first tick that has
        // event rows, so a mark that comes later cannot change it.
        Play.Ticked += () =>
        {
            if (markedAtOnce is null && Screens.currentScreen == ScreenName.LeaderBoard && Board.Events.Shown.Count > 0)
                markedAtOnce = Board.Events.Shown.Any(row => !row.Button.isInteractable);
        };
        Play.Click("RANKINGS");
        Play.WaitUntil(() => markedAtOnce is not null);
        // From here a second fetch would meet an error, so the absence of a popup below shows that
        // none was made.
        Play.Server.Faults.Inject("get_leaderboard", Fault.ErrorAnswer);
        Play.Wait(0.5f);

        Assert.False(markedAtOnce);
        Assert.Equal(
            "DAILY DASH 11 MAR",
            Assert.Single(Board.Events.Shown, row => !row.Button.isInteractable).Name.Value
        );
        Assert.False(PopupManager.instance.isActive);
        // The fault is expected to be still unused, so it is removed here.
        Play.Server.Faults.Clear();
    }

    [Fact]
    public void At_midnight_the_board_closes_and_the_new_day_can_be_chosen()
    {
        Play.SignInAsDemo();
        Visit("RANKINGS");
        // The ended board stays on screen under its old date, with the reward column now headed as
        // earned.
        Pass(RestOfDay);
        Assert.Equal(("DAILY DASH 11 MAR", "ZC EARNED"), (Board.EventTitle.Value, Board.CoinsTitle.Value));

        Visit("Events", "DAILY DASH 12 MAR");
        Assert.True(Play.Shows("[REMAINING TIME 23h:59m"));
        // The player has no result on the new day's board yet, so there is no row to pin.
        Assert.False(Board.OwnRow.Node.Active);
    }

    [Fact]
    public void Hostile_names_stay_inside_their_rows()
    {
        Play.SignUp();
        Visit("RANKINGS");
        string[] names = ["<size=300><color=red>Big", new('W', 400), "車の運転手 🏁\n\n\nbelow"];
        // Zip stops at the shorter side, so only the first three rows get these names.
        foreach (var (row, name) in Shown<LbReferenceContainer>().Zip(names))
            row.Init(new Winner(123_456, name, "1", "N", name, name));
        // One tick lets the new texts be laid out before overflow is measured.
        Play.Tick();
        Assert.Empty(Canvases.Current.Overflowing());
        // The tag must appear as plain text, which shows that it was not taken as markup.
        Assert.True(Play.Shows("<size=300>"));
    }
}
