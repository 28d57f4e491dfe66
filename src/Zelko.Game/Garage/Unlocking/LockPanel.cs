/*
 * Shows the padlock and price of a car for sale, with a BUY button that moves alongside the panel.
 * IsShown, from StatusPanel, drives it: SlideIn resets the poses and starts the endless loops,
 * SlideOut sends panel and button off, and disabling stops the loops. BuyCarUnLockAnimation plays
 * the opening and clears IsShown itself near the end, so the tween it returns covers the slide-out
 * too.
 */
namespace Zelko.Game.Garage;

/// <summary>The padlock and price of a car that can be bought, and the BUY button that comes and goes with them.</summary>
public sealed class LockPanel() : StatusPanel(hiddenAt: new(-500f, 0f))
{
    private const float BuySlideSeconds = 0.3f;
    private const float ArrowSwing = 20f;
    private const float ArrowSeconds = 0.7f;
    private const float ShackleLift = 20f;

    private static readonly Vector2 BuyHidden = new(280f, 0f);
    private static readonly Vector2 StripeStart = new(150f, -85f);
    private static readonly Vector2 StripeEnd = new(-130f, 85f);
    private static readonly Vector3 Rattle = new(6f, 0f, 0f);

    /// <summary>
    /// Holds the endless tweens that SlideIn starts, which run until StopLoops kills them.
    /// </summary>
    private readonly List<Tween> loops = [];

    public required Label price_Text { get; init; }
    public required Widget lock_Rect { get; init; }
    public required Widget lockTop_Rect { get; init; }
    public required Widget lockBottom_Rect { get; init; }
    public required Image lockGlow_Img { get; init; }

    public required Widget buyCarBtn_Rect { get; init; }

    /// <summary>Where the coins fly.</summary>
    public required Widget buyCarBtnRef_Rect { get; init; }
    public required Widget buyCarBtnLeftArrow_Rect { get; init; }
    public required Widget buyCarBtnRightArrow_Rect { get; init; }
    public required Widget buyBtnBuyText_Rect { get; init; }
    public required Widget buyCarBtnStripe_Rect { get; init; }

    public void ShowPrice(int price) => price_Text.Value = ProfileDetails.FormatCoins(price);

    /// <summary>Rattles, springs open and slides away.</summary>
    public Tween BuyCarUnLockAnimation()
    {
        // The idle pulse on lock_Rect has to end first, or it would pull against the return to
        // full size.
        StopLoops();
        lock_Rect.ScaleTo(1f, 0.2f);
        // One pass punches both halves of the lock 6 units one way and then the other, 0.1 seconds
        // each, so two passes take 0.4 seconds.
        var unLockSq = Tween.Sequence().Looping(times: 2);
        foreach (var punch in (Vector3[])[Rattle, -Rattle])
            unLockSq.Append(lockTop_Rect.PunchPosition(punch, 0.1f)).Join(lockBottom_Rect.PunchPosition(punch, 0.1f));
        // Setting IsShown only starts the slide-out, so the closing interval of 0.3 seconds keeps
        // the sequence running until the button, slower than the panel's 0.2, has left.
        return Tween
            .Sequence()
            .Append(unLockSq)
            .AppendCallback(() => AudioManager.Play(SoundType.GarageCarUnlock))
            .Append(lockGlow_Img.FadeTo(1f, 0.3f).Looping(LoopMode.Yoyo, 2))
            .Append(lockTop_Rect.SlideYTo(ShackleLift, 0.3f).Eased(Ease.OutElastic))
            .AppendInterval(0.2f)
            .AppendCallback(() => IsShown = false)
            .AppendInterval(BuySlideSeconds);
    }

    public override void PutAway()
    {
        base.PutAway();
        // The button has a hidden position of its own, so the base call does not cover it.
        buyCarBtn_Rect.PutAway(BuyHidden);
    }

    protected override void SlideIn()
    {
        base.SlideIn();
        buyCarBtn_Rect.SlideIn(seconds: BuySlideSeconds);
        // The start poses have to be set before the loops, which swing from the current values to
        // their targets: the left arrow from -20 to 0, the right one from 20 to 0.
        ResetStripePos();
        DoLockPunchSeqSetup();
    }

    protected override void SlideOut()
    {
        base.SlideOut();
        buyCarBtn_Rect.SlideOut(BuyHidden, BuySlideSeconds);
    }

    /// <summary>
    /// SlideOut leaves the loops running; they end here, once the finished slide has switched the
    /// panel off.
    /// </summary>
    protected override void OnDisable() => StopLoops();

    private void ResetStripePos()
    {
        // Also ends loops left over when the panel slides in again before its slide-out has
        // finished, so that they do not pile up.
        StopLoops();
        lock_Rect.LocalScale = buyBtnBuyText_Rect.LocalScale = Vector3.One;
        (lockTop_Rect.Y, buyCarBtnStripe_Rect.AnchoredPosition) = (0f, StripeStart);
        (buyCarBtnLeftArrow_Rect.X, buyCarBtnRightArrow_Rect.X) = (-ArrowSwing, ArrowSwing);
    }

    /// <summary>
    /// The yoyo loops swing back and forth, while the stripe waits a second, sweeps for a second
    /// and starts again from StripeStart.
    /// </summary>
    private void DoLockPunchSeqSetup() =>
        loops.AddRange(
            lock_Rect.ScaleTo(1.1f, 1f).Looping(LoopMode.Yoyo),
            buyCarBtnLeftArrow_Rect.SlideXTo(0f, ArrowSeconds).Linear().Looping(LoopMode.Yoyo),
            buyCarBtnRightArrow_Rect.SlideXTo(0f, ArrowSeconds).Linear().Looping(LoopMode.Yoyo),
            buyBtnBuyText_Rect.ScaleTo(0.8f, ArrowSeconds).Linear().Looping(LoopMode.Yoyo),
            Tween.Sequence().AppendInterval(1f).Append(buyCarBtnStripe_Rect.SlideTo(StripeEnd, 1f).Linear()).Looping()
        );

    private void StopLoops()
    {
        loops.ForEach(static loop => loop.Kill());
        loops.Clear();
    }
}
