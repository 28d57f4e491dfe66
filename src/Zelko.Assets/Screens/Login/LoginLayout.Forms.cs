/*
 * Makes the four pages of the login form: e-mail, code, nickname and success. Each form method
 * builds its rows and passes them to Page, which adds the heading, the intro and the panel behind
 * them. The first three return an object that gathers the parts the login manager works with,
 * while SuccessForm returns its widget and hands out the rest. Pages start inactive and beyond the
 * right edge.
 */
namespace Zelko.Assets.Screens;

internal static partial class LoginLayout
{
    private const float PageWidth = 800f;
    private const float FormWidth = 600f;
    /// <summary>
    /// Must stay above PageWidth: a page 800 wide, pushed 900 to the right, lies wholly outside the
    /// screen.
    /// </summary>
    private const float HiddenX = 900f;
    private const int LongestAddress = 254;
    /// <summary>
    /// Sets both the field's limit and the number named in the intro, so the two can't drift apart.
    /// </summary>
    private const int CodeLength = 6;
    private const int ReferralLength = 6;

    /// <summary>
    /// The willSend hint lies on this page but is stored in the code page's object, so it is handed
    /// out here and passed on to CodeForm.
    /// </summary>
    private static EmailPage EmailForm(out CustomButtonNormal terms, out CustomButton back, out Label willSend)
    {
        // The words are a label with buttons of their own, and the check box gets an empty
        // caption. A click on the words is thus told apart from a tick in the box.
        var termsText = Kit.Text(Theme.Note, "I accept the <b>terms and privacy policy</b>")
            .With(new Button(), terms = new());
        var termsRow = Kit.CheckBox("", out var accepted);
        var page = Page(
            "E-mail page",
            "LOGIN",
            "No password needed, just your e-mail address.",
            out var title,
            Kit.Field("E-mail address", out var input, Icon.Envelope, LongestAddress),
            Hint("We will send a one-time code to this address.", out willSend, out var error),
            Line(termsRow.Named("Terms"), termsText).As(out var consent),
            Submit("SUBMIT", out var submit)
        );
        // Back is added to the page and not to the column of rows, so it stays in the page's
        // corner however tall the form grows.
        return new()
        {
            Page = page.Holding(Back(out back)),
            Title = title,
            Input = input,
            TermsRow = consent,
            _emailIDScreen_termsAndConditionsToggle = accepted,
            _termsAndConditionTxt = termsText,
            _InvalidEmailTxt = error,
            loginSubmitBtnHold = submit,
        };
    }

    private static CodePage CodeForm(Label willSend, out CustomButton back)
    {
        var page = Page(
            "Code page",
            "ENTER CODE",
            $"Type the {CodeLength} digits that we have just sent you.",
            out _,
            Kit.Field("", out var input, Icon.Key, CodeLength, style: Theme.Figure.Sized(44f) with { Tracking = 0.5f })
                .Sized(0f, 96f),
            Hint("No code? Look in your spam folder too.", out var info, out var error),
            Line(
                    Kit.Secondary("RESEND", out var resend, Icon.ArrowRotateRight).Sized(240f, 56f),
                    Kit.Text(Theme.Figure.Sized(28f).In(Theme.Gold)).As(out var countdown)
                )
                .Set(line => line.Spacing = 32f),
            Submit("SUBMIT", out var submit)
        );
        // Lets '0' to '9' through and gives null for other characters. Digits of other scripts
        // count as others too, which char.IsDigit would have accepted.
        input.Filter = static (_, _, typed) => char.IsAsciiDigit(typed) ? typed : null;
        return new()
        {
            Page = page.Holding(Back(out back)),
            Input = input,
            _OTPSubmitBtnHold = submit,
            Resend = resend,
            Countdown = countdown,
            _invalidOTP = error,
            _OTPWillSentText_GO = willSend,
            _OTPInfoText_GO = info,
        };
    }

