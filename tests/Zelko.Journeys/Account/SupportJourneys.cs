/*
 * Covers the popups for referrals, help, community links and feedback, each from the main menu and
 * against a test server. The referral journeys redeem a code and claim a bonus, reopening the
 * popup to see that the result lasts. The community journey compares the addresses the device
 * opened, and the feedback journey fails a save once before letting it through. Visit clicks the
 * captions in turn with a pause after each.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Account;

/// <summary>Refer and earn, help, community and feedback.</summary>
public sealed class SupportJourneys : Journey
{
    private static ReferralPopup Referral => Screens.GetScreen<ReferralPopup>(ScreenName.ReferralPopup)!;

    private static FeedBack Feedback => Screens.GetScreen<FeedBack>(ScreenName.FeedBackPopUp)!;

    [Fact]
    public void The_own_code_is_copied_and_a_friends_code_redeems_once()
    {
        Play.SignUp();
        Visit("REFER", "COPY");
        Assert.Equal(Referral.referralCodeTxt.Value, Play.Device.ClipboardText);
        Assert.Matches("^[A-Z]{6}$", Play.Device.ClipboardText);

        // Four letters are too few for a code, so the button stays off.
        Play.Fill("demo", Referral.referralCodeIF);
        Assert.False(Referral.submitBtnHold.isInteractable);
        Play.Fill("dem0go!", Referral.referralCodeIF);
        // The field drops the digit and the exclamation mark and raises the rest to capitals, so
        // "dem0go!" leaves the five letters DEMGO.
        Assert.Equal("DEMGO", Referral.referralCodeIF.Value);
        Play.Fill("demogo", Referral.referralCodeIF);
        Visit("SUBMIT");
        Assert.True(Play.Shows("Code redeemed"));
        Assert.False(Referral.redeemCode_Panel.Active);

        Visit("Close", "REFER");
        Assert.True(Play.Shows("already redeemed"));
        Assert.False(Referral.redeemCode_Panel.Active);

        // Only the popup's hidden entry is left, and the server refuses it all the same.
        Referral.referralCodeIF.Value = "DEMOGO";
        // The handler is called directly because the panel with the button is hidden by now; this
        // way the server has to do the refusing.
        Referral.OnSubmitBtnClicked();
        Play.Wait(1.5f);
        Assert.True(Referral.invalidCodeGo.Active);
    }

    [Fact]
    public void A_refused_claim_keeps_the_bonus_and_a_paid_one_flies_it_into_the_balance()
    {
        Play.SignInAsDemo();
        Visit("REFER");
        // Both amounts are read before any claim, as the later checks are sums of the two: a
        // balance of 100 with 50 waiting must end at 150.
        var (before, waiting) = (Play.Balance, int.Parse(Referral.claimableBonusTxt.Value));
        Assert.True(waiting > 0);

        Play.Server.Faults.Inject("claim_ut", Fault.Refusal);
        Visit("CLAIM", "OK");
        // The wait is long enough for a coin flight to have shown up in the balance, had the
        // refused claim started one.
        Play.Wait(2.5f);
        Assert.Equal(($"{waiting}", true), (Referral.claimableBonusTxt.Value, Referral.claimBtnHold.isInteractable));
        Assert.Equal(before, Play.Balance);

        Play.Click("CLAIM");
        Play.WaitForScreen(ScreenName.CoinAnimationScreen);
        // The coin animation is a screen of its own that returns to the popup, and the balance is
        // read only after a further wait.
        Play.WaitForScreen(ScreenName.ReferralPopup);
        Play.Wait(2.5f);
        Assert.Equal(before + waiting, Play.Balance);
        Assert.Equal(("0", false), (Referral.claimableBonusTxt.Value, Referral.claimBtnHold.isInteractable));

        // Opening the popup again shows that the zero was not just written to the label.
        Visit("Close", "REFER");
        Assert.Equal(("0", false), (Referral.claimableBonusTxt.Value, Referral.claimBtnHold.isInteractable));
        Assert.Equal(before + waiting, Play.Balance);
    }

    [Fact]
    public void Help_plays_a_clip_back_to_its_list_and_community_opens_only_web_pages()
    {
        Play.SignInAsDemo();
        Visit("HELP");
        Assert.True(Play.Shows("TRAINING") && Play.Shows("COINS"));
        Visit("VIDEOS", "How to drift");
        var help = Screens.GetScreen<Help>(ScreenName.Help)!;
        Assert.True(help.videoPanel.Active);
        // Nothing is clicked here: the clip has to run out and bring the list back by itself.
        Play.WaitUntil(() => help.videoList.IsActive, 20f, "the clip to end");
        Assert.True(Play.Shows("VIDEO TUTORIAL"));
        Assert.False(help.videoPanel.Active);
        Visit("Close");

        Visit("COMMUNITY", "THE PADDOCK", "DRIVERS' CLUB", "CALENDAR", "SHOWROOM");
        // Four distinct addresses show that each caption has its own link, and all must point to
        // the test server's host and port.
        Assert.Equal(4, Play.Device.Opened.Distinct().Count());
        Assert.All(Play.Device.Opened, page => Assert.Equal(Play.Server.Address.Authority, page.Authority));
        Visit("Close");

        var stored = Player.gameData.communityApiContent;
        (stored.d_url, stored.f_url, stored.t_url, stored.in_url) = (
            "file:///etc/passwd",
            "mailto:someone@example.com",
            "javascript:alert(1)",
            "C:\\Windows\\notepad.exe"
        );
        Visit("COMMUNITY", "THE PADDOCK", "DRIVERS' CLUB", "CALENDAR", "SHOWROOM");
        // The second round adds nothing to the four, so a file path, a mail address, a script and
        // a program path are all turned down.
        Assert.Equal(4, Play.Device.Opened.Count);
    }

    [Fact]
    public void Feedback_stays_in_the_box_until_the_server_has_it()
    {
        Play.SignInAsDemo();
        Visit("FEEDBACK");
        // The text is 15 characters long with its padding but only 9 without, and the button stays
        // off.
        Play.Fill("   Too short   ");
        Assert.False(Feedback.save_CustomButton.isInteractable);

        const string Text = "The night tracks are brilliant.";
        // The extra mark makes the later fill a real change of text. After reopening, the box
        // keeps its words but the button is off until they are edited.
        Play.Fill(Text + "!");
        Visit("Close", "FEEDBACK");
        Assert.Equal(
            (Text + "!", false),
            (Feedback.feedBack_InputField.Value, Feedback.save_CustomButton.isInteractable)
        );
        Play.Fill(Text);
        Play.Server.Faults.Inject("save_feedback", Fault.HttpError);
        Visit("SAVE");
        Play.WaitForText("RETRY", 60f);
        // The failed save must neither empty the box nor show the notice.
        Assert.Equal((Text, false), (Feedback.feedBack_InputField.Value, Feedback.success_Rect.Active));

        // Nothing removes the fault here, so the journey relies on it not lasting beyond the
        // failed save.
        Play.Click("RETRY");
        Play.WaitUntil(() => Feedback.success_Rect.Active, 30f, "the notice");
        Assert.Equal(("", false), (Feedback.feedBack_InputField.Value, Feedback.save_CustomButton.isInteractable));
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
