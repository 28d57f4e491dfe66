namespace Zelko.Server.Accounts;

/// <summary>The one-time codes that prove an e-mail address: short-lived, hashed, and good for a few tries.</summary>
internal sealed class LoginCodes(Database database, Calendar calendar, Outbox outbox)
{
    public const int Resends = 3;
    public const int ResendLockSeconds = 30;

    private const int Length = 6;
    private const int MostTries = 5;
    private const int MostPerHour = 10;
    private const int LifeMinutes = 10;

    // The client's countdown ticks once a second and may end a little early.
    private const int LockSlackSeconds = 2;

    public void Send(string email, bool isResend)
    {
        var (now, last) = (calendar.Now, Find(email));
        if (isResend && now < last?.SentAt.AddSeconds(ResendLockSeconds - LockSlackSeconds))
            throw new RefusedException("Please wait a moment before asking for another code.");
        var recent = now < last?.HourBegan.AddHours(1) ? last : null;
        if (recent?.SentThisHour >= MostPerHour)
            throw new RefusedException("Too many codes were sent. Please try again later.");

        var code = Secret.Digits(Length);
        database.Save(
            "login_codes",
            new Issued(
                email,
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
    public string? Redeem(string email, string code)
    {
        if (Find(email) is not { } issued || calendar.Now >= issued.SentAt.AddMinutes(LifeMinutes))
            return "This code has expired. Please ask for a new one.";
        if (issued.WrongTries >= MostTries)
            return "Too many wrong codes. Please ask for a new one.";
        if (!Secret.Matches(Secret.Hash(email + code), issued.Hash))
        {
            database.Save("login_codes", issued with { WrongTries = issued.WrongTries + 1 });
            return "This code is not correct.";
        }
        database.Execute($"DELETE FROM login_codes WHERE email = {email}");
        return null;
    }

    private Issued? Find(string email) => database.First<Issued>($"SELECT * FROM login_codes WHERE email = {email}");

    private sealed record Issued(
        string Email,
        string Hash,
        DateTimeOffset SentAt,
        int WrongTries,
        DateTimeOffset HourBegan,
        int SentThisHour
    );
}
