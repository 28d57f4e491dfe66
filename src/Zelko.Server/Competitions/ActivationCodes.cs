namespace Zelko.Server.Competitions;

/// <summary>Hands out event codes and switches them on and off. No tournament depends on them.</summary>
internal sealed class ActivationCodes(Database database, Calendar calendar)
{
    /// <summary>The code that every new player is told; it is good for the next tournament.</summary>
    public const string WelcomeCode = "VELOCITY";

    private const int Length = 8;

    // The response code that the client shows in a popup; 0 is red text under the field.
    private const int Notice = 2;

    /// <summary>A code that nobody can know before it is handed out.</summary>
    public static string NewCode() => Secret.Letters(Length);

    private int NextEventId => Competition.At(CompetitionKind.Tournament, calendar.Now).Id + 1;

    public List<ActivationCode> Newest(long accountId, Page page) =>
        database.All<ActivationCode>(
            $"SELECT * FROM activation_codes WHERE account_id = {accountId} ORDER BY event_id DESC, code LIMIT {page.Limit} OFFSET {page.Start}"
        );

    /// <summary>A player needs one code for the next tournament; any more are to give away.</summary>
    public void Grant(long accountId)
    {
        var hasOne = database.Any(
            $"SELECT 1 FROM activation_codes WHERE account_id = {accountId} AND event_id = {NextEventId}"
        );
        Save(new ActivationCode(accountId, NewCode(), NextEventId, hasOne ? CodeState.ToShare : CodeState.Inactive));
    }

    public void Save(ActivationCode code) => database.Save("activation_codes", code);

    public ActivationCode Switch(long accountId, string text, bool on)
    {
        var code = database.First<ActivationCode>(
            $"SELECT * FROM activation_codes WHERE account_id = {accountId} AND code = {text}"
        )
            ?? (on ? Acquire(accountId, text) : null)
            ?? throw new RefusedException("This code is not valid.");
        var problem = (code.StateAt(calendar.Now), on) switch
        {
            (CodeState.Expired, _) => "This code has expired.",
            (CodeState.ToShare, _) => "This code is for a friend. Share it!",
            (CodeState.Active, true) => "This code is already active.",
            (CodeState.Inactive, false) => "This code is not active.",
            _ => null,
        };
        if (problem is not null)
            throw new RefusedException(problem, Notice);
        Save(code with { State = on ? CodeState.Active : CodeState.Inactive });
        return code;
    }

    /// <summary>Takes over the welcome code, or one that another player has shared.</summary>
    private ActivationCode? Acquire(long accountId, string text)
    {
        var eventId =
            text == WelcomeCode
                ? NextEventId
                : database.First<int?>(
                    $"DELETE FROM activation_codes WHERE code = {text} AND state = {CodeState.ToShare} RETURNING event_id"
                );
        return eventId is { } id ? new ActivationCode(accountId, text, id, CodeState.Inactive) : null;
    }
}
