/*
 * Stores letters as rows for one account and reads them back as messages. Send also grants the
 * reward that a letter carries and links it to the row. Changes to a message take one fetched
 * through Get, which checks the owner, because the updates go by id alone.
 */
namespace Zelko.Server.Inbox;

/// <summary>The messages that the server keeps for each player.</summary>
internal sealed class Mailbox(Database database, Calendar calendar, Rewards rewards)
{
    public void Send(long accountId, Letter letter, DateTimeOffset? at = null)
    {
        // Granted before the insert, because the row stores the reward's id; a letter with 0 coins
        // stores null. The optional time only sets the date shown, while the order in the inbox
        // follows the id.
        long? rewardId = letter.Coins > 0 ? rewards.Grant(accountId, RewardKind.Inbox, letter.Coins) : null;
        database.Execute(
            $"""
            INSERT INTO messages (account_id, at, title, subtitle, body, action, button, value, reward_id)
            VALUES ({accountId}, {at ?? calendar.Now}, {letter.Title}, {letter.Subtitle}, {letter.Body},
                {letter.Action}, {letter.Button}, {letter.Value}, {rewardId})
            """
        );
    }

    public bool HasUnread(long accountId) =>
        database.Any($"SELECT 1 FROM messages WHERE account_id = {accountId} AND NOT is_read LIMIT 1");

    /// <summary>Newest first. Paging by id rather than by position skips nothing after a delete.</summary>
    public List<Message> Before(long accountId, long id, int count) =>
        database.All<Message>(
            $"SELECT * FROM messages WHERE account_id = {accountId} AND id < {id} ORDER BY id DESC LIMIT {count}"
        );

    /// <summary>
    /// A message of another account is refused with the same words as one that does not exist.
    /// </summary>
    public Message Get(long accountId, long id) =>
        database.First<Message>($"SELECT * FROM messages WHERE account_id = {accountId} AND id = {id}")
        ?? throw new RefusedException("This message is not in your inbox.");

    public void MarkRead(Message message) =>
        database.Execute($"UPDATE messages SET is_read = 1 WHERE id = {message.Id}");

    public void Delete(Message message)
    {
        // A message with an unclaimed reward stays, since its button carries the reward's id for
        // the claim. No reward, or a claimed one, lets the delete go on.
        if (rewards.Find(message.RewardId) is { IsClaimed: false })
            throw new RefusedException("Claim your reward before you delete this message.");
        database.Execute($"DELETE FROM messages WHERE id = {message.Id}");
    }

    /// <summary>
    /// A repeated subscription that breaks a uniqueness rule of the table is skipped without an
    /// error.
    /// </summary>
    public void Subscribe(long accountId, string campaign) =>
        database.Execute($"INSERT OR IGNORE INTO subscriptions VALUES ({accountId}, {campaign})");
}
