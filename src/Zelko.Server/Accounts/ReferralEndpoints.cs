/*
 * Shows a player's referral standing and redeems a friend's code after registration.
 */
namespace Zelko.Server.Accounts;

/// <summary>The refer-and-earn popup.</summary>
internal sealed class ReferralEndpoints(Referrals referrals, Rewards rewards) : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.AfterLogin["get_myreferraldetails"] = Details;
        routes.AfterLogin["redeem_referralcode"] = Redeem;
    }

    private object Details(Account account, Form form)
    {
        // These come sorted by id, so the last is the newest, and claiming it pays all up to it.
        // Waiting rewards 7 and 9 of 500 each give a c_bonus of 1000 and a trans_id of 9.
        var waiting = rewards.Unclaimed(account.Id, RewardKind.Referral);
        var hasRedeemed = referrals.HasRedeemed(account.Id);
        return new
        {
            r_code = account.ReferralCode,
            r_count = referrals.FriendsBroughtBy(account.Id),
            r_bonus = Referrals.Bonus,
            c_bonus = waiting.Sum(reward => reward.Coins),
            trans_id = $"{waiting.LastOrDefault()?.Id}",
            note = "A code entered at registration pays out after the new player's first competitive race.",
            share_text = $"Race me in ZELKO! Use my referral code {account.ReferralCode} and we both get {Referrals.Bonus.AsCoins}.",
            is_redeemed = hasRedeemed.YesNo,
            msg = hasRedeemed ? "You have already redeemed a friend's code." : null,
        };
    }

    private object Redeem(Account account, Form form)
    {
        referrals.Link(account, form.Text("r_code"));
        // Honour finds the row that Link has just inserted, so the order matters. It grants both
        // players their bonus at once, without waiting for a race.
        referrals.Honour(account.Id);
        return new { msg = $"Code redeemed! {Referrals.Bonus.AsCoins} will be waiting here for you to claim." };
    }
}
