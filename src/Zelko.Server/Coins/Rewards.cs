namespace Zelko.Server.Coins;

/// <summary>Grants rewards and pays each of them once.</summary>
internal sealed class Rewards(Database database, Wallet wallet)
{
    public long Grant(long accountId, RewardKind kind, int coins) =>
        database.First<long>(
            $"INSERT INTO rewards (account_id, kind, coins) VALUES ({accountId}, {kind}, {coins}) RETURNING id"
        );

    public Reward? Find(long? id) => database.First<Reward>($"SELECT * FROM rewards WHERE id = {id}");

    public List<Reward> Unclaimed(long accountId, RewardKind kind) =>
        database.All<Reward>(
            $"SELECT * FROM rewards WHERE account_id = {accountId} AND kind = {kind} AND NOT is_claimed ORDER BY id"
        );

    public void Claim(long accountId, RewardKind kind, long id)
    {
        var waiting = Unclaimed(accountId, kind);
        if (!waiting.Exists(reward => reward.Id == id))
            throw new RefusedException("This reward has already been claimed.");

        // Referral bonuses are shown as one sum under the newest id; any that came since were not in that sum.
        foreach (var reward in waiting.Where(reward => kind == RewardKind.Referral ? reward.Id <= id : reward.Id == id))
        {
            database.Execute($"UPDATE rewards SET is_claimed = 1 WHERE id = {reward.Id}");
            wallet.Book(accountId, reward.Coins, $"reward {reward.Id}");
        }
    }
}
