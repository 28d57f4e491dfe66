/*
 * Checks settings, popups and messages at the menu level, with no race involved. The constructor
 * signs a new player up, so that a journey starts on the dashboard, and several then relaunch the
 * game to see what was stored. The timing checks look just before and just after the moment at
 * which something should change, so their waits belong together and cannot be altered one by one.
 * One journey stops the game clock and has to set it going again itself.
 */
namespace Zelko.Journeys.StartUp;

/// <summary>The services that the menus lean on: stored switches, the back key, deep links and toasts.</summary>
public sealed class MenuServiceJourneys : Journey
{
    public MenuServiceJourneys() => Play.SignUp();

    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void TheSoundSwitchesActAtOnceAndSurviveARestartUntilALogoutRestoresTheDefaults()
    {
        Play.Click("SETTINGS");
        Play.WaitForScreen(ScreenName.Settings);
        Play.Click("MUSIC OFF");
        Play.Click("SOUND OFF");
        Assert.Equal((false, false), (Audio.IsMusicOn, Audio.IsSoundOn));

        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        // Nothing was pressed since the relaunch, so these values can come only from what was
        // stored.
        Assert.Equal((false, false), (Audio.IsMusicOn, Audio.IsSoundOn));

        Play.Click("SETTINGS");
        Play.Click("LOGOUT");
        Play.Click("YES");
        Play.WaitForScreen(ScreenName.LoginScreen);
        // Logging out puts both switches back on, so the next player does not inherit the silence.
        Assert.Equal((true, true), (Audio.IsMusicOn, Audio.IsSoundOn));
        Assert.Equal((true, true, ""), (Player.userSettings.Music, Player.userSettings.Sound, Player.Token));

        // Once the welcome pages have been seen, the login buttons come straight away.
        Play.WaitFor<WelcomeScreen>();
        Array.ForEach(["NEXT", "NEXT", "NEXT", "DONE"], caption => Play.Click(caption));
        Play.WaitForText("REGISTER");
        Play.Relaunch();
        Play.WaitForText("REGISTER");
        // Gives the welcome pages time to appear, so that their absence means something.
        Play.Wait(2f);
        var login = Play.WaitFor<LoginManager>();
        Assert.False(login.WelcomePages.Active);

        // The information button brings them back, and leaving them again leads to the login buttons.
        Play.Click("Info");
        Play.WaitForText("BORN TO");
        Array.ForEach(["NEXT", "NEXT", "NEXT", "DONE"], caption => Play.Click(caption));
        Play.Click("LOGIN");
        // The blocker becoming visible shows that LOGIN reacts again after the detour through the
        // pages.
        Play.WaitUntil(() => login.Blocker.Alpha > 0f);
    }

    [Fact]
    public void EachGraphicsChoiceDrawsTheWorldDifferentlyAtOnce()
    {
        Play.Click("SETTINGS");
        Play.WaitForScreen(ScreenName.Settings);
        // A set of pairs reaches three entries only if the choices differ from one another in
        // quality, in render scale or in both.
        HashSet<(Quality, float)> looks = [];
        foreach (var choice in (string[])["GRAPHICS LOW", "GRAPHICS MEDIUM", "GRAPHICS HIGH"])
        {
            Play.Click(choice);
            Play.Wait(0.1f);
            looks.Add((Graphics.Quality, Graphics.RenderScale));
        }

        Assert.Equal(3, looks.Count);
        // The choices are stored as 0 to 2, and HIGH was the last one pressed.
        Assert.Equal(2, Player.userSettings.graphicsQuality);
    }

