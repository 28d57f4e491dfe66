namespace Zelko.Server.Coins;

/// <summary>The balance, claims and the shop's catalogue.</summary>
internal sealed class CoinEndpoints(Rewards rewards) : IEndpoints
{
    public void Map(Routes routes)
    {
        // Every answer to a player carries the balance, so this one needs nothing more.
        routes.AfterLogin["get_currentut"] = (_, _) => new { };
        routes.AfterLogin["claim_ut"] = Claim;
        routes.AfterLogin["get_store_data"] = Shop;
    }

    private object Claim(Account account, Form form)
    {
        rewards.Claim(account.Id, (RewardKind)form.Number("claim_s"), form.Number("transaction_id"));
        return new { msg = "Reward claimed." };
    }

    private static object Shop(Account account, Form form) =>
        new
        {
            store = ShopOffer.All.Select(offer => new
            {
                product_cat = 1,
                title = offer.Title,
                label = offer.Label,
                img = form.Address(offer.PicturePath),
                glow = offer.Color,
                color = offer.Color,
                reward = offer.Coins.AsCoins,
            }),
        };
}
