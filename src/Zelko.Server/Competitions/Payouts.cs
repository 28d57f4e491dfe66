/*
 * Settles a player's entries in ended competitions: it takes the final rank and prize from
 * Standings, stores them, then books the prize and sends a letter. A null rank marks an entry as
 * open, so storing the rank is what keeps a later call from paying it again.
 */
namespace Zelko.Server.Competitions;

/// <summary>Closes a player's part in competitions that have ended. It runs before each request, so no timer is needed.</summary>
internal sealed class Payouts(Database database, Calendar calendar, Standings standings, Wallet wallet, Mailbox mailbox)
{
    public void CatchUp(long accountId)
    {
        var open = database.All<Competition>(
            $"SELECT kind, event_id AS id FROM entries WHERE account_id = {accountId} AND rank IS NULL"
        );
        foreach (var competition in open.Where(each => each.Ends <= calendar.Now).OrderBy(each => each.Ends))
        {
            var line = standings.Of(competition).First(each => each.Account.Id == accountId);
            database.Execute(
                $"""
                UPDATE entries SET rank = {line.Rank}, prize = {line.Prize}
                WHERE kind = {competition.Kind} AND event_id = {competition.Id} AND account_id = {accountId}
                """
            );
            // Without a prize the entry is still closed, but nothing is booked or mailed.
            if (line.Prize == 0)
                continue;
            wallet.Book(accountId, line.Prize, $"prize {competition.Kind} {competition.Id}");
            mailbox.Send(accountId, Letters.PrizeWon(competition, line), competition.Ends);
        }
    }
}
