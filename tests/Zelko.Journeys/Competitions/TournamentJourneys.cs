/*
 * Follows tournaments through the list, their races, standings and winnings, and the dashboard's
 * banner and countdown. The clock is moved with Pass: RestOfDay ends the running tournament and
 * makes the upcoming one live, and twelve more hours end that one too. Races are shortened through
 * the server's settings before they start, and faults or a cut connection supply the failures.
 * Titles are shared constants named for each tournament's state at launch, so they no longer
 * describe it once time has passed.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Competitions;

public sealed class TournamentJourneys : CompetitionJourney
{
    private const string Live = "DUNE STORM TROPHY";
    private const string Upcoming = "COASTLINE MASTERS";
    private const string Completed = "NEON NIGHTS CUP";

    [Fact]
    public void A_tournament_race_shows_in_the_standings_the_history_and_at_last_the_winnings()
    {
        Play.SignUp();
        Visit("RACE HISTORY");
        Assert.True(Play.Shows("Your races will be listed here."));

        (Play.Server.Races.Laps, Play.Server.Races.WithoutTraffic) = (1, true);
        Visit("Close", "TOURNAMENTS", "RACE");
        Play.WaitForStatus(GameStatus.Race, 60f);
        Play.FinishOnlineRace();
        Play.Click("LEADERBOARD", 30f);
        Play.WaitForText("REMAINING TIME");
        Assert.Contains(Shown<TournamentInfoRefContainer>(), row => row.Highlight.Active);
        Visit("Close", "NEXT RACE");

        Play.WaitForScreen(ScreenName.TournamentScreen);
        Visit("VIEW STATS");
        var figures = Play.WaitFor<TournamentInfo>().Statistics;
        // One race has been driven, so the second figure must read 1.
        Assert.Equal("1", figures[1].Value);
        Assert.Equal("Ada", Assert.Single(Shown<TournamentInfoRefContainer>(), row => row.Highlight.Active).Name.Value);
        // The points shown here are the reference for the history and the winnings below, where
        // they are formatted with N0: 1250 would read +1,250 in the history under an English
        // culture.
        var points = int.Parse(figures[3].Value);

        Visit("Close", "BACK", "RACE HISTORY");
        var race = Assert.Single(Shown<RaceHistoryRefContainer>());
        Assert.Equal(("TOURNAMENT", $"+{points:N0}"), (race.modeText.Value, race.earned_rr.Value));

        Visit("PROFILE", "WINNINGS");
        // The winnings stay empty while the tournament runs, even with a race already scored.
        Assert.True(Play.Shows("Finish a tournament to see your winnings here."));
        Pass(RestOfDay);
        // Leaving the tab and returning makes it load again now that the tournament is over.
        Visit("OVERVIEW", "WINNINGS");
        var result = Assert.Single(Shown<MyWinningsRefContainer>());
        Assert.Equal((Live, $"{points:N0}"), (result.tournamentText.Value, result.lbPointText.Value));
        Assert.False(Play.Shows("Finish a tournament to see your winnings here."));
    }

    [Fact]
    public void Only_a_live_tournament_offers_a_race_and_only_a_begun_one_its_standings()
    {
        Play.SignUp();
        Visit("TOURNAMENTS");
        Assert.All(Shown<TournamentRefContainer>(), card =>
            Assert.True(card is { Background.Texture: not null, Emblem.Texture: not null })
        );
        Assert.Contains("5,000 ZC", Play.Texts);

        foreach (
            var (title, races, hasStandings) in ((string, bool, bool)[])
                [(Upcoming, false, false), (Live, true, true), (Completed, false, true)]
        )
        {
            Visit(title);
            // Both answers are checked for each state, so a button that should be missing fails as
            // surely as one that is absent.
            Assert.Equal((races, hasStandings), (Play.Texts.Contains("RACE"), Play.Shows("VIEW STATS")));
        }

        Visit("VIEW STATS");
        Assert.True(Play.Shows("ZC EARNED") && Play.Shows("11 MAR 00:00 - 11 MAR 12:00") && Play.Shows("SPONSORS"));
        Visit("Close");
        // Back on the completed tournament, closing the standings must not bring up a race button.
        Assert.DoesNotContain("RACE", Play.Texts);
    }

    [Fact]
    public void When_a_tournament_ends_its_standings_and_the_list_behind_them_move_on()
    {
        Play.SignInAsDemo();
        Visit("TOURNAMENTS", "VIEW STATS");
        Assert.True(Play.Shows("[REMAINING TIME 09h:59m") && Play.Shows("ZC REWARD"));

        Pass(RestOfDay);
        Assert.True(Play.Shows("ZC EARNED"));
        // The standings are refreshed in place, and ten rows show that the new ones replaced the
        // old instead of joining them.
        Assert.Equal(10, Play.WaitFor<TournamentInfo>().tournamentInfoListItems.Shown.Count);

        Visit("Close");
        // Upcoming is now the live one and leads the list, while the tournament that just ended
        // has moved to the bottom.
        Assert.Equal([Upcoming, Completed, Live], Shown<TournamentRefContainer>().Select(card => card.Title.Value));

        // The list on screen fetches anew as soon as one of its clocks runs out.
        Pass(TimeSpan.FromHours(12));
        Assert.Equal([Completed, Live, Upcoming], Shown<TournamentRefContainer>().Select(card => card.Title.Value));
        Assert.Equal(ScreenName.TournamentScreen, Play.Screen);
    }

    [Fact]
    public void The_list_is_back_after_matchmaking_has_failed()
    {
        Play.SignUp();
        Visit("TOURNAMENTS", "RACE");
        Play.WaitForScreen(ScreenName.MatchMakingScreen);
        // The cut of 600 outlasts the 120 allowed for the popup, so the connection cannot return
        // and rescue the matchmaking.
        Play.CutConnection(600f);
        Play.WaitUntil(() => PopupManager.instance.isActive, 120f);
        Play.Wait(1f);
        Play.Press(Key.Escape);

        Play.WaitForScreen(ScreenName.TournamentScreen);
        Play.Wait(1f);
        // Three cards show that the list was filled again and not merely brought back as an empty
        // screen.
        Assert.Equal(3, Shown<TournamentRefContainer>().Count);
    }

    [Fact]
    public void An_unfinished_tournament_race_can_be_given_up_from_the_list_or_gone_back_into()
    {
        Play.SignUp();
        (Play.Server.Races.Laps, Play.Server.Races.WithoutTraffic) = (2, true);
        Visit("TOURNAMENTS", "RACE");
        Play.WaitForStatus(GameStatus.Race, 60f);
        // Waits up to 20 seconds for the server to see the socket close, so that the relaunched
        // game does not meet its own old connection.
        Play.Relaunch(whileClosed: () =>
            SpinWait.SpinUntil(() => Play.Server.Activity.SocketsOpen == 0, TimeSpan.FromSeconds(20))
        );
        Play.WaitForText("Last race is still active");
        Visit("CANCEL");

        // Cancelling at launch does not end the race, so opening the tournaments asks again, and
        // cancelling there leads to the main menu.
        Visit("TOURNAMENTS");
        Play.WaitForText("Last race is still active");
        Visit("CANCEL");
        Play.WaitForScreen(ScreenName.MainMenu);

        Visit("TOURNAMENTS");
        Play.WaitForText("Last race is still active");
        Play.Click("CONTINUE");
        Play.WaitForStatus(GameStatus.Race, 60f);
        // isMegaRace holds a number despite its name, and going back into this tournament race
        // must set it to 2.
        Assert.Equal(2, MySocketManager.instance.isMegaRace);
    }

    [Fact]
    public void A_failed_list_can_be_given_up_or_retried_and_a_card_without_its_picture_is_left_out()
    {
        Play.SignUp();
        // Two failures are needed: the first is given up with CANCEL, the second meets the next
        // visit, and RETRY then gets a real answer.
        Play.Server.Faults.Inject("get_tournaments", Fault.HttpError, 2);
        Play.Server.Faults.Inject("neon-icon", Fault.HttpError);
        Visit("TOURNAMENTS", "CANCEL");
        Play.WaitForScreen(ScreenName.MainMenu);

        Visit("TOURNAMENTS", "RETRY");
        Play.WaitForScreen(ScreenName.TournamentScreen);
        // The completed tournament is missing because its icon failed to load, while the other
        // cards keep their order.
        Assert.Equal([Live, Upcoming], Shown<TournamentRefContainer>().Select(card => card.Title.Value));
    }

    [Fact]
    public void The_dashboards_banner_moves_on_to_the_next_tournament_and_leads_into_it()
    {
        Play.SignUp();
        var banner = Play.WaitFor<MainScreen>().upComingTournamentIcon_Img;
        // Waits for a texture to be there, so that the comparison after midnight is between two
        // loaded pictures.
        var picture = Play.WaitFor(() => banner.Texture);
        // Five seconds off ten hours shows that the clock is really counting down.
        Play.WaitForText("09:59:55");
        Assert.True(Play.Shows(Live));

        Pass(RestOfDay);
        Assert.True(Play.Shows(Upcoming) && Play.Shows("11:59:"));
        Assert.NotSame(picture, banner.Texture);

        Play.Click("Tournament banner");
        Play.WaitForScreen(ScreenName.MatchMakingScreen);
        // Clicking the banner must join the tournament shown now, not the one it showed at launch.
        Assert.Equal(Upcoming, MySocketManager.instance.tournamentTitle);
    }

    [Fact]
    public void The_dashboard_tells_how_long_a_borrowed_car_is_still_the_players()
    {
        Play.SignInAsDemo();
        Play.EnterGarage();
        Play.ChooseCar(115);
        Play.LeaveGarage();
        Play.WaitForText("ON LOAN");
        Assert.True(Play.Shows("17h:59m"));

        // A header refresh keeps the running countdown, and another car's term replaces it for good.
        var line = Play.WaitFor<MainScreen>().remainingDaysText;
        Pass(TimeSpan.FromHours(2));
        // Opening and closing the profile refreshes the header. Two hours off 17h:59m leaves 15h:5
        // and a digit, so the last minute digit is left open.
        Visit("PROFILE", "Close");
        Assert.StartsWith("15h:5", line.Value);
        Play.EnterGarage();
        Play.ChooseCar(111);
        Play.LeaveGarage();
        Play.WaitForText("RENTED");
        // A countdown left over from the first car would write its hours over the line within this
        // minute.
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal("5 DAYS LEFT", line.Value);
    }
}
