/*
 * Checks the one-time code and carries a successful login through to the nickname page or out of
 * the login screen. OnClick_OTPSubmit sends the code and OnCodeChecked sorts the answer: a refusal
 * returns to the code page, a login held by another device asks the player first, and the rest
 * goes to OnAfterLoginSuccess. TakeLoginOver joins that same path once it has a new token. The
 * resend state it consults is kept by the code that requests codes.
 */
namespace Zelko.Game.Core;

public sealed partial class LoginManager
{
    public void OnClick_OTPSubmit()
    {
        if (string.IsNullOrWhiteSpace(Code.Input.Value))
            return;

        Code.Countdown.Value = "";
        Code.Resend.SetInteractable(false);
        ShowCircleLoading("VALIDATING OTP");
        LogStep("otp", "submit");
        // A retry runs this method again and so sends what the field holds by then; giving up
        // unlocks the page.
        Network.RegisterTimeOutErrorCallbacks(OnClick_OTPSubmit, ReturnToCodePage);
        Network.GetApiData_BeforeLogin(
            "validate_otp",
            new() { ["email_id"] = Email.Address, ["otp"] = Code.Input.Value },
            OnCodeChecked,
            TimeOutSeconds,
            showLoadingOnError: false
        );
    }

    private void Show_OTPVerificationScreen()
    {
        (_ScreensStatus, _backAction) = (ScreensStatus.OTPInputScreen, Show_EmailIDInputScreen);
        // Clearing the fields here means that a code typed for an earlier request is never carried
        // over.
        Code._invalidOTP.Value = Code.Input.Value = Code.Countdown.Value = "";
        Code.Resend.Node.Active = Code._OTPInfoText_GO.Active = Code._OTPWillSentText_GO.Active = true;
        Code.Resend.SetInteractable(false);
        TurnTo(Code.Page, Code.Input);
    }

    private void WireCodePage()
    {
        SubmitOnEnter(Code.Input, Code._OTPSubmitBtnHold);
        // The button opens only at the full length of a code, which also governs Enter, since
        // SubmitOnEnter asks whether the button is interactable.
        Code.Input.Changed += code => Code._OTPSubmitBtnHold.SetInteractable(code.Length == Code.Input.CharacterLimit);
    }

    private void ReturnToCodePage()
    {
        HideCircleLoading();
        // Submitting locked the button, so it is opened again only if resends are left and no
        // countdown is running; otherwise the end of the countdown opens it.
        Code.Resend.SetInteractable(resendRetryCount > 0 && !isOtpTimerCountGng);
        Code.Input.Focus();
    }

    private void OnCodeChecked(ResponseData answer)
    {
        if (!answer.Succeeded)
        {
            ReturnToCodePage();
            (Code.Input.Value, Code._OTPInfoText_GO.Active) = ("", true);
            Code._invalidOTP.Value = RichText.Escape(answer.Message);
            return;
        }

        HideCircleLoading();
        EndResendCountdown();
        if (answer.Optional<string>("od_login") != "Y")
        {
            OnAfterLoginSuccess(answer);
            return;
        }

        // Read before the popup opens, so that a malformed answer fails here and not after the
        // player has agreed.
        var gid = answer.Read<string>("gid");
        Code.Input.Blur();
        PopupManager.instance.ShowPopup(
            answer.Message,
            "LOGIN ERROR",
            "CONTINUE",
            "BACK",
            yesAction: () => TakeLoginOver(answer, gid),
            noAction: StartOver
        );
    }

    private void TakeLoginOver(ResponseData login, string gid)
    {
        // The address and gid are stored with an empty token before the request, whose own form
        // has no fields.
        Player.playerData.UpdatePlayerDetails(Email.Address, "", gid);
        Network.RegisterTimeOutErrorCallbacks(null, StartOver);
        Network.GetApiData("update_otherdevicelogin", [], answer =>
        {
            // The new token replaces the one in the first answer, which then passes through
            // OnAfterLoginSuccess like that of an ordinary login.
            login.jObject["token"] = answer.Read<string>("token");
            OnAfterLoginSuccess(login);
        });
    }

    private static void StartOver() => ScreensManager.instance.RelaunchAPI(true);

    private void OnAfterLoginSuccess(ResponseData answer)
    {
        // These reads and that of the tips come before anything is stored, so an answer of the
        // wrong shape leaves the player's details untouched.
        var (token, gid, bonus) = (
            answer.Read<string>("token"),
            answer.Read<string>("gid"),
            answer.Read<int>("r_bonus")
        );
        Player.gameTipsArray = answer.Optional<List<GameTips>>("game_tips") ?? [];
        Player.playerData.UpdatePlayerDetails(Email.Address, token, gid);
        Game.Referral_Bonus = bonus;
        Preferences.Delete(PreferenceKeys.OpenOnEmailPage);
        Preferences.Delete(PreferenceKeys.RememberedEmail);

        // Key and value are compared without regard to case, so "CS_Name_Screen": "y" counts too.
        // A new registration gets the name page whatever the answer says.
        var wantsName = answer.jObject.Any(member => Is(member.Key, "cs_name_screen") && Is($"{member.Value}", "Y"));
        if (isRegister || wantsName)
            ShowUserNameAndReferralInputScreen();
        else
            Leave();

        static bool Is(string text, string expected) => text.Equals(expected, StringComparison.OrdinalIgnoreCase);
    }

    private void Leave()
    {
        _backAction = null;
        TurnTo(null);
        ScreensManager.instance.ProceedAfterLogin();
    }
}
