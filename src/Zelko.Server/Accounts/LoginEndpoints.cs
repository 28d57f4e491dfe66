/*
 * Logs players in by a code sent to their e-mail address. Registering and logging in differ only
 * in whether the address must be new or known; both then send a code. Validate redeems it, makes
 * the account if there is none, and opens a session unless another device holds the account. In
 * that case the reply has an empty token, and the client can ask for a takeover with the gid it
 * was given.
 */
using System.Text.RegularExpressions;

namespace Zelko.Server.Accounts;

/// <summary>Registering, logging in with a mailed code, moving to another device and logging out.</summary>
internal sealed partial class LoginEndpoints(
    AccountBook accounts,
    LoginCodes codes,
    Sessions sessions,
    Registration registration,
    Allowances allowances
) : IEndpoints
{
    /// <summary>New accounts made from one network address.</summary>
    private static readonly Allowance NewAccounts = Allowance.PerDay("new account", 50);

    private const string HeldElsewhere =
        "This account is logged in on another device. Continue here and log out there?";

    /// <summary>
    /// Handlers in BeforeLogin get only the form, those in AfterLogin also the account.
    /// </summary>
    public void Map(Routes routes)
    {
        routes.BeforeLogin["register_user"] = Register;
        routes.BeforeLogin["login_user"] = LogIn;
        routes.BeforeLogin["validate_otp"] = Validate;
        routes.BeforeLogin["update_otherdevicelogin"] = form => new
        {
            token = sessions.TakeOver(form.Text("gid"), form.DeviceId),
        };
        routes.AfterLogin["check_logindetails"] = Check;
        routes.AfterLogin["logout"] = LogOut;
    }

    private object Register(Form form) =>
        accounts.WithEmail(Email(form)) is null
            ? SendCode(form)
            : throw new RefusedException("This e-mail address is already registered. Please log in.");

    private object LogIn(Form form) =>
        accounts.WithEmail(Email(form)) is not null
            ? SendCode(form)
            : throw new RefusedException("No account has this e-mail address. Please register.");

    /// <summary>
    /// Only the value "Y" makes this a resend, which LoginCodes refuses within 28 seconds of the
    /// last code: the 30 told to the client less 2 of slack. The hourly limit applies either way.
    /// </summary>
    private object SendCode(Form form)
    {
        codes.Send(Email(form), form.DeviceId, form.Caller, isResend: form.OptionalText("resend_otp") == "Y");
        return new
        {
            msg = "A code is on its way to you.",
            otp_retry = LoginCodes.Resends,
            otp_expiry = LoginCodes.ResendLockSeconds,
        };
    }

    private object Validate(Form form)
    {
        var (email, device) = (Email(form), form.DeviceId);
        // A bad code is answered with response_code 0 instead of an exception, because throwing
        // would take back the wrong try that Redeem has just counted.
        if (codes.Redeem(email, device, form.Text("otp")) is { } problem)
            return new { response_code = 0, msg = problem };

        // The account is made only now, so that nobody can occupy an address that is not theirs.
        var account = accounts.WithEmail(email) ?? Enrol(email, form.Caller);
        // Settled before the reply is built, since Open must be called only when no other device
        // holds the account.
        var isHeldElsewhere = sessions.OfferTakeOver(account.Id, device);
        return new
        {
            msg = isHeldElsewhere ? HeldElsewhere : null,
            od_login = isHeldElsewhere.YesNo,
            token = isHeldElsewhere ? "" : sessions.Open(account.Id, device),
            gid = account.Gid,
            r_bonus = Referrals.Bonus,
            game_tips = GameTips.All,
            cs_name_screen = (account.Nickname is null).YesNo,
        };
    }

    /// <summary>
    /// Reached only for an address without an account, so ordinary logins do not use up the network
    /// address's 50 a day. The allowance is taken before anything is registered.
    /// </summary>
    private Account Enrol(string email, string caller)
    {
        allowances.Take((NewAccounts, caller));
        return registration.Enrol(email);
    }

    /// <summary>
    /// Issues no token, as the caller is already logged in. Here l_code is 1 while the account has
    /// no nickname, the same condition that cs_name_screen reports in Validate.
    /// </summary>
    private object Check(Account account, Form form)
    {
        var isHeldElsewhere = sessions.OfferTakeOver(account.Id, form.DeviceId);
        return new
        {
            msg = isHeldElsewhere ? HeldElsewhere : null,
            od_login = isHeldElsewhere.YesNo,
            l_code = account.Nickname is null ? 1 : 0,
            game_tips = GameTips.All,
        };
    }

    /// <summary>
    /// Closes by account id; the device in the form plays no part.
    /// </summary>
    private object LogOut(Account account, Form form)
    {
        sessions.Close(account.Id);
        return new { msg = "You have been logged out." };
    }

    /// <summary>
    /// Trimming and lower-casing come before the match and are repeated at each step of the login.
    /// Account lookup, stored code and the hash made of address and code therefore agree even if
    /// the player types capitals the second time.
    /// </summary>
    private static string Email(Form form) =>
        form.Text("email_id").Trim().ToLowerInvariant() is var email && EmailPattern.IsMatch(email)
            ? email
            : throw new RefusedException("Invalid Email");

    /// <summary>
    /// The domain needs at least one dot and may have up to five parts, so a bare host name is
    /// refused.
    /// </summary>
    [GeneratedRegex(@"^[\w.+-]{1,64}@[\w-]{1,63}(\.[\w-]{1,63}){1,4}\z")]
    private static partial Regex EmailPattern { get; }
}
