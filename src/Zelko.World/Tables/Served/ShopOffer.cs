namespace Zelko.World.Tables;

/// <summary>A card of the shop's catalogue; one without a label has no ribbon.</summary>
public sealed record ShopOffer(int Id, string Title, int Coins, string Label, string Color)
{
    public static IReadOnlyList<ShopOffer> All { get; } =
    [
        new(1, "POCKET CHANGE", 1_000, "", "#2F9BFF"),
        new(2, "PIT STOP STACK", 5_500, "10% EXTRA", "#2FD08A"),
        new(3, "TEAM BUDGET", 12_000, "POPULAR", "#A866FF"),
        new(4, "CHAMPION'S VAULT", 30_000, "BEST VALUE", "#E5AD0F"),
    ];

    /// <summary>Within the served folder: a heap of coins on a clear ground, 512 x 512.</summary>
    public string PicturePath => $"pictures/shop/offer-{Id}.png";
}
