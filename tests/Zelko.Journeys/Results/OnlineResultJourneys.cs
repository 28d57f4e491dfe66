/*
 * Checks what follows an online race: watching the others, running out of time, reporting a racer,
 * and the figures on the result screen. Start leads into a real race against the server's rivals,
 * whose pace and time limit must be set before it is called. ShowInMenus instead feeds the result
 * screen a made-up result with no race at all, so that ranks, experience and ratings can be chosen
 * exactly. The count-up checks read the screen twice, once on the way and once at the end, so
 * their waits depend on the length of the animations.
 */
using System.Globalization;
using Zelko.Server.Faults;
using Zelko.World.Tables;

namespace Zelko.Journeys.Results;

public sealed class OnlineResultJourneys : Journey
{
    private static GameHUD_Multiplayer Hud => Screens.GetScreen<GameHUD_Multiplayer>(ScreenName.GameHudMultiplayer)!;

    private static RaceResultScreen Result => Screens.GetScreen<RaceResultScreen>(ScreenName.ResultScreen)!;

    [Fact]
    public void An_early_finisher_watches_the_others_and_reports_one_of_them()
    {
        // The rivals must still be racing when the player finishes, or there would be nobody left
        // to watch.
        Play.Server.Races.RivalPace = 0.55f;
        Start();
        Play.DriveToFinish();
        Play.Wait(9f);
        Assert.False(Play.Shows("RACING..."));
        Play.WaitForText("Spectating: ", 2f);

        var chosen = Hud.playerPositions[^1];
        Play.Click(chosen.playerName);
        Play.Wait(3f);
        Assert.True(Play.Shows($"Spectating: {chosen.playerName}"));
        // The camera has to be near the chosen racer but not inside the car. A missing transform
        // counts as the origin.
        Assert.InRange(
            Vector3.Distance(CameraManager.instance.camTransform.Position, chosen.playerTransform?.Position ?? default),
            2f,
            15f
        );

        Play.WaitForScreen(ScreenName.ResultScreen, 120f);
        Play.Wait(3f);
        // The rows must run from the best rank down, whatever the order in which the HUD holds the
        // racers.
        Assert.Equal(
            Hud.playerPositions.OrderBy(racer => racer.currentRank).Select(racer => racer.playerName),
            Result._players.Select(row => row._playerNameText.Value)
        );
        Assert.NotNull(Result.Node.FindInTree<RaceResultVictory_container>());

        var card = Result.card;
        // The player won and has the first row, so the second row belongs to a rival.
        Play.Click(Result._players[1].reportButton);
        Play.Click(card.reportBtn);
        // Eight characters, of which four are blanks around the text, must not be enough to enable
        // SEND.
        Play.Fill("  \"no\"  ");
        Assert.False(card.reportSendBtn.isInteractable);
        // Quotes and a backslash need escaping in JSON, so this text also tries how the report is
        // written.
        Play.Fill("Cut \"every\" corner \\o/");

        Play.Server.Faults.Inject("report_player", Fault.Refusal);
        Play.Click("SEND");
        Play.Click("OK");
        // After the refusal the form must still be open, because the second SEND goes out without
        // filling it in again.
        Assert.True(card.reportContent.Active);
        Play.Click("SEND");
        Play.WaitForText("PLAYER INFO");

        // Another card is left on its form; the reported racer's must not open there.
        Play.Press(Key.Escape);
        Play.Click(Result._players[2].reportButton);
        Play.Click(card.reportBtn);
        Play.Wait(1f);
        Play.Press(Key.Escape);
        Play.Click(Result._players[1].reportButton);
        // The reported racer's card must open on the player's details, with its report button
        // still off.
        Assert.Equal((true, false), (card.playerContent.Active, card.reportBtn.isInteractable));
    }

    [Theory]
    [InlineData("NEXT RACE", ScreenName.MultiplayerRoomsSelection)]
    [InlineData("GARAGE", ScreenName.Garage_CarSelection)]
    [InlineData("HOME", ScreenName.MainMenu)]
    public void The_clock_runs_out_even_during_a_recovery_and_the_result_leads_on(string button, ScreenName destination)
    {
        // With 110 seconds, the last minute begins about 50 seconds into the race and 00:29 comes
        // 31 seconds after that, so both fit into the waits of 60 and 40 seconds below.
        Play.Server.Races.TimeLimit = TimeSpan.FromSeconds(110);
        Start();
        Play.WaitUntil(() => Hud.clockPulse.IsOn, 60f);
        Assert.Equal(("01:00", false), (Hud.clockPulse.Text.Value, Hud.timeLeftPanel.Active));
        Play.WaitUntil(() => Hud.timeLeftText.Value == "00:29", 40f);
        Assert.True(Hud.timeLeftPanel.Active);

        Play.WaitUntil(() => Hud.timeLeftText.Value == "00:00");
        // The recovery is begun when the clock already shows zero, so that the time-out falls into
        // it.
        Play.Hold(0.1f, Key.R);
        Assert.Equal(GameStatus.Recovery, Play.Status);
        Play.WaitForText("Time Out!", 2f);
        // Stays hooked to the end of the journey: the end of the recovery must not put the race
        // back into progress.
        Play.Ticked += () => Assert.NotEqual(GameStatus.Race, Play.Status);

        Play.WaitForScreen(ScreenName.ResultScreen);
        // Single also proves that exactly one row is highlighted as the player's.
        Assert.Equal("-", Result._players.Single(row => row.highlight.Active)._finishTimeText.Value);
        Play.Click("LEADERBOARD");
        Play.WaitForScreen(ScreenName.LeaderBoard);
        Play.Click("Close");
        Play.Click(button);
        Play.WaitForScreen(destination);
    }

