namespace Zelko.Game.Core;

/// <summary>The login page that asks for the one-time code.</summary>
public sealed class CodePage
{
    public required Widget Page { get; init; }

    /// <summary>Its character limit is the length of a code.</summary>
    public required TextInput Input { get; init; }

    public required CustomButton _OTPSubmitBtnHold { get; init; }
    public required CustomButton Resend { get; init; }
    public required Label Countdown { get; init; }
    public required Label _invalidOTP { get; init; }

    /// <summary>On the e-mail page, in the place of its error.</summary>
    public required Node _OTPWillSentText_GO { get; init; }

    public required Node _OTPInfoText_GO { get; init; }
}
