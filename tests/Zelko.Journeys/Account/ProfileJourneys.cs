/*
 * Plays through the profile screen and its edit tab against a test server, checking that the
 * profile, the main menu's header and the stored player details agree. One journey runs a whole
 * tournament race to move the statistics; the others save, refuse or merely type a new name and
 * avatar. Each begins by signing in and uses Visit to click through captions. The screen
 * properties look their screen up on each use, so they also work after a relaunch.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Account;

public sealed class ProfileJourneys : Journey
{
    private static ProfileController Profile => Screens.GetScreen<ProfileController>(ScreenName.Profile)!;

    private static MainScreen Dashboard => Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!;

    /// <summary>
    /// Waits for the panel on each use, so it may be read right after the click that opens the tab.
    /// </summary>
    private ProfileUpdatePanel Edit => Play.WaitFor<ProfileUpdatePanel>();

    [Fact]
    public void A_tournament_race_changes_the_statistics_and_back_from_a_tab_returns_to_the_profile()
    {
        Play.SignUp();
        Visit("PROFILE");
        Assert.Equal(
            ("0", "0%", "0 / 200 XP"),
            (Profile.racesWonText.Value, Profile.winRatioText.Value, Profile.xpText.Value)
        );
        var badge = Profile.leaguePicture.Node;
        var scale = badge.LocalScale.X;
        Play.Wait(0.3f);
        // Two readings 0.3 seconds apart must differ, which shows that the badge is pulsing; the
        // range then bounds the pulse.
        Assert.NotEqual(scale, badge.LocalScale.X);
        Assert.InRange(badge.LocalScale.X, 0.86f, 1f);
        Assert.True(Profile.seasonEndLine.Active);
        Assert.StartsWith("SEASON ENDS IN ", Profile.seasonEndText.Value);
        Visit("LEAGUE");
        Play.Press(Key.Escape);
        Play.Wait(1f);
        Assert.Equal((ScreenName.Profile, "PROFILE"), (Play.Screen, Profile.frame._titleText.Value));
        Play.Press(Key.Escape);
        Play.WaitForScreen(ScreenName.MainMenu);

        (Play.Server.Races.Laps, Play.Server.Races.WithoutTraffic) = (1, true);
        // The server's race settings are changed before this click, so that the race it leads to
        // is one lap without traffic.
        Visit("TOURNAMENTS", "RACE");
        Play.WaitForStatus(GameStatus.Race, 60f);
        Play.FinishOnlineRace();
        Play.Click("NEXT RACE", 30f);
        Play.WaitForScreen(ScreenName.TournamentScreen);
        Visit("BACK", "PROFILE");
        Assert.NotEqual("0 / 200 XP", Profile.xpText.Value);
        Assert.Equal(Dashboard.currentDisplayXPTxt.Value, Profile.xpText.Value);
        // The test does not fix who wins. After a single race the ratio can only be 0% or 100%,
        // and the next line ties it to the count of wins.
        Assert.Matches("^(0%|100%)$", Profile.winRatioText.Value);
        Assert.Equal(Profile.racesWonText.Value == "1", Profile.winRatioText.Value == "100%");
    }

    [Fact]
    public void A_new_name_and_an_owned_car_are_saved_in_both_headers_and_survive_a_restart()
    {
        Play.SignInAsDemo();
        Visit("PROFILE", "EDIT");
        Assert.False(Edit.saveButton.Node.Active);
        // The carousel fills after the panel opens, so the wait returns null until more than two
        // avatars are there.
        var cells = Play.WaitFor(() =>
            Edit.carousel.Content.AllInTree<ProfileItemToggle>() is { Count: > 2 } all ? all : null
        );
        Play.WaitUntil(() => cells.Any(cell => cell.toggle.isOn), expected: "the avatar to pick itself");
        // The avatar that picks itself is the current one, so it must not count as an edit.
        Assert.False(Edit.saveButton.Node.Active);

        var other = cells.First(cell => !cell.toggle.isOn);
        Play.Click(other.toggle);
        Assert.True(Edit.saveButton.Node.Active);
        Play.Fill("  Nova  Star ", Edit.nameField);
        // Leading spaces go and a double space becomes one, but a single space at the end stays
        // while typing, or a second word could not be begun. Saving then trims it, giving "Nova
        // Star".
        Assert.Equal("Nova Star ", Edit.nameField.Value);
        Visit("SAVE");
        var avatar = Player.profileDetails.avatar;
        Assert.Equal(("Nova Star", "Nova Star"), (Profile.nickNameTexts[0].Value, Dashboard.nickNameTxt.Value));

        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.Equal("Nova Star", Dashboard.nickNameTxt.Value);
        Visit("PROFILE");
        // The avatar remembered before the restart is compared with the one loaded after it, so
        // the choice must have reached storage.
        Assert.Equal(("Nova Star", avatar), (Profile.nickNameTexts[0].Value, Player.profileDetails.avatar));
        Visit("EDIT");
        // The name has been changed once, and the field is locked from then on.
        Assert.False(Edit.nameField.Interactable);
    }

    [Fact]
    public void A_refused_save_changes_nothing_and_a_short_old_nickname_still_allows_a_new_avatar()
    {
        Play.SignInAsDemo();
        Visit("PROFILE", "EDIT");
        Play.Fill("Speedy", Edit.nameField);
        // The fault must be in place before SAVE sends the request.
        Play.Server.Faults.Inject("update_profiledetails", Fault.Refusal);
        Visit("SAVE");
        Assert.True(Play.Shows("ALERT"));
        Visit("OK");
        // The refused save must not use up the right to change the name, so the flag is still "Y".
        Assert.Equal(("Demo Driver", "Y"), (Player.profileDetails.nickname, Player.profileDetails.can_edit_nickname));
        Assert.Equal("Demo Driver", Dashboard.nickNameTxt.Value);

        // Registration allows three letters, and such a name is not being changed here.
        Player.profileDetails.nickname = "Abe";
        // Leaving the edit tab and coming back fills it again from the nickname just set.
        Visit("OVERVIEW", "EDIT");
        var cells = Play.WaitFor(() =>
            Edit.carousel.Content.AllInTree<ProfileItemToggle>() is { Count: > 2 } all ? all : null
        );
        Play.WaitUntil(() => cells.Any(cell => cell.toggle.isOn), expected: "the avatar to pick itself");
        Play.Click(cells.First(cell => !cell.toggle.isOn).toggle);
        // "Abe" is below the four characters asked of a new name, yet the save is allowed because
        // only the avatar differs.
        Assert.True(Edit.saveButton.Node.Active);
        // Now the name itself is changed, and two letters block the save even with a new avatar
        // chosen.
        Play.Fill("Ab", Edit.nameField);
        Assert.False(Edit.saveButton.Node.Active);
    }

    private void Visit(params string[] captions)
    {
        foreach (var caption in captions)
        {
            Play.Click(caption);
            Play.Wait(1.5f);
        }
    }

    [Fact]
    public void The_edit_tab_is_titled_as_the_profile_also_when_opened_from_another_tab()
    {
        Play.SignInAsDemo();
        Visit("PROFILE", "LEAGUE");
        Assert.Equal("LEAGUE", Profile.frame._titleText.Value);
        Visit("EDIT");
        Assert.Equal("PROFILE", Profile.frame._titleText.Value);
    }

    [Fact]
    public void A_name_keeps_no_lone_or_double_space_and_counts_from_four_characters_as_typed()
    {
        Play.SignInAsDemo();
        Visit("PROFILE", "EDIT");
        // Each case fills the field, moves to the start if asked, and types one more space. "ab"
        // becomes " ab", three characters, and cannot be saved; "a b" becomes " a b", four, and
        // can. Spaces therefore count towards the four. "ab " stays as it is, because a second
        // space in a row is dropped.
        var field = Edit.nameField;
        (string Typed, bool AtStart, string Shown, bool Edited)[] cases =
        [
            (" ", false, "", false),
            ("ab", true, " ab", false),
            ("a b", true, " a b", true),
            ("abc", false, "abc ", true),
            ("ab ", false, "ab ", false),
        ];
        foreach (var (typed, atStart, shown, edited) in cases)
        {
            Play.Fill(typed, field);
            if (atStart)
                Play.Press(Key.Home);
            Play.Type(" ");
            Assert.Equal((shown, edited), (field.Value, Edit.saveButton.Node.Active));
        }
    }
}
