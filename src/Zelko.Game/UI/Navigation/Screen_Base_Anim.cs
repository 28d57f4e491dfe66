namespace Zelko.Game.UI;

/// <summary>A popup with the standard entrance and exit: the title unfolds and the body drops in under it. Both play in a pause too.</summary>
public abstract class Screen_Base_Anim : Screen_Base
{
    private const float FoldedTitleY = -150f;
    private const float GlowReach = 80f;
    private const float ExitStepSeconds = 0.15f;

    private float defaultPosY;
    private float hidePosY;
    private Sequence? sq;
    private Sequence? sq1;

    protected Screen_Base_Anim() => showAsPopup = true;

    public required PopupFrame frame { get; init; }

    /// <summary>The length of each step of the entrance.</summary>
    public float inAnimationDuration { get; init; } = 0.2f;

    /// <summary>Runs once, when the next entrance has ended.</summary>
    protected Action? _showAnimComplete { get; set; }

    /// <summary>From the start of the entrance to the start of the exit; an answer that comes later is not wanted.</summary>
    protected bool IsOpen { get; private set; }

    protected override void OnScreenCreated()
    {
        defaultPosY = frame._bodyRect.LocalPosition.Y;
        hidePosY = frame._bodyRect.Height + 100f;
        base.OnScreenCreated();
    }

    public override void Show()
    {
        base.Show();
        IsOpen = frame._popupClose_Btn.Interactable = true;
        frame._bodyRect.LocalPosition = frame._bodyRect.LocalPosition with { Y = hidePosY };
        frame._titleText.Alpha = frame._shineGlow_Img.Alpha = 0f;
        frame._titleRect.Y = FoldedTitleY;
        frame._titleRect.LocalScale = frame._titleRect.LocalScale with { X = 0f };
        frame._shineGlow_Img.X = -GlowReach;

        var step = inAnimationDuration;
        MoveTitle(Restart(), open: true, step)
            .Append(frame._titleText.FadeTo(1f, step))
            .Insert(step, frame._bodyRect.MoveLocalYTo(defaultPosY, step))
            .OnComplete(() =>
            {
                (var complete, _showAnimComplete) = (_showAnimComplete, null);
                StartGlow();
                complete?.Invoke();
            });
    }

    /// <summary>A popup that paid out is simply there again when the coin screen over it ends: no entrance, no new fetch.</summary>
    public override void ShowAgain(ScreenName prevScreen)
    {
        if (prevScreen != ScreenName.CoinAnimationScreen)
            base.ShowAgain(prevScreen);
    }

    public override void Hide(Action? onAnimComplete)
    {
        StopRoutines();
        IsOpen = frame._popupClose_Btn.Interactable = false;
        var exit = Restart()
            .Append(frame._bodyRect.MoveLocalYTo(hidePosY, ExitStepSeconds))
            .Append(frame._titleText.FadeTo(0f, ExitStepSeconds));
        MoveTitle(exit, open: false, ExitStepSeconds).OnComplete(() => base.Hide(onAnimComplete));
    }

    /// <summary>A slower entrance, one step after the other.</summary>
    public void PopUpInAnimation() =>
        MoveTitle(Continue(), open: true, 0.3f)
            .Append(frame._titleText.FadeTo(1f, 0.3f))
            .Append(frame._bodyRect.MoveLocalYTo(defaultPosY, 0.4f));

    public void PopUpOutAnimation() =>
        MoveTitle(
            Continue().Append(frame._bodyRect.MoveLocalYTo(hidePosY, 0.4f)).Append(frame._titleText.FadeTo(0f, 0.3f)),
            open: false,
            0.3f
        );

    /// <summary>Goes back with a popup's own sound in place of the click.</summary>
    protected static void CloseAudibly()
    {
        AudioManager.Play(SoundType.PopupClose);
        ScreensManager.instance.ShowPreviousScreen();
    }

    private Sequence Restart()
    {
        sq?.Kill();
        sq1?.Kill();
        return sq = Tween.Sequence().Unscaled();
    }

    private Sequence Continue() => sq is { IsAlive: true } ? sq : Restart();

    private Sequence MoveTitle(Sequence sequence, bool open, float seconds) =>
        sequence
            .Append(frame._titleRect.ScaleXTo(open ? 1f : 0f, seconds))
            .Join(frame._titleRect.SlideYTo(open ? 0f : FoldedTitleY, seconds));

    private void StartGlow()
    {
        var glow = frame._shineGlow_Img;
        sq1 = Tween
            .Sequence()
            .AppendInterval(1f)
            .Append(glow.SlideXTo(GlowReach, 3f))
            .Join(glow.FadeTo(1f, 1.3f))
            .Insert(2f, glow.FadeTo(0f, 1.3f))
            .Looping();
    }
}
