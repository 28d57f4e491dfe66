namespace Zelko.Harness;

// The short way past the login pages, for everything that is not about them.
public sealed partial class Playthrough
{
    public const string DemoEmail = "demo@example.com";

    public ScreenName Screen => ScreensManager.instance.currentScreen;
    public int Balance => (int)GameDataManager.instance.profileDetails.ut_balance;

    /// <summary>Registers a new player and waits on the dashboard.</summary>
    public void SignUp(string nickname = "Ada") =>
        Enter("register_user", $"{nickname.ToLowerInvariant()}@example.com", nickname);

    /// <summary>Logs in to the account that has every kind of car and full lists, and waits on the dashboard.</summary>
    public void SignInAsDemo() => Enter("login_user", DemoEmail, nickname: null);

    /// <summary>The long way, through the welcome and login pages; it ends as the game leaves them.</summary>
    public void Register()
    {
        WaitFor<WelcomeScreen>();
        while (!Shows("DONE"))
        {
            Click("NEXT");
            Wait(1f);
        }

        Click("DONE");
        Click("REGISTER");
        var login = WaitFor<LoginManager>();
        Fill("rookie@example.com");
        Click(login.Email._emailIDScreen_termsAndConditionsToggle);
        Click(login.Email.loginSubmitBtnHold);
        Fill(WaitFor(() => Mail.LastOrDefault()).Code, login.Code.Input);
        Click("SUBMIT");
        Fill("Night Rider", login.Nickname._userNameScreen_NameInput);
        Click("SUBMIT");
        Click("CONTINUE");
    }

    /// <summary>Ticks until the screen is current and no loading overlay is up.</summary>
    public void WaitForScreen(ScreenName screen, float seconds = 30f) =>
        WaitUntil(() => Screen == screen && !ScreensManager.instance.isLoadingOpened, seconds, $"the screen {screen}");

    private void Enter(string door, string email, string? nickname)
    {
        var (network, player) = (NetworkManager.instance, GameDataManager.instance);
        WaitUntil(() => network.api_base_url != "" && !ScreensManager.instance.isLoadingOpened);
        Ask(done => network.GetApiData_BeforeLogin(door, new() { ["email_id"] = email }, done));
        var login = Ask(done =>
            network.GetApiData_BeforeLogin(
                "validate_otp",
                new() { ["email_id"] = email, ["otp"] = options.Remote?.LatestCodeFor(email) ?? Mail.Last().Code },
                done
            )
        );
        player.playerData.UpdatePlayerDetails(email, login.Read<string>("token"), login.Read<string>("gid"));
        if (nickname is not null)
            Ask(done => network.GetApiData("update_referralandnickname", new() { ["nickname"] = nickname }, done));

        Relaunch();
        WaitForScreen(ScreenName.MainMenu);
    }

    private ResponseData Ask(Action<Action<ResponseData>> send)
    {
        ResponseData? delivered = null;
        send(answer => delivered = answer);
        var answer = WaitFor(() => delivered);
        return answer.Succeeded ? answer : throw new PlaythroughException(answer.Message);
    }
}
