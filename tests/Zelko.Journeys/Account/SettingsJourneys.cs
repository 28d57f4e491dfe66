/*
 * Works the settings popup through its captions and checks the effect on the audio, the stored
 * settings, the paused race and the addresses the device was asked to open. The switches are
 * followed through a relaunch and a logout, and the logout is also made to fail during a training.
 * The last journey replaces the link addresses held by the player's data and clicks the same
 * captions again. Visit does the clicking and leaves time for each screen or answer.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Account;

public sealed class SettingsJourneys : Journey
{
    private static AudioManager Audio => AudioManager.Instance;

    private static SettingsController Popup => Screens.GetScreen<SettingsController>(ScreenName.Settings)!;

    [Fact]
    public void Switches_act_at_once_survive_a_restart_and_follow_the_account_past_a_logout()
    {
        Play.SignInAsDemo();
        Visit("SETTINGS", "SOUND OFF", "ENGINE SOUND OFF", "GRAPHICS LOW");
        // Music was not touched and must stay on, which shows that the sound switches are
        // separate.
        Assert.Equal((false, true, 0), (Audio.IsSoundOn, Audio.IsMusicOn, Player.userSettings.graphicsQuality));
        Assert.Equal((false, 0), (Player.userSettings.engineSound, Popup.engineSoundHighlight.Chosen));
        Visit("Close");

        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.Equal((false, 0), (Audio.IsSoundOn, Player.userSettings.graphicsQuality));

        // The logout wipes the local copy, and the server's copy comes back with the next opening.
        Visit("SETTINGS", "LOGOUT", "YES");
        Play.WaitFor<LoginManager>();
        // With nobody signed in the sound is back on, so the false seen after the next sign-in can
        // only come from the account.
        Assert.Equal((true, true), (Audio.IsSoundOn, Player.userSettings.Sound));
        Play.SignInAsDemo();
        Visit("SETTINGS");
        Assert.Equal((false, 0), (Audio.IsSoundOn, Popup.soundHighlight.Chosen));
    }

    /// <summary>The renderer makes the new quality's programs and pictures in the room that the collection frees.</summary>
    [Fact]
    public void A_new_graphics_quality_collects_the_heap_before_the_renderer_switches()
    {
        Play.SignInAsDemo();
        Visit("SETTINGS", "GRAPHICS HIGH");
        // The count is read after the switch to HIGH, so only a full collection during the switch
        // to LOW can raise it.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Visit("GRAPHICS LOW");
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }

    /// <summary>An error answer puts the loading screen back on RETRY, and the question must not be asked over it.</summary>
    [Theory]
    [InlineData(Fault.HttpError)]
    [InlineData(Fault.ErrorAnswer)]
    public void The_popup_opens_over_the_training_pause_and_a_failed_logout_leaves_the_race_paused(Fault fault)
    {
        Play.SignUp();
        Play.StartTraining(traffic: false);
        Play.SkipIntro();
        // Escape is pressed again until the game reports the pause, because a press that comes too
        // early may have no effect.
        Play.WaitUntil(() =>
        {
            Play.Press(Key.Escape);
            return Play.Status == GameStatus.GamePause;
        });
        // The scale is kept as found, so the later comparison shows that the failed logout did not
        // set the clock running.
        var paused = Clock.Scale;
        Visit("SETTINGS");
        Assert.Equal(ScreenName.Settings, Play.Screen);

        Play.Server.Faults.Inject("logout", fault);
        Visit("LOGOUT", "YES");
        Play.WaitForText("RETRY", 60f);
        // RETRY brings the logout question back and NO declines it, leaving the popup over the
        // paused race.
        Visit("RETRY", "NO");
        Assert.Equal((paused, false, GameStatus.GamePause), (Clock.Scale, Screens.isLoadingOpened, Play.Status));
        Assert.Equal(ScreenName.Settings, Play.Screen);
        // Something must still be clickable, or the player would be stuck behind a leftover
        // blocker.
        Assert.NotEmpty(Play.Clickable);
    }

    [Fact]
    public void Links_open_only_web_pages_and_the_mail_carries_an_encoded_report()
    {
        Play.SignInAsDemo();
        Visit("SETTINGS", "PRIVACY", "CREDITS", "CONTACT US");
        var opened = Play.Device.Opened.Select(address => address.OriginalString).ToList();
        Assert.Equal(3, opened.Count);
        Assert.All(opened[..2], page => Assert.StartsWith("http", page));
        Assert.StartsWith("mailto:support@zelko.test?subject=ZELKO%20support&body=Tell%20us", opened[2]);
        // The body is percent-encoded: %0A is a line break and %2A an asterisk, so a row of 27
        // asterisks stands on a line of its own above the version.
        Assert.Contains($"%0A{string.Concat(Enumerable.Repeat("%2A", 27))}%0AZELKO%20version%20%3A%20", opened[2]);
        Assert.DoesNotContain(' ', opened[2]);
        Visit("Close");

        // The stored addresses are changed while the popup is closed, and the same three captions
        // are then clicked again.
        var stored = Player.gameData.settingApiContent;
        (stored.privacy_url, stored.credits_url) = ("file:///etc/passwd", "mailto:someone@example.com");
        stored.contact_us = new()
        {
            to = "help@example.com?bcc=all@example.com",
            s = "Hi",
            b = "",
        };
        Visit("SETTINGS", "PRIVACY", "CREDITS", "CONTACT US");
        // The count is still the three from the first round, so none of the replaced addresses was
        // opened.
        Assert.Equal(3, Play.Device.Opened.Count);
    }

    private void Visit(params string[] captions)
    {
        foreach (var caption in captions)
        {
            Play.Click(caption);
            Play.Wait(1.5f);
        }
    }
}
