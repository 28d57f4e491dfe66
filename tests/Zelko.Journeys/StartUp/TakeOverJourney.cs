/*
 * Follows a login that moves to another device before its player has chosen a nickname, up to the
 * dashboard. The account is made by direct requests, because the normal sign-up would also set a
 * name. Deleting the device id makes the relaunched game look like a new device to the server.
 */
namespace Zelko.Journeys.StartUp;

public sealed class TakeOverJourney : Journey
{
    private const string Email = "nameless@example.com";

    [Fact]
    public void A_login_taken_over_by_a_player_without_a_nickname_leads_to_the_name_page_with_no_overlay_left()
    {
        RegisterWithoutNickname();
        Play.Relaunch(() => File.Delete(Path.Join(Play.Device.DataFolder, "device-id")));

        Play.WaitForText("LOGIN ERROR");
        Play.Click("CONTINUE");

        Play.WaitForScreen(ScreenName.LoginScreen);
        Play.Wait(1f);
        // The name page needs input, so an overlay left from the takeover would block the player.
        Assert.False(Screens.isLoadingOpened);
        Assert.NotEqual("", Player.Token);
        Play.Fill("Nameless", Play.WaitFor<LoginManager>().Nickname._userNameScreen_NameInput);
        Play.Click("SUBMIT");
        Play.Click("CONTINUE");
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.True(Play.Shows("Nameless"));
    }

    private void RegisterWithoutNickname()
    {
        var network = NetworkManager.instance;
        Play.WaitUntil(() => network.api_base_url != "" && !Screens.isLoadingOpened);
        Ask(done => network.GetApiData_BeforeLogin("register_user", new() { ["email_id"] = Email }, done));
        var login = Ask(done =>
            network.GetApiData_BeforeLogin(
                "validate_otp",
                new() { ["email_id"] = Email, ["otp"] = Play.Mail.Last().Code },
                done
            )
        );
        // Storing the login by hand lets the relaunch start with this account.
        Player.playerData.UpdatePlayerDetails(Email, login.Read<string>("token"), login.Read<string>("gid"));
        Preferences.SetInt(PreferenceKeys.WelcomeSeen, 0);
    }

    /// <summary>
    /// Turns a callback request into a blocking one, so the code is mailed before the next request
    /// reads it.
    /// </summary>
    private ResponseData Ask(Action<Action<ResponseData>> send)
    {
        ResponseData? delivered = null;
        send(answer => delivered = answer);
        return Play.WaitFor(() => delivered);
    }
}
