/*
 * Requests one-time codes and rations how often another may be asked for. RequestOTP serves both
 * the first request and a resend, and OnCodeRequested turns the answer into a message or the code
 * page. It then sets the lock time and the remaining resends, from which
 * CheckAndEnableOTPResendButton starts a countdown or removes the button. EndResendCountdown has
 * to run whenever the login moves on, because the timer lives in EventTimer and writes to the code
 * page.
 */
namespace Zelko.Game.Core;

public sealed partial class LoginManager
{
    private const int TimeOutSeconds = 45;
    private const float MessageSeconds = 4f;
    private const string ResendLock = nameof(TimerEventType.OTP_ResendEnable);

    /// <summary>
    /// Seconds for which the resend button stays locked, taken from otp_expiry in each successful
    /// answer.
    /// </summary>
    private int resendEnableTimer;
    /// <summary>
    /// Resends left. With an otp_retry of 2, the first answer sets 2, each successful resend takes
    /// one off, and at 0 the button disappears. A refused request costs nothing.
    /// </summary>
    private int resendRetryCount;
    /// <summary>
    /// True while the countdown runs; ReturnToCodePage reads it so as not to unlock the button
    /// early.
    /// </summary>
    private bool isOtpTimerCountGng;
    private Routine? clearingMessages;

    public void RequestOTP(bool resend)
    {
        // A clearing still pending from the last message would otherwise wipe the next one too
        // soon.
        clearingMessages?.Stop();
        Dictionary<string, string> form = new() { ["email_id"] = Email.Address };
        if (resend)
        {
            (Code._invalidOTP.Value, Code._OTPInfoText_GO.Active) = ("", true);
            form["resend_otp"] = "Y";
        }
        else
        {
            Email._InvalidEmailTxt.Value = "";
        }

        if (isRegister)
            form["t_c"] = "true";
        ShowCircleLoading(resend ? "" : "VERIFYING ACCOUNT");
        Network.RegisterTimeOutErrorCallbacks(() => RequestOTP(resend), HideCircleLoading);
        Network.GetApiData_BeforeLogin(
            isRegister ? "register_user" : "login_user",
            form,
            answer => OnCodeRequested(answer, resend),
            TimeOutSeconds,
            showLoadingOnError: false
        );
    }

    private void OnCodeRequested(ResponseData answer, bool resend)
    {
        HideCircleLoading();
        if (!answer.Succeeded)
        {
            // Turned on for a login; for a registration it stays as it was.
            Code._OTPInfoText_GO.Active |= !isRegister;
            ShowMessage(RichText.Escape(answer.Message));
            return;
        }

        var (lockSeconds, resends) = (
            answer.Read<int>("otp_expiry"),
            resend ? resendRetryCount - 1 : answer.Read<int>("otp_retry")
        );
        if (resend)
        {
            Code._OTPInfoText_GO.Active = false;
            ShowMessage($"<color=#B2B2B2FF> {RichText.Escape(answer.Message)} </color>");
            Code.Resend.SetInteractable(false);
        }
        else
        {
            // Comes before the button check below: it makes the resend button visible, which the
            // check may have to undo.
            Show_OTPVerificationScreen();
        }

        (resendEnableTimer, resendRetryCount) = (lockSeconds, resends);
        CheckAndEnableOTPResendButton();
    }

    private void ShowMessage(string message)
    {
        Code._OTPWillSentText_GO.Active = false;
        // Both pages get the text, so it shows whether the request came from the e-mail page or
        // the code page.
        SetErrors(message);
        clearingMessages = After(MessageSeconds, ClearInvalidOtpMsg);
    }

    private void ClearInvalidOtpMsg()
    {
        SetErrors("");
        Code._OTPWillSentText_GO.Active = true;
        // The information comes back only while resends are left; if it is already showing, it
        // stays.
        Code._OTPInfoText_GO.Active |= resendRetryCount > 0;
    }

    private void SetErrors(string message) => Email._InvalidEmailTxt.Value = Code._invalidOTP.Value = message;

    private void CheckAndEnableOTPResendButton()
    {
        // Removes an earlier countdown under the same key before a new one is registered.
        EndResendCountdown();
        if (resendRetryCount <= 0)
        {
            Code.Resend.Node.Active = false;
            return;
        }

        isOtpTimerCountGng = true;
        EventTimer.instance.RegisterForTimer(
            ResendLock,
            resendEnableTimer,
            seconds => Code.Countdown.Value = $"{seconds}s",
            () =>
            {
                (isOtpTimerCountGng, Code.Countdown.Value, Code._OTPInfoText_GO.Active) = (false, "", true);
                Code.Resend.SetInteractable(true);
                SetErrors("");
            }
        );
    }

    private void EndResendCountdown()
    {
        EventTimer.instance.RemoveEvent(ResendLock);
        (isOtpTimerCountGng, Code.Countdown.Value) = (false, "");
    }
}
