namespace Zelko.Server.Accounts;

/// <summary>Who came on whose recommendation, and the bonus that both of them get.</summary>
internal sealed class Referrals(Database database, AccountBook accounts, Rewards rewards)
{
    public const int Bonus = 500;
    private const int BadCode = 2;

    public bool HasRedeemed(long accountId) => database.Any($"SELECT 1 FROM referrals WHERE account_id = {accountId}");

    public int FriendsBroughtBy(long accountId) =>
        database.First<int>($"SELECT count(*) FROM referrals WHERE friend_id = {accountId}");

    public void Link(Account account, string code)
    {
        if (HasRedeemed(account.Id))
            throw new RefusedException("You have already redeemed a code.", BadCode);
        if (accounts.WithReferralCode(code.Trim().ToUpperInvariant()) is not { } friend || friend.Id == account.Id)
            throw new RefusedException("This referral code is not valid.", BadCode);
        // Two friends cannot each bring the other.
        if (database.Any($"SELECT 1 FROM referrals WHERE account_id = {friend.Id} AND friend_id = {account.Id}"))
            throw new RefusedException("Your friend joined with your code, so theirs is not for you.", BadCode);
        database.Execute($"INSERT INTO referrals (account_id, friend_id) VALUES ({account.Id}, {friend.Id})");
    }

    /// <summary>Makes the bonus claimable for both, if this account has a friend and it is not yet.</summary>
    public void Honour(long accountId)
    {
        if (
            database.First<long?>(
                $"UPDATE referrals SET is_paid = 1 WHERE account_id = {accountId} AND NOT is_paid RETURNING friend_id"
            )
            is not { } friendId
        )
            return;
        rewards.Grant(accountId, RewardKind.Referral, Bonus);
        rewards.Grant(friendId, RewardKind.Referral, Bonus);
    }
}
