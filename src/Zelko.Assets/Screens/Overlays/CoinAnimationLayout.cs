/*
 * Builds the wallet plate with its coin and balance, over a blocker, and hands the parts to a
 * CoinAnimationb that is shown as a popup.
 */
namespace Zelko.Assets.Screens;

/// <summary>The wallet that coins fly to, over whichever screen paid them out.</summary>
internal static class CoinAnimationLayout
{
    public static Node Build()
    {
        // Alpha 0 keeps the glow unseen at first; the animation receives it as coinUTGlow_Image.
        var glow = Kit.Glow(Theme.BrightGold.WithAlpha(0f), 96f, 96f);
        var coin = new Widget("Wallet coin", glow, Kit.Coin(48f)).At(Anchor.Left, 48f);
        var wallet = Kit.Slab(Theme.Night)
            .Named("Wallet")
            .Set(plate => (plate.Border, plate.BorderColor) = (Theme.LineWidth, Theme.Gold))
            .At(Anchor.Top, 0f, -120f)
            .Sized(360f, 80f)
            .Holding(coin, Kit.Text(Theme.Figure).Stretched(80f, 0f, 24f, 0f).As(out var balance));
        // collectedCoin_Rect is a function, not a widget, so each call makes a separate coin of
        // size 56.
        return Kit.Screen("CoinAnimationScreen", Kit.Blocker(), wallet)
            .With(
                new CoinAnimationb
                {
                    _screenName = ScreenName.CoinAnimationScreen,
                    showAsPopup = true,
                    _UTCoinCount_Text = balance,
                    coinUTGlow_Image = glow,
                    collectedCoin_Rect = () => Kit.Coin(56f),
                    coinRef_Rect = coin,
                    spread = 120f,
                    easeType = Ease.InQuad,
                }
            );
    }
}
