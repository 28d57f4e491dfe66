/*
 * Lets a player choose a nickname and enter a referral code, then shows the success page.
 * WireNicknamePage filters what is typed and locks the submit button while the name is too short.
 * The submit handler sends the form, and OnNicknameAnswer either stores the name and moves on or
 * puts the warning beside the field it concerns. Leave ends the login from the success page.
 */
namespace Zelko.Game.Core;

public sealed partial class LoginManager
{
    private const int ShortestName = 3;
    /// <summary>
    /// The response code for which the message goes to the referral field instead of the name.
    /// </summary>
    private const int ReferralRefused = 2;

    private TextInput NameInput => Nickname._userNameScreen_NameInput;
    private TextInput ReferralInput => Nickname._userNameScreen_ReferralInput;
    private Toggle HasReferral => Nickname._userNameScreen_ReferralToggle;

    /// <summary>
    /// There is no way back from here, since the login is already done: with no back action, the
    /// device's back button offers to quit.
    /// </summary>
    public void ShowUserNameAndReferralInputScreen()
    {
        (_backAction, NameInput.Value, ReferralInput.Value, HasReferral.IsOn) = (null, "", "", false);
        Nickname._userNameScreen_ReferralBonusText.Value = $"PLAY A COMPETITIVE RACE TO GET {Game.Referral_Bonus}";
        TurnTo(Nickname.Page, NameInput);
    }

    public void OnClick_UserNameAndReferralSubmitButton()
    {
        var name = NameInput.Value;
        if (name == "" || (HasReferral.IsOn && ReferralInput.Value == ""))
        {
            WarnOfReferral("ENTER VALID REFERRAL CODE");
            return;
        }

        // The referral code is sent only while its toggle is on, even if the field still holds
        // text.
        Dictionary<string, string> form = new() { ["nickname"] = name };
        if (HasReferral.IsOn)
            form["r_code"] = ReferralInput.Value;
        ShowCircleLoading();
        Game.AnalyticsLogEvent("register", "nickname", "submit");
        Network.RegisterTimeOutErrorCallbacks(OnClick_UserNameAndReferralSubmitButton, HideCircleLoading);
        Network.GetApiData(
            "update_referralandnickname",
            form,
            answer => OnNicknameAnswer(answer, name),
            showLoadingOnError: false
        );
    }

    public void ShowRegistrationSuccessScreen(string msg)
    {
        // No countdown may go on writing to the code page after the login is over.
        EndResendCountdown();
        (_backAction, _RegistrationSuccesText.Value) = (null, RichText.Escape(msg));
        TurnTo(SuccessPage);
    }

    public void OnClick_ContinueFromRegistrationSuccess() => Leave();

    private void OnNicknameAnswer(ResponseData answer, string name)
    {
        HideCircleLoading();
        if (answer.Succeeded)
        {
            // A missing landing or type reads as 0. The cast happens before the name is stored, so
            // a value of the wrong shape changes nothing.
            var landing = (LandingTypeEnum)Json.Read<int>(answer.jObject["landing"]?["type"]);
            Player.playerData.UpdatePlayerName(name);
            if (landing != LandingTypeEnum.Dashboard)
                Player.CacheLoanOrFreeCarScreenDetails(landing, answer.jObject);
            ShowRegistrationSuccessScreen(answer.Message);
        }
        else if (answer.Code == ReferralRefused)
        {
            WarnOfReferral(RichText.Escape(answer.Message));
        }
        else
        {
            Nickname._userNameWarningTxt.Value = RichText.Escape(answer.Message);
        }
    }

    /// <summary>The warning takes the place of the information; an empty one gives it back.</summary>
    private void WarnOfReferral(string warning) =>
        (Nickname._refferalWArningTxt.Value, Nickname._refferalInfoTxt_GO.Active) = (warning, warning == "");

    private void WireNicknamePage()
    {
        SubmitOnEnter(NameInput, Nickname._UserNameSubmitBtnHold);
        SubmitOnEnter(ReferralInput, Nickname._UserNameSubmitBtnHold);
        // Returning null drops the character. A space is refused in an empty field or right after
        // another space: "Max" takes one at its end, "Max " does not.
        NameInput.Filter = static (text, at, typed) =>
            typed == ' ' && (text == "" || text[..at].EndsWith(' ')) ? null : typed;
        NameInput.Changed += OnNameChanged;
        // Called once by hand, so the button matches the field before the first edit.
        OnNameChanged(NameInput.Value);

        // Any keystroke takes the old warning away, even one that is dropped. Only letters get in,
        // as capitals: 'a' becomes 'A' and '7' is refused.
        ReferralInput.Filter = (_, _, typed) =>
        {
            WarnOfReferral("");
            return char.IsLetter(typed) ? char.ToUpperInvariant(typed) : null;
        };
        HasReferral.Changed += on =>
        {
            // Switching off leaves the text alone; switching on starts with an empty field.
            if (!on)
                return;
            ReferralInput.Value = Nickname._userNameWarningTxt.Value = "";
            WarnOfReferral("");
            ReferralInput.Focus();
        };
    }

    private void OnNameChanged(string name)
    {
        // Cleared without notifying, so that this handler is not called from within itself. The
        // length tested below is still that of the old text, 1, which keeps the button locked.
        if (name == " ")
            NameInput.SetWithoutNotify("");
        Nickname._userNameWarningTxt.Value = "";
        Nickname._UserNameSubmitBtnHold.SetInteractable(name.Length >= ShortestName);
    }
}