    [Fact]
    public void AMenuEntryBobsItsBadgeAndGrowsAnUnderlineWhenChosen()
    {
        var entry = Play.WaitFor<MainScreen>().inboxCustomToggle;
        Play.WaitUntil(() => entry.notificationIcon!.Active);
        List<float> heights = [];
        // Twelve readings over 1.2 seconds follow the badge through its swing.
        for (var i = 0; i < 12; i++)
        {
            Play.Wait(0.1f);
            heights.Add(entry.notificationIcon_Rect!.Y);
        }
        // The travel is at most 5, with a little room for rounding. Readings can miss the turning
        // points, so 3 is enough as proof of movement.
        Assert.InRange(heights.Max() - heights.Min(), 3f, 5.01f);

        Play.Click(entry);
        Play.Wait(0.1f);
        // Shortly after the click the line must be partly grown, which rules out a jump to full
        // length.
        Assert.InRange(entry.selectedLineRect!.LocalScale.X, 0.05f, 0.95f);
        Play.WaitForScreen(ScreenName.Inbox);
        Play.Wait(0.5f);
        Assert.Equal(1f, entry.selectedLineRect.LocalScale.X, 0.01f);
        Assert.False(entry.notificationIcon!.Active);
    }

    [Fact]
    public void TheBackKeyClosesOnePopupAtATimeAndWaitsWhileLoading()
    {
        Play.Click("SETTINGS");
        Play.Click("LOGOUT");
        Play.WaitForText("Are you sure you want to logout ?");

        // The waits around the key let the popup finish sliding in and then out, so the key meets
        // a popup at rest.
        Play.Wait(1f);
        Play.Press(Key.Escape);
        Play.Wait(1f);
        Assert.False(PopupManager.instance.isActive);
        // The one press closed the popup and left the settings beneath it open.
        Assert.Equal(ScreenName.Settings, Play.Screen);

        Play.Press(Key.Escape);
        Play.WaitForScreen(ScreenName.MainMenu);

        Screens.ShowLoading(true);
        Play.Press(Key.Escape);
        Play.Wait(1f);
        Assert.False(PopupManager.instance.isActive);
        Screens.HideLoading();

        // The same key that did nothing during loading now asks about quitting, so it was the
        // loading screen that held it back.
        Play.Press(Key.Escape);
        Play.WaitForText("Are you sure you want to quit the game?");
    }

    [Fact]
    public void APopupSlidesInWhilePausedAndActsOnlyOnceItHasSlidOut()
    {
        var popup = PopupManager.instance;
        var acted = 0;
        // With the game clock stopped, the popup can slide only if it runs on real time.
        Clock.Scale = 0f;
        popup.ShowPopup("Hold on", "PAUSED", "OK", yesAction: () => acted++);
        Play.Wait(0.6f);
        Assert.Equal(0f, popup.animBGRect.Y, 1f);

        Play.Click("OK");
        Play.Wait(0.2f);
        // 0.2 seconds after the click the popup is still sliding out, and the action must not have
        // run. By 0.6 seconds it has run exactly once.
        Assert.Equal((0, true), (acted, popup.isActive));
        Play.Wait(0.4f);
        Assert.Equal((1, false), (acted, popup.isActive));
        Clock.Scale = 1f;
    }

    [Fact]
    public void APushMessageWithTheGarageNumberOpensTheGarageAtLaunch()
    {
        // The message is written while the game is being relaunched, so that it is there at
        // launch. Its dataString is itself JSON inside a string, which is why the inner quotes are
        // escaped.
        Play.Relaunch(() =>
            File.WriteAllText(
                Path.Join(Play.Device.DataFolder, DesktopPushService.MessageFile),
                """{"dataString":"{\"data\":4}"}"""
            )
        );

        Play.WaitForScreen(ScreenName.Garage_CarSelection);
    }

    [Fact]
    public void AToastLastsTwoSecondsFromItsOwnStart()
    {
        var game = GameManager.instance;
        game.ShowToastMessage("first");
        Play.Wait(1f);
        game.ShowToastMessage("second");

        // The second toast starts at 1 second and is due to end at 3; the checks fall at 2.9 and
        // 3.1. If the first toast's timer still counted, the message would already be gone at 2.
        Play.Wait(1.9f);
        Assert.Equal((true, "second"), (game.toastBGObj.Active, game.toastMsgText.Value));
        Play.Wait(0.2f);
        Assert.False(game.toastBGObj.Active);
    }
}