    private static NicknamePage NicknameForm()
    {
        // Grouped in one column so that the field, its remark and the bonus can be shown or hidden
        // in one step.
        var referral = Stack.Column(
            20f,
            Kit.Field("Referral code", out var referralInput, Icon.Gift, ReferralLength),
            Hint("A friend's code earns you both a bonus.", out var info, out var referralWarning),
            Line(Kit.Text(Theme.Caption.In(Theme.Gold)).As(out var bonus), Kit.Coin(28f))
        );
        var page = Page(
            "Nickname page",
            "YOUR NICKNAME",
            "This is the name that your rivals will see.",
            out _,
            Kit.Field("Nickname", out var name, Icon.User, ProfileDetails.MaxNicknameLength),
            Hint($"3 to {ProfileDetails.MaxNicknameLength} characters.", out _, out var nameWarning),
            Line(Kit.CheckBox("I have a referral code", out var hasReferral)),
            referral,
            Submit("SUBMIT", out var submit)
        );
        // The handler below runs when the box is switched, so the first state has to be set by
        // hand. Hiding the column doesn't clear what was typed in it.
        referral.Active = false;
        hasReferral.Switched += on => referral.Active = on;
        return new()
        {
            Page = page,
            _userNameScreen_NameInput = name,
            _userNameWarningTxt = nameWarning,
            _userNameScreen_ReferralInput = referralInput,
            _userNameScreen_ReferralToggle = hasReferral,
            _userNameScreen_ReferralBonusText = bonus,
            _refferalWArningTxt = referralWarning,
            _refferalInfoTxt_GO = info,
            _UserNameSubmitBtnHold = submit,
        };
    }

    /// <summary>
    /// Has no Back link, unlike the e-mail and code pages; CONTINUE is the one button here.
    /// </summary>
    private static Widget SuccessForm(out Label text, out CustomButton proceed) =>
        Page(
            "Success page",
            "YOU'RE IN!",
            "Your first car is waiting in the garage.",
            out _,
            new Widget(
                "Mark",
                Kit.Glow(Theme.Gold.WithAlpha(0.5f), 240f, 240f),
                Kit.Disc(Theme.BrightGold, 144f).Holding(Kit.Symbol(Icon.Check, 72f, Theme.Ink))
            ).Sized(0f, 256f),
            text = Kit.Text(Theme.Strong).Wrapping(),
            Submit("CONTINUE", out proceed)
        );

    /// <summary>
    /// Puts the heading and the intro above the caller's rows. The form is 600 wide in a page of
    /// 800. The heading label is handed out for the page that needs it later, and the others
    /// discard it.
    /// </summary>
    private static Widget Page(string name, string title, string intro, out Label heading, params Node[] rows)
    {
        var form = Stack.Column(
            20f,
            [
                Line(Kit.Header(title, out heading, Theme.Title)),
                Kit.Paragraph(Theme.Note, intro, FormWidth, 48f),
                .. rows,
            ]
        );
        return new Widget(name)
            .At(Anchor.RightEdge, HiddenX)
            .Sized(PageWidth, 0f)
            .Inactive()
            .Holding(
                Kit.Box(Theme.Panel.WithAlpha(0.95f)).Stretched().Blocking(),
                Kit.Box(Theme.Gold)
                    .At(Anchor.LeftEdge)
                    .Sized(4f, 0f)
                    .Set(edge => edge.Gradient = Gradient.FadeDown(1f, 0.1f)),
                form.Sized(FormWidth, 0f)
            );
    }

    /// <summary>
    /// The spacing of 8 is a default that a caller can replace afterwards, as the code page does
    /// with 32.
    /// </summary>
    private static Stack Line(params Node[] items) =>
        Stack.Row(8f, items).Set(row => (row.Hugs, row.Align) = (false, Anchor.Left));

    /// <summary>The line under a field: a hint, which gives way to an error.</summary>
    private static Widget Hint(string text, out Label hint, out Label error)
    {
        // A holder around the hint keeps two switches apart: the hint's own state, which the
        // caller can set, and the holder's, which follows the error. A hint that was turned off
        // therefore stays off when an error is cleared.
        var holder = new Widget(
            "Hint",
            hint = Kit.Paragraph(Theme.Note.In(Theme.Faint), text, FormWidth).At(Anchor.TopLeft)
        ).Stretched();
        // A lambda can't capture an out parameter, so a local variable refers to the same label.
        var warning = error = Kit.Paragraph(Theme.Note.In(Theme.Red) with { LineHeight = 1.2f }, "", FormWidth, 56f);
        // An empty error shows the hint, and any text hides it. This matches the start, where the
        // error is "" and the holder is active.
        warning.Changed += () => holder.Active = warning.Value.Length == 0;
        return new Widget("Remark", holder, warning).Sized(0f, 56f);
    }

    /// <summary>
    /// The row is 116 high and the button begins 28 below its top, which leaves it 88 high and
    /// apart from the row above.
    /// </summary>
    private static Widget Submit(string caption, out CustomButton button) =>
        new Widget("Submit", Kit.Primary(caption, out button).Stretched(8f, 28f, 8f, 0f)).Sized(0f, 116f);

    private static Widget Back(out CustomButton button) =>
        Kit.Link("BACK", out button, Icon.ChevronLeft).At(Anchor.BottomLeft, 76f, 72f);
}
