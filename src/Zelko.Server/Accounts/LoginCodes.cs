namespace Zelko.Server.Accounts;

/// <summary>
/// The one-time codes that prove an e-mail address: short-lived, hashed, and good for a few tries. Each device that asks
/// for an address gets a code of its own and a count of its own, so that a stranger who asks for someone's address
/// neither uses up that player's codes nor replaces the one on its way; the stranger's address has a limit of its own.
/// </summary>
internal sealed class LoginCodes(Database database, Calendar calendar, Outbox outbox, Allowances allowances)
{
    public const int Resends = 3;
    public const int ResendLockSeconds = 30;

    private const int Length = 6;
    private const int MostTries = 5;
    private const int MostPerHour = 10;
    private const int LifeMinutes = 10;

    /// <summary>Codes of any addresses to one network address; several players may share it.</summary>
    private static readonly Allowance FromOneAddress = Allowance.PerHour("login code", 30);

    // The client's countdown ticks once a second and may end a little early.
    private const int LockSlackSeconds = 2;

    public void Send(string email, string deviceId, string caller, bool isResend)
    {
        var (now, last) = (calendar.Now, Find(email, deviceId));
        if (isResend && now < last?.SentAt.AddSeconds(ResendLockSeconds - LockSlackSeconds))
            throw new RefusedException("Please wait a moment before asking for another code.");
        var recent = now < last?.HourBegan.AddHours(1) ? last : null;
        if (recent?.SentThisHour >= MostPerHour)
            throw new RefusedException("Too many codes were sent. Please try again later.");
        allowances.Take((FromOneAddress, caller));

        var hourAgo = now.AddHours(-1);
        database.Execute($"DELETE FROM one_time_codes WHERE hour_began <= {hourAgo} AND sent_at <= {hourAgo}");
        var code = Secret.Digits(Length);
        database.Save(
            "one_time_codes",
            new Issued(
                email,
                deviceId,
                Secret.Hash(email + code),
                now,
                0,
                recent?.HourBegan ?? now,
                (recent?.SentThisHour ?? 0) + 1
            )
        );
        outbox.Send(
            new OutgoingMail(
                email,
                "Your ZELKO code",
                $"Your code is {code}. It is valid for {LifeMinutes} minutes.",
                code
            )
        );
    }

    /// <summary>Uses a code up, or says what is wrong with it. It does not throw, which would take back the try.</summary>
    public string? Redeem(string email, string deviceId, string code)
    {
        if (Find(email, deviceId) is not { } issued || calendar.Now >= issued.SentAt.AddMinutes(LifeMinutes))
            return "This code has expired. Please ask for a new one.";
        if (issued.WrongTries >= MostTries)
            return "Too many wrong codes. Please ask for a new one.";
        if (!Secret.Matches(Secret.Hash(email + code), issued.Hash))
        {
            database.Save("one_time_codes", issued with { WrongTries = issued.WrongTries + 1 });
            return "This code is not correct.";
        }
        // Whatever else was asked for this address is of no use now.
        database.Execute($"DELETE FROM one_time_codes WHERE email = {email}");
        return null;
    }

    private Issued? Find(string email, string deviceId) =>
        database.First<Issued>($"SELECT * FROM one_time_codes WHERE email = {email} AND device_id = {deviceId}");

    private sealed record Issued(
        string Email,
        string DeviceId,
        string Hash,
        DateTimeOffset SentAt,
        int WrongTries,
        DateTimeOffset HourBegan,
        int SentThisHour
    );
}
