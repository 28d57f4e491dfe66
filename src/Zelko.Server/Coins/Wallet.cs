namespace Zelko.Server.Coins;

/// <summary>The only place where a coin balance changes.</summary>
internal sealed class Wallet(Database database, Calendar calendar)
{
    public long Balance(long accountId) => database.First<long>($"SELECT coins FROM accounts WHERE id = {accountId}");

    /// <summary>Adds or takes coins, once for each reason. It refuses to take more than there are.</summary>
    public void Book(long accountId, long amount, string reason)
    {
        if (amount == 0 || database.Any($"SELECT 1 FROM ledger WHERE account_id = {accountId} AND reason = {reason}"))
            return;
        if (
            database.Execute(
                $"UPDATE accounts SET coins = coins + {amount} WHERE id = {accountId} AND coins + {amount} >= 0"
            ) == 0
        )
            throw new RefusedException($"You don't have enough ZC. {(-amount).AsCoins} required.");
        database.Execute($"INSERT INTO ledger VALUES ({accountId}, {reason}, {amount}, {calendar.Now})");
    }

    /// <summary>Pays for something that can be bought again; the caller has checked that it is due.</summary>
    public void Spend(long accountId, int price, string purchase) =>
        Book(accountId, -price, $"{purchase} {Secret.Id()}");
}
