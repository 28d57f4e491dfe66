using Zelko.Harness;

namespace Zelko.Journeys;

/// <summary>From a first launch to the dashboard, with everything that a player or a server can get wrong.</summary>
public sealed class LoginJourney : IDisposable
{
    private const string Address = "rookie@zelko.dev";

    private readonly Playthrough play = Playthrough.Launch();

    [Fact]
    public void ANewPlayerPagesThroughTheWelcomeRegistersAndStaysLoggedIn()
    {
        var welcome = play.WaitFor<WelcomeScreen>();
        play.Wait(1f);
        foreach (var (x, y, page) in ((float, float, int)[])[(200f, 0f, 0), (-15f, 0f, 0), (-60f, 200f, 0), (-200f, 0f, 1), (200f, 0f, 0)])
        {
            play.Drag(Display.Size / 2f, Display.Size / 2f + new Vector2(x, y));
            Assert.Equal(page, welcome.index);
        }

        Array.ForEach(["NEXT", "NEXT", "NEXT", "DONE", "REGISTER"], caption => play.Click(caption));
        var login = play.WaitFor<LoginManager>();
        play.Fill("rookie@zelko.racing");
        Assert.False(login.Email.loginSubmitBtnHold.isInteractable);
        play.Click(login.Email._emailIDScreen_termsAndConditionsToggle);
        play.Click("REGISTER");
        play.WaitForText("Invalid Email");
        play.Fill("  Rookie@Zelko.DEV ");
        play.Click("REGISTER");
        play.WaitForText("ENTER CODE");
        EnterCode(login);

        var form = login.Nickname;
        play.Fill(" A  b", form._userNameScreen_NameInput);
        Assert.Equal("A b", form._userNameScreen_NameInput.Value);
        play.Fill("Demo Driver", form._userNameScreen_NameInput);
        play.Click("SUBMIT");
        play.WaitUntil(() => form._userNameWarningTxt.Value != "");
        play.Fill("Rookie", form._userNameScreen_NameInput);
        play.Click("I have a referral code");
        play.Click("SUBMIT");
        play.WaitForText("ENTER VALID REFERRAL CODE");
        play.Fill("no-1body", form._userNameScreen_ReferralInput);
        Assert.Equal("NOBODY", form._userNameScreen_ReferralInput.Value);
        play.Click("SUBMIT");
        play.WaitUntil(() => form._refferalWArningTxt.Value != "");
        play.Fill("vrooms", form._userNameScreen_ReferralInput);
        play.Click("SUBMIT");
        play.Click("CONTINUE");
        play.WaitForScreen(ScreenName.MainMenu);

        var token = GameDataManager.instance.Token;
        play.Relaunch();
        play.WaitForScreen(ScreenName.MainMenu);
        Assert.Equal(Address, GameDataManager.instance.EmailId);
        Assert.DoesNotContain(play.Log, entry => entry.Message.Contains(token));
    }

    [Fact]
    public void WrongAndExpiredCodesAreRefusedAndResendsRunOut()
    {
        var login = OpenEmailPage(Playthrough.DemoEmail);
        play.Press(Key.Enter);
        play.WaitForText("ENTER CODE");
        EnterCode(login, play.Mail.Last().Code == "000000" ? "111111" : "000000");
        play.WaitUntil(() => login.Code._invalidOTP.Value != "");
        Assert.False(login.Code.Resend.isInteractable);

        play.Time.Advance(TimeSpan.FromHours(1));
        EnterCode(login);
        play.WaitUntil(() => login.Code.Input.Value == "");
        while (login.Code.Resend.Node.Active)
        {
            var sent = play.Mail.Count;
            play.Click("RESEND", seconds: 40f);
            play.WaitUntil(() => play.Mail.Count > sent && !login.CircleLoading.Active);
            Assert.InRange(play.Mail.Count, 2, 5);
        }

        EnterCode(login);
        play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void AFailedRequestCanBeRetriedAndTheBackKeyLeadsOut()
    {
        var login = OpenEmailPage(Playthrough.DemoEmail);
        play.Server.Faults.Offline = true;
        play.Click("SUBMIT");
        play.Click("CANCEL");
        play.Click("SUBMIT");
        play.WaitForText("RETRY");
        play.Server.Faults.Offline = false;
        play.Click("RETRY");
        play.WaitForText("ENTER CODE");

        foreach (var text in (string[])["E-mail address", "REGISTER", "QUIT GAME"])
        {
            play.Wait(1f);
            play.Press(Key.Escape);
            play.WaitForText(text);
        }

        Assert.Equal(0f, login.Blocker.Alpha);
    }

    [Fact]
    public void ALoginOnAnotherDeviceIsTakenOver()
    {
        play.SignUp("Ada");
        play.Relaunch(whileClosed: () =>
        {
            foreach (var file in Directory.GetFiles(play.Device.DataFolder))
                File.Delete(file);
        });
        var login = OpenEmailPage("ada@example.com");
        play.Click("SUBMIT");
        play.WaitForText("ENTER CODE");
        EnterCode(login);
        play.WaitForText("LOGIN ERROR");
        play.Click("CONTINUE");
        play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void AnUnadmittedDeviceAsksForAdmissionAndQuits()
    {
        play.Server.Faults.WhitelistOnly = true;
        play.Click("REQUEST");
        play.Click("QUIT");
        play.WaitUntil(() => play.Runtime.WantsToQuit);
        play.Relaunch();
        play.WaitFor<WelcomeScreen>();
        Assert.False(play.Shows("REQUEST"));
    }

    public void Dispose() => play.Dispose();

    private LoginManager OpenEmailPage(string address)
    {
        Preferences.SetInt(PreferenceKeys.WelcomeSeen, 0);
        play.Click("LOGIN");
        play.Fill(address);
        return play.WaitFor<LoginManager>();
    }

    private void EnterCode(LoginManager login, string? code = null)
    {
        play.Fill(code ?? play.Mail.Last().Code, login.Code.Input);
        play.Click(login.Code._OTPSubmitBtnHold);
    }
}
