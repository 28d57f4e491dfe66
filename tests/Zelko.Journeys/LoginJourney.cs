/*
 * Plays the way into the game, from the welcome pages through the e-mail page, the mailed code and
 * the nickname form to the main menu, along with the failures on that way. The test framework
 * builds a new instance for each test, so each one gets its own Playthrough from the base class.
 * Most tests go through OpenEmailPage, which fills in an address, and then EnterCode, which types
 * a code and submits it. EnterCode reads the newest mail by default, so the tests wait for ENTER
 * CODE before they call it.
 */
using Zelko.Harness;

namespace Zelko.Journeys;

/// <summary>From a first launch to the dashboard, with everything that a player or a server can get wrong.</summary>
public sealed class LoginJourney : Journey
{
    /// <summary>
    /// The form in which the game must keep the address: the test types it with capitals and outer
    /// spaces, so the comparison after the relaunch also covers trimming and lower case.
    /// </summary>
    private const string Address = "rookie@example.com";

    [Fact]
    public void ANewPlayerPagesThroughTheWelcomeRegistersAndStaysLoggedIn()
    {
        var welcome = Play.WaitFor<WelcomeScreen>();
        Play.Wait(1f);
        // Each entry is a drag from the middle of the display and the page expected after it.
        // Pulling right on the first page stays at 0, 15 to the left is too short, and 60 to the
        // left with 200 along y is mostly vertical; 200 to the left turns to page 1, and the last
        // drag turns back.
        foreach (
            var (x, y, page) in ((float, float, int)[])
                [(200f, 0f, 0), (-15f, 0f, 0), (-60f, 200f, 0), (-200f, 0f, 1), (200f, 0f, 0)]
        )
        {
            Play.Drag(Display.Size / 2f, Display.Size / 2f + new Vector2(x, y));
            Assert.Equal(page, welcome.index);
        }

        Array.ForEach(["NEXT", "NEXT", "NEXT", "DONE", "REGISTER"], caption => Play.Click(caption));
        var login = Play.WaitFor<LoginManager>();
        Play.Fill("rookie@example.racing");
        // The address is filled in but the terms are not yet accepted, so the button must still be
        // disabled.
        Assert.False(login.Email.loginSubmitBtnHold.isInteractable);
        Play.Click(login.Email._emailIDScreen_termsAndConditionsToggle);
        Play.Click("REGISTER");
        Play.WaitForText("Invalid Email");
        Play.Fill("  Rookie@Example.COM ");
        Play.Click("REGISTER");
        Play.WaitForText("ENTER CODE");
        EnterCode(login);

        var form = login.Nickname;
        // The leading space is dropped and the two inner spaces become one, which leaves three
        // characters of the five typed.
        Play.Fill(" A  b", form._userNameScreen_NameInput);
        Assert.Equal("A b", form._userNameScreen_NameInput.Value);
        Play.Fill("Demo Driver", form._userNameScreen_NameInput);
        Play.Click("SUBMIT");
        // Waits for a warning of any wording, so that a changed text does not break the test while
        // the refusal of the name is still checked.
        Play.WaitUntil(() => form._userNameWarningTxt.Value != "");
        Play.Fill("Rookie", form._userNameScreen_NameInput);
        Play.Click("I have a referral code");
        Play.Click("SUBMIT");
        Play.WaitForText("ENTER VALID REFERRAL CODE");
        // The field drops the hyphen and the digit and turns the rest into capitals. The result is
        // well formed but belongs to nobody, so it is refused only after SUBMIT.
        Play.Fill("no-1body", form._userNameScreen_ReferralInput);
        Assert.Equal("NOBODY", form._userNameScreen_ReferralInput.Value);
        Play.Click("SUBMIT");
        Play.WaitUntil(() => form._refferalWArningTxt.Value != "");
        Play.Fill("vrooms", form._userNameScreen_ReferralInput);
        Play.Click("SUBMIT");
        Play.Click("CONTINUE");
        Play.WaitForScreen(ScreenName.MainMenu);

        var token = Player.Token;
        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.Equal(Address, Player.EmailId);
        Assert.DoesNotContain(Play.Log, entry => entry.Message.Contains(token));
    }

