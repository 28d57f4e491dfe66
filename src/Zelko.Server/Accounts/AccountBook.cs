/*
 * Reads and writes the accounts table for the rest of the server. Lookups by e-mail or referral
 * code give null when nothing matches, while Get expects the id to exist. A nickname is stored
 * together with the key that NameKey makes of it, and Name compares keys so that two names that
 * merely look different cannot both be taken. KeyNames fills in keys for rows that have a name but
 * no key.
 */
using System.Text.RegularExpressions;

namespace Zelko.Server.Accounts;

/// <summary>Finds, adds and names accounts.</summary>
internal sealed partial class AccountBook(Database database)
{
    private const int ReferralCodeLength = 6;
    private const int LongestNickname = 15;

    /// <summary>
    /// Single throws if no row has this id.
    /// </summary>
    public Account Get(long id) => database.All<Account>($"SELECT * FROM accounts WHERE id = {id}").Single();

    public Account? WithEmail(string email) => database.First<Account>($"SELECT * FROM accounts WHERE email = {email}");

    public Account? WithReferralCode(string code) =>
        database.First<Account>($"SELECT * FROM accounts WHERE referral_code = {code}");

    /// <summary>
    /// Returns the row as the database stored it, including its new id. A nickname passed in gets
    /// its key here but does not go through the checks in Name.
    /// </summary>
    public Account Add(
        string? email,
        string? nickname = null,
        string? referralCode = null,
        bool needsTutorial = false
    ) =>
        database
            .All<Account>(
                $"""
                INSERT INTO accounts (email, gid, referral_code, nickname, name_key, avatar, needs_tutorial)
                VALUES ({email}, {Secret.Id()}, {referralCode
                    ?? UnusedReferralCode()}, {nickname}, {KeyOf(nickname)}, {CarRoster.Starter.Id}, {needsTutorial})
                RETURNING *
                """
            )
            .Single();

    /// <summary>Every name after the first counts as the account's one change.</summary>
    public void Name(Account account, string nickname, int shortest)
    {
        if (nickname.Length < shortest || nickname.Length > LongestNickname)
            throw new RefusedException($"A nickname has {shortest} to {LongestNickname} characters.");
        // The pattern's \w also admits combining accents, so piled-up marks need the second test.
        if (!NicknamePattern.IsMatch(nickname) || NameKey.HasStackedMarks(nickname))
            throw new RefusedException("Use letters, digits and spaces only.");
        if (nickname.Contains("  ", StringComparison.Ordinal))
            throw new RefusedException("Use one space between words.");
        var key = KeyOf(nickname);
        // The plain nickname is compared as well because a stored name can lack a key, as KeyNames
        // leaves it after a clash. Leaving out the account's own row lets a player go from "Max"
        // to "MAX", which share one key.
        if (
            database.Any(
                $"SELECT 1 FROM accounts WHERE (name_key = {key} OR nickname = {nickname}) AND id <> {account.Id}"
            )
        )
            throw new RefusedException("This nickname is already taken.");
        // SQL works out the right-hand sides from the old row, so was_renamed is 0 after the first
        // name and 1 after the second.
        database.Execute(
            $"""
            UPDATE accounts SET was_renamed = nickname IS NOT NULL, nickname = {nickname}, name_key = {key}
            WHERE id = {account.Id}
            """
        );
    }

    /// <summary>Works out the keys of names stored before keys were kept; of two such names that clash, the older keeps its key.</summary>
    public void KeyNames()
    {
        // The lowest id comes first and claims the key. A later row with the same key fails NOT
        // EXISTS, keeps its null and is looked at again on the next call.
        foreach (
            var (id, nickname) in database.All<Named>(
                $"SELECT id, nickname FROM accounts WHERE nickname IS NOT NULL AND name_key IS NULL ORDER BY id"
            )
        )
            database.Execute(
                $"""
                UPDATE accounts SET name_key = {KeyOf(nickname)}
                WHERE id = {id} AND NOT EXISTS (SELECT 1 FROM accounts WHERE name_key = {KeyOf(nickname)})
                """
            );
    }

    public void SetAvatar(long id, int unitId) =>
        database.Execute($"UPDATE accounts SET avatar = {unitId} WHERE id = {id}");

    public void SetPushToken(long id, string token) =>
        database.Execute($"UPDATE accounts SET push_token = {token} WHERE id = {id}");

    public void EndTutorial(long id) => database.Execute($"UPDATE accounts SET needs_tutorial = 0 WHERE id = {id}");

    /// <summary>
    /// Unnamed accounts get a null key, which SQL's equals sign never matches, so they do not clash
    /// with each other.
    /// </summary>
    private static string? KeyOf(string? nickname) => nickname is null ? null : NameKey.Of(nickname);

    /// <summary>
    /// Draws again for as long as the code already belongs to an account.
    /// </summary>
    private string UnusedReferralCode()
    {
        var code = Secret.Letters(ReferralCodeLength);
        return WithReferralCode(code) is null ? code : UnusedReferralCode();
    }

    private sealed record Named(long Id, string Nickname);

    /// <summary>
    /// \z, unlike $, also refuses a line break at the end.
    /// </summary>
    [GeneratedRegex(@"^[\w .'-]+\z")]
    private static partial Regex NicknamePattern { get; }
}
