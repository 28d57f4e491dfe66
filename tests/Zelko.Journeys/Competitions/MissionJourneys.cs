/*
 * Follows daily missions from progress made in a race, through claiming, to their replacement at
 * midnight. Rows are found by title, and each claim is checked both on its button and after the
 * popup has been reopened or the day has passed.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Competitions;

public sealed class MissionJourneys : CompetitionJourney
{
    private const string Speeding = "Reach 160 KMPH";

    private static MissionsReferenceContainer Row(string title) =>
        Shown<MissionsReferenceContainer>().Single(row => row.missionTitle_Text.Value == title);

    [Fact]
    public void A_mission_completed_in_a_race_pays_once()
    {
        Play.SignUp();
        Play.StartTraining(traffic: false);
        Play.SkipIntro();
        Play.DriveToFinish();
        Play.Click("CONTINUE", 60f);
        // The race can lead back to either screen, and only mode selection needs a BACK before the
        // missions can be opened.
        Play.WaitUntil(() => Play.Screen is ScreenName.MainMenu or ScreenName.ModeSelectionScreen);
        Play.Wait(2f);
        if (Play.Screen == ScreenName.ModeSelectionScreen)
            Visit("BACK");
        Visit("MISSIONS");
        // One race of three gives a third, hence 0.33 with a tolerance of 0.02.
        Assert.Equal(0.33f, Row("Finish 3 races").missonProgress_Bar.Fill, 0.02f);

        // Read after the race, so that whatever the race paid is not counted with the mission's
        // 100.
        var before = Play.Balance;
        Play.Click(Row(Speeding).claimBtn);
        Play.WaitForScreen(ScreenName.CoinAnimationScreen);
        // The popup that paid out is simply there again: a new entrance would fold its title, a new fetch would fail.
        Play.Server.Faults.Inject("get_dailymissions", Fault.Dropped, FaultOptions.Always);
        Play.WaitForScreen(ScreenName.Missions);
        // Read at once, before the wait below, since a title that was folding open would have
        // reached full width by then.
        var titleWidth = Screens.GetScreen<MissionsPopup>(ScreenName.Missions)!.frame._titleRect.LocalScale.X;
        Play.Wait(2f);
        Assert.Equal((1f, false), (titleWidth, Play.Shows("Check your Internet connection")));
        // The fault was set to last, so it must go before the popup is reopened and fetches for
        // real.
        Play.Server.Faults.Clear();
        Assert.Equal(("CLAIMED", false), (Row(Speeding).claimBtn.Caption.Value, Row(Speeding).claimBtn.isInteractable));

        Visit("Close", "MISSIONS");
        Assert.Equal(("CLAIMED", before + 100), (Row(Speeding).claimBtn.Caption.Value, Play.Balance));
    }

    [Fact]
    public void A_refused_claim_can_be_tried_again_and_at_midnight_new_missions_replace_the_claimed()
    {
        Play.SignInAsDemo();
        Visit("MISSIONS");
        Play.Server.Faults.Inject("claim_ut", Fault.Refusal);
        // OK closes the refusal's popup. The second CLAIM succeeds because the fault was used up
        // by the first.
        Visit("CLAIM", "OK", "CLAIM");
        Play.WaitForScreen(ScreenName.Missions);
        Assert.True(Play.Shows("CLAIMED"));

        Pass(RestOfDay);
        Assert.True(Play.Shows("23h:59m") && Play.Shows("Finish 2 races"));
        // Every new mission starts empty and unclaimable, so nothing carries over from the claimed
        // ones.
        Assert.All(Shown<MissionsReferenceContainer>(), row =>
            Assert.Equal(
                (0f, "CLAIM", false),
                (row.missonProgress_Bar.Fill, row.claimBtn.Caption.Value, row.claimBtn.isInteractable)
            )
        );
    }
}
