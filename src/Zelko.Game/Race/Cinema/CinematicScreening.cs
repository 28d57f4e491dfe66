namespace Zelko.Game.Race;

/// <summary>The letterbox bars, the skip button and the countdown digits. The intro, the car and the finish say when.</summary>
public sealed class CinematicScreening : Component
{
    private const float openPos = 650f,
        midPos = 410f,
        closePos = 0f;
    private const float inPos = -111f,
        SkipSlideSeconds = 2f;
    private const float StrikeSeconds = 0.25f,
        DriftSeconds = 12f;
    private const float FaintAlpha = 0.65f,
        StruckAlpha = 0.85f;

    public float moveDuration = 1f;

    /// <summary>A skip was asked for, and the countdown camera has not yet acted on it.</summary>
    public bool skipIntro;

    private Sequence? moving;

    public enum ScreenPos
    {
        CLOSE,
        MID,
        OPEN,
        HIDE,
    }

    /// <summary>For 3, 2, 1 and the start signal: a fill shrinks from far too large, while its outline grows from nothing.</summary>
    public static IReadOnlyList<(
        Vector2 FilledInitial,
        Vector2 FilledMid,
        Vector2 OutlineMid,
        Vector2 OutlineEnd
    )> Sizes { get; } =
    [
        (new(2500f, 2827f), new(191f, 216f), new(490f, 543f), new(2000f, 2220f)),
        (new(1780f, 2015f), new(212f, 240f), new(489f, 551f), new(1699f, 1914f)),
        (new(1400f, 2784f), new(163f, 324f), new(318f, 600f), new(1260f, 2380f)),
        (new(2900f, 1610f), new(450f, 250f), new(754f, 428f), new(3000f, 1700f)),
    ];

    /// <summary>The parent of both bars.</summary>
    public required Widget frame { get; init; }
    public required Widget topPanel { get; init; }
    public required Widget bottomPanel { get; init; }
    public required Widget skipButton { get; init; }
    public required Node[] countdowns { get; init; }
    public required Image[] filled { get; init; }
    public required Image[] outlines { get; init; }
    public ScreenPos currentPos { get; private set; } = ScreenPos.OPEN;
    public bool currentPosReached => moving is not { IsAlive: true };
    public bool skipInPlace { get; private set; }

    private static bool IsTraining => GameManager._gameMode == GameMode.PRACTICE;

    public void ChangeScreenPos(ScreenPos position)
    {
        if (position == ScreenPos.HIDE)
        {
            topPanel.Active = bottomPanel.Active = false;
            return;
        }

        var height = position switch
        {
            ScreenPos.CLOSE => -closePos,
            ScreenPos.MID => midPos,
            _ => openPos,
        };
        currentPos = position;
        moving?.Kill();
        moving = Tween
            .Sequence()
            .Append(topPanel.SlideYTo(height, moveDuration))
            .Join(bottomPanel.SlideYTo(-height, moveDuration));
    }

    public void EnableSkipButton(bool shown)
    {
        if (!IsTraining)
            return;
        if (!shown)
        {
            skipButton.Active = false;
            return;
        }

        skipInPlace = true;
        skipButton.SlideXTo(inPos, SkipSlideSeconds);
    }

    public void SkipIntro() => skipIntro |= IsTraining;

    public void PlayCountdownAnimationScale(int index)
    {
        var sizes = Sizes[index];
        Zoom(filled[index], sizes.FilledInitial, sizes.FilledMid, Vector2.Zero);
        Zoom(outlines[index], Vector2.Zero, sizes.OutlineMid, sizes.OutlineEnd);
    }

    protected override void OnStart() =>
        skipButton.Active = IsTraining && GameDataManager.instance.playerData._isOnBoardingComplete;

    // The bars' positions are for the reference height, and must cover the same share of a taller window.
    protected override void OnTick() => frame.LocalScale = new(1f, Canvas.WindowSize.Y / Canvas.ReferenceSize.Y, 1f);

    private static void Zoom(Image image, Vector2 initial, Vector2 mid, Vector2 end)
    {
        (image.SizeDelta, image.Alpha) = (initial, FaintAlpha);
        Tween
            .Sequence()
            .Append(image.ResizeTo(mid, StrikeSeconds))
            .Join(image.FadeTo(StruckAlpha, StrikeSeconds))
            .Append(image.ResizeTo(end, DriftSeconds))
            .Join(image.FadeTo(FaintAlpha, DriftSeconds))
            .Unscaled();
    }
}
