/*
 * Runs the page that asks for the e-mail address, for login and registration alike. WireEmailPage
 * ties the submit button to the field and the terms toggle, and Show_EmailIDInputScreen sets both
 * up according to isRegister. Submitting checks the form of the address and hands over to
 * RequestOTP.
 */
using System.Text.RegularExpressions;

namespace Zelko.Game.Core;

public sealed partial class LoginManager
{
    private static readonly Color TermsAccepted = Color.Hex(0xE5AD0F);
    private static readonly Color TermsOpen = Color.Hex(0xB2B2B2);

    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)$")]
    private static partial Regex EmailPattern { get; }

    private Toggle Terms => Email._emailIDScreen_termsAndConditionsToggle;

    public void OnClick_EmailIDSubmitButton()
    {
        if (!EmailPattern.IsMatch(Email.Address))
        {
            Email._InvalidEmailTxt.Value = "Invalid Email";
            return;
        }

        LogStep("email", "submit");
        RequestOTP(false);
    }

    public void OnPointerClick() => Browser.OpenPage(Game.Privacy_Url);

    public void OnPointerEnter() => Email._termsAndConditionTxt.Color = TermsAccepted;

    /// <summary>
    /// Also called when the toggle changes, so the resting colour follows the consent.
    /// </summary>
    public void OnPointerExit() => Email._termsAndConditionTxt.Color = Terms.IsOn ? TermsAccepted : TermsOpen;

    /// <summary>
    /// A login hides the terms row but switches the toggle on, because the submit button requires
    /// it in both cases.
    /// </summary>
    private void Show_EmailIDInputScreen()
    {
        (_ScreensStatus, _backAction) = (ScreensStatus.EmailInputScreen, Show_InitialButtonsScreen);
        (Email.TermsRow.Active, Terms.IsOn) = (isRegister, !isRegister);
        Email.Title.Value = isRegister ? "REGISTRATION" : "LOGIN";
        Email.loginSubmitBtnHold.SetText(isRegister ? "REGISTER" : "SUBMIT");
        Email.Input.Value = Email._InvalidEmailTxt.Value = "";
        TurnTo(Email.Page, Email.Input);
    }

    private void WireEmailPage()
    {
        SubmitOnEnter(Email.Input, Email.loginSubmitBtnHold);
        Email.Input.Changed += _ =>
        {
            Email._InvalidEmailTxt.Value = "";
            RefreshSubmit();
        };
        Terms.Changed += _ =>
        {
            OnPointerExit();
            RefreshSubmit();
        };

        // Needs consent and some text only; the address itself is checked on submit, so the button
        // does not flicker during typing.
        void RefreshSubmit() => Email.loginSubmitBtnHold.SetInteractable(Terms.IsOn && Email.Input.Value.Length > 0);
    }
}