    [Fact]
    public void Experience_counts_on_through_a_new_level()
    {
        // The made-up result has 900 XP on level 4, which ends at 1000, and 150 earned. The first
        // 100 fill that level, and the remaining 50 run on into level 5.
        ShowInMenus(joinOrder: 0);
        Play.Wait(2.2f);
        Assert.Equal(
            ("LEVEL 4", "(+100 XP)", 1f),
            (Result.experience.Level.Value, Result.experience.Earned.Value, Result.experience.Bar.Fill)
        );

        Play.Wait(3.5f);
        // Only the presence of these texts is required; others may be on the screen too.
        Assert.Superset(
            new HashSet<string>
            {
                "LEVEL 5",
                "1050 XP",
                "(+150 XP)",
                "1000 XP",
                "2000 XP",
                "2ND",
                "0",
                "(+0 RR)",
                "A FIND",
            },
            Play.Texts.ToHashSet()
        );
        // Level 5 runs from 1000 to 2000, so 1050 fills (1050 - 1000) / 1000 = 0.05 of the bar.
        Assert.Equal(0.05f, Result.experience.Bar.Fill, 0.005f);

        Play.Click("HOME");
        Play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void Another_racers_earnings_are_never_shown_as_the_players()
    {
        ShowInMenus(joinOrder: 3);
        // Waiting for the name first makes sure that the result has been drawn; an empty screen
        // would pass the next check as well.
        Play.WaitForText("Somebody");
        Assert.DoesNotContain(Result.personalPanels, panel => panel.Active);
    }

    /// <summary>
    /// 11 ends in 1 but takes TH, and a rank that is not a number stays as it is.
    /// </summary>
    [Theory]
    [InlineData("1", "1<size=35>ST", true)]
    [InlineData("11", "11<size=35>TH", false)]
    [InlineData("DNF", "DNF", false)]
    public void A_whole_rank_takes_its_suffix_only_a_win_throws_confetti_and_score_and_rating_count_up(
        string rank,
        string shown,
        bool won
    )
    {
        ShowInMenus(joinOrder: 0, rank, score: "250", ratingGain: 12);
        Play.Wait(0.5f);
        Assert.Equal(shown, Result.rankText.Value);
        Assert.Equal(won, Result.Node.FindInTree<RaceResultVictory_container>() is not null);
        // Half a second in, the score must have left 0 and not yet reached 250, which shows that
        // it counts up.
        Assert.InRange(int.Parse(Result.scoreText.Value, CultureInfo.InvariantCulture), 1, 249);

        Play.Wait(2f);
        // The rating sent is the one before the gain: 100 + 12 = 112.
        Assert.Equal(
            ("250", "112 RR", "(+12 RR)"),
            (Result.scoreText.Value, Result.ratingText.Value, Result.earnedRatingText.Value)
        );
    }

    private void Start()
    {
        Play.SignUp();
        Play.StartOnlineRace(MapUnits.All[0], traffic: false);
    }

    /// <summary>
    /// Needs no race, only a new player. Join order 0 makes the row the player's own, any other
    /// makes it somebody else's. Rank and score travel as strings, which is what allows a rank such
    /// as DNF.
    /// </summary>
    private void ShowInMenus(int joinOrder, string rank = "2", string score = "0", int ratingGain = 0)
    {
        var row = $$"""
            {"jo":{{joinOrder}},"n":"Somebody","r":"{{rank}}","s":"{{score}}","rr":100,"rrp":{{ratingGain}},"cl":2,"pl":1,"lr":[{"value":"A FIND"}],
             "l":4,"xp":900,"xpp":150,"pmixp":500,"pmxp":1000,"mxp":2000}
            """;
        Play.SignUp();
        // The message can be sent only once the screen is loaded, and it is sent before the screen
        // is shown, so that the result is there when it opens.
        Screens.LoadScreen(ScreenName.ResultScreen, () =>
        {
            Screens.SendMessageToScreen(
                ScreenName.ResultScreen,
                Json.Read<MySocketManager.FinalResultData>($$"""{"result":[{{row}}]}""")
            );
            Screens.ShowScreen(ScreenName.ResultScreen);
        });
        Play.WaitForScreen(ScreenName.ResultScreen);
    }
}