    [Fact]
    public void WrongAndExpiredCodesAreRefusedAndResendsRunOut()
    {
        var login = OpenEmailPage(Playthrough.DemoEmail);
        Play.Press(Key.Enter);
        Play.WaitForText("ENTER CODE");
        // A fixed wrong code could by chance be the mailed one, so 111111 is used when the mail
        // says 000000.
        EnterCode(login, Play.Mail.Last().Code == "000000" ? "111111" : "000000");
        Play.WaitUntil(() => login.Code._invalidOTP.Value != "");
        Assert.False(login.Code.Resend.isInteractable);

        // No new mail has been sent, so the next EnterCode types the code that was right an hour
        // ago, and an emptied input shows that it was refused.
        Play.Time.Advance(TimeSpan.FromHours(1));
        EnterCode(login);
        Play.WaitUntil(() => login.Code.Input.Value == "");
        // Resends until the button is taken away. Each round counts the mails before its click,
        // then waits for a new one and for the loading circle to go, so that the loop condition is
        // read on a settled page. The range also bounds the loop: a sixth mail fails the test
        // instead of letting it run on.
        while (login.Code.Resend.Node.Active)
        {
            var sent = Play.Mail.Count;
            Play.Click("RESEND", seconds: 40f);
            Play.WaitUntil(() => Play.Mail.Count > sent && !login.CircleLoading.Active);
            Assert.InRange(Play.Mail.Count, 2, 5);
        }

        EnterCode(login);
        Play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void AFailedRequestCanBeRetriedAndTheBackKeyLeadsOut()
    {
        var login = OpenEmailPage(Playthrough.DemoEmail);
        Play.Server.Faults.Offline = true;
        Play.Click("SUBMIT");
        // Cancelling the first failure must leave the page able to submit again. The second
        // failure is kept open until the server is back, so RETRY has to repeat the request
        // without the address being typed anew.
        Play.Click("CANCEL");
        Play.Click("SUBMIT");
        Play.WaitForText("RETRY");
        Play.Server.Faults.Offline = false;
        Play.Click("RETRY");
        Play.WaitForText("ENTER CODE");

        // Each Escape must go back one step: from the code to the address, from there to the page
        // with REGISTER, and then to QUIT GAME.
        foreach (var text in (string[])["E-mail address", "REGISTER", "QUIT GAME"])
        {
            Play.Wait(1f);
            Play.Press(Key.Escape);
            Play.WaitForText(text);
        }

        Assert.Equal(0f, login.Blocker.Alpha);
    }

    [Fact]
    public void ALoginOnAnotherDeviceIsTakenOver()
    {
        Play.SignUp("Ada");
        Play.Relaunch(whileClosed: () =>
        {
            // Emptying the data folder between two runs makes the next launch look like another
            // device, while Ada's account stays on the server.
            foreach (var file in Directory.GetFiles(Play.Device.DataFolder))
                File.Delete(file);
        });
        var login = OpenEmailPage("ada@example.com");
        Play.Click("SUBMIT");
        Play.WaitForText("ENTER CODE");
        EnterCode(login);
        Play.WaitForText("LOGIN ERROR");
        Play.Click("CONTINUE");
        Play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void AnUnadmittedDeviceAsksForAdmissionAndQuits()
    {
        // The first launch may have been let in before the server began to turn strangers away.
        Play.Server.Faults.WhitelistOnly = true;
        Play.Relaunch();
        Play.Click("REQUEST");
        Play.Click("QUIT");
        Play.WaitUntil(() => Play.Runtime.WantsToQuit);
        Play.Relaunch();
        // Nothing has turned WhitelistOnly off again, so reaching the welcome shows that the
        // request got this device admitted.
        Play.WaitFor<WelcomeScreen>();
        Assert.False(Play.Shows("REQUEST"));
    }

    /// <summary>
    /// Leaves the submitting to the caller, since one test presses Enter and the others click
    /// SUBMIT.
    /// </summary>
    private LoginManager OpenEmailPage(string address)
    {
        Preferences.SetInt(PreferenceKeys.WelcomeSeen, 0);
        Play.Click("LOGIN");
        Play.Fill(address);
        return Play.WaitFor<LoginManager>();
    }

    /// <summary>
    /// Without a code it takes the last mail at the moment of the call, so the same call can send
    /// an expired code or a fresh one, depending on what was mailed before.
    /// </summary>
    private void EnterCode(LoginManager login, string? code = null)
    {
        Play.Fill(code ?? Play.Mail.Last().Code, login.Code.Input);
        Play.Click(login.Code._OTPSubmitBtnHold);
    }
}
