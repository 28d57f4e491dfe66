namespace Zelko.Server.Accounts;

/// <summary>Login tokens. An account has one at a time, held by one device, and it ends after a month unused.</summary>
internal sealed class Sessions(Database database, Calendar calendar)
{
    private static readonly TimeSpan LongestIdle = TimeSpan.FromDays(30);

    // A token's use is written down at most this often, not with every request.
    private static readonly TimeSpan UseResolution = TimeSpan.FromMinutes(10);

    /// <summary>What a caller whose token names no session is told, on the REST API and at the race server's door.</summary>
    public const string EndedMessage = "Your session has ended. Please log in again.";

    private static readonly TimeSpan TakeOverWindow = TimeSpan.FromMinutes(5);

    /// <summary>The account whose token this is, if it has been used within the month; the use counts as one.</summary>
    public Account? AccountOf(string token)
    {
        var (hash, now) = (Secret.Hash(token), calendar.Now);
        if (database.Execute($"DELETE FROM sessions WHERE token_hash = {hash} AND used_at <= {now - LongestIdle}") > 0)
            return null;
        // A session from before uses were written down counts as used now.
        database.Execute(
            $"""
            UPDATE sessions SET used_at = {now}
            WHERE token_hash = {hash} AND (used_at IS NULL OR used_at <= {now - UseResolution})
            """
        );
        return database.First<Account>(
            $"SELECT accounts.* FROM accounts JOIN sessions ON account_id = id WHERE token_hash = {hash}"
        );
    }

    /// <summary>Returns a new token, which revokes the one before.</summary>
    public string Open(long accountId, string deviceId)
    {
        var token = Secret.Token();
        database.Execute(
            $"""
            REPLACE INTO sessions (account_id, token_hash, device_id, used_at)
            VALUES ({accountId}, {Secret.Hash(token)}, {deviceId}, {calendar.Now})
            """
        );
        return token;
    }

    public void Close(long accountId) => database.Execute($"DELETE FROM sessions WHERE account_id = {accountId}");

    /// <summary>When another device holds the account, lets this one, which has proved who it is, take it over.</summary>
    public bool OfferTakeOver(long accountId, string deviceId)
    {
        if (!database.Any($"SELECT 1 FROM sessions WHERE account_id = {accountId} AND device_id <> {deviceId}"))
            return false;
        database.Execute($"REPLACE INTO take_overs VALUES ({accountId}, {deviceId}, {calendar.Now + TakeOverWindow})");
        return true;
    }

    /// <summary>The request carries no token, so only a device that was just made the offer gets one.</summary>
    public string TakeOver(string gid, string deviceId) =>
        database.First<long?>(
            $"""
            DELETE FROM take_overs
            WHERE account_id = (SELECT id FROM accounts WHERE gid = {gid})
                AND device_id = {deviceId} AND expires_at > {calendar.Now}
            RETURNING account_id
            """
        )
            is { } accountId
            ? Open(accountId, deviceId)
            : throw RefusedException.Denied("Please log in again.");
}
