namespace Zelko.Game.Presentation;

/// <summary>Coins fly to the wallet while the balance counts to its new value, which then becomes the player's. It closes itself.</summary>
public sealed class CoinAnimationb : Screen_Base
{
    private const int coinsCount = 10;
    private const float FlightSeconds = 0.5f,
        LaunchGapSeconds = 0.04f,
        VanishGapSeconds = 0.05f;
    private const float GlowAtSeconds = coinsCount * 0.1f + FlightSeconds,
        GlowSeconds = 0.3f;
    private const float CountSeconds = 2f;

    private readonly List<Widget> tempCoinRect = [];
    private float initialCoins,
        totalCoins;
    private Vector3 fromPos,
        toPos;
    private Action? onAnimComplete;

    public required Label _UTCoinCount_Text { get; init; }
    public required Image coinUTGlow_Image { get; init; }
    public required Func<Widget> collectedCoin_Rect { get; init; }

    /// <summary>The coin on the wallet, as a target for the flight.</summary>
    public required Widget coinRef_Rect { get; init; }

    /// <summary>How far to each side of the origin a coin may start.</summary>
    public required float spread { get; init; }

    public required Ease easeType { get; init; }

    /// <summary>Sends the message and shows the screen. Without a target the coins fly to the wallet.</summary>
    public static void Play(
        float fromBalance,
        float toBalance,
        Vector3 origin,
        Vector3? target = null,
        Action? done = null
    )
    {
        var screens = ScreensManager.instance;
        var coins = screens.GetScreen<CoinAnimationb>(ScreenName.CoinAnimationScreen)!;
        coins.OnReceiveMessage([fromBalance, toBalance, origin, target ?? coins.coinRef_Rect.Position]);
        coins.RegisterForAnimationCompleteEvent(done);
        screens.ShowScreen(ScreenName.CoinAnimationScreen);
    }

    /// <summary>Counts the player's balance as it is now up by a reward.</summary>
    public static void PlayBonus(float bonus, Vector3 origin, Vector3? target = null)
    {
        var balance = GameDataManager.instance.profileDetails.ut_balance;
        Play(balance, balance + bonus, origin, target);
    }

    public override void OnReceiveMessage(IReadOnlyList<object?> values) =>
        (initialCoins, totalCoins, fromPos, toPos) = values
            is [float before, float after, Vector3 origin, Vector3 target]
            ? (before, after, origin, target)
            : throw new ArgumentException("Expected two balances and two places.", nameof(values));

    /// <summary>Runs once, when the new balance has been committed.</summary>
    public void RegisterForAnimationCompleteEvent(Action? action) => onAnimComplete = action;

    public override void Show()
    {
        base.Show();
        Node.BringToFront();
        CoinCollectedAnimation();
    }

    public override void ShowAgain(ScreenName prevScreen) { }

    public override void DeviceBack() { }

    private void CoinCollectedAnimation()
    {
        var timeline = Tween.Sequence();
        for (var i = 0; i < coinsCount; i++)
        {
            if (i == tempCoinRect.Count)
                tempCoinRect.Add(Stage.Spawn(collectedCoin_Rect(), Node));
            var coin = tempCoinRect[i];
            (coin.Position, coin.Active) = (fromPos + Vector3.Right * Dice.Shared.Range(-spread, spread), true);
            timeline
                .Insert(i * LaunchGapSeconds, coin.MoveTo(toPos, FlightSeconds).Eased(easeType))
                .InsertCallback(i * VanishGapSeconds + FlightSeconds, () => coin.Active = false);
        }

        timeline
            .Insert(
                0f,
                Tween.Count(this, (int)initialCoins, (int)totalCoins, CountSeconds, ShowBalance).OnComplete(Commit)
            )
            .Insert(GlowAtSeconds, coinUTGlow_Image.FadeTo(1f, GlowSeconds))
            .Insert(GlowAtSeconds + GlowSeconds, coinUTGlow_Image.FadeTo(0f, GlowSeconds))
            .OnComplete(Close);
        ShowBalance((int)initialCoins);
        AudioManager.Play(SoundType.CoinClaim);
    }

    private void ShowBalance(int amount) => _UTCoinCount_Text.Value = ProfileDetails.FormatCoins(amount);

    private void Commit()
    {
        var profile = GameDataManager.instance.profileDetails;
        profile.UpdatePlayerUt(totalCoins, ignoreInvoke: false);
        GameDataManager.instance.UpdateProfileDetails(profile);
        (var action, onAnimComplete) = (onAnimComplete, null);
        action?.Invoke();
    }

    /// <summary>Waits for its turn, so that it never closes a screen that has opened over it.</summary>
    private void Close() =>
        Run(async wait =>
        {
            await wait.Until(() => ScreensManager.instance.currentScreen == _screenName);
            ScreensManager.instance.HideTopScreen(true);
        });
}
