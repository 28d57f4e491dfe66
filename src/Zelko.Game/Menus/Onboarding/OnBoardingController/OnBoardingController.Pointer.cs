namespace Zelko.Game.Menus;

// The highlight and its hint. Everything here runs on unscaled time, so that it moves while the race stands still.
public sealed partial class OnBoardingController
{
    private const float MaskAlpha = 188f / 255f;
    private const float FadeSeconds = 0.3f;
    private const float ArrowRest = 50f;

    /// <summary>The highlight's margin around its control, and the hint's from the edge of the window.</summary>
    private const float Margin = 16f;

    private Sequence? sq;
    private Tween? arrowLoop;
    private Widget? target;
    private Vector2 hintPlace;

    /// <summary>The highlight, which carries the masks, the ring and the hint.</summary>
    public required Widget onBoardingPanel_Transform { get; init; }

    /// <summary>Above, below and beside the highlight. They stop the pointer even while they are clear.</summary>
    public required IReadOnlyList<Image> masks { get; init; }
    public required Image circle_Img { get; init; }
    public required Widget circleBtn_GO { get; init; }

    /// <summary>The hint box and the arrows.</summary>
    public required Node hint_GO { get; init; }
    public required Widget contentTextBorder_Rect { get; init; }
    public required Label content_Text { get; init; }
    public required Label keys_Text { get; init; }
    public required Widget leftArrow_Rect { get; init; }
    public required Widget rightArrow_Rect { get; init; }
    public required Widget upArrow_Rect { get; init; }
    public required Node gotItBtn_GO { get; init; }
    public required Node blockerImg_GO { get; init; }

    /// <summary>Controls slide in and the window may change, so the highlight keeps following.</summary>
    protected override void OnLateTick()
    {
        if (!onBoardingPanel_Transform.Active || !target.Exists())
            return;

        onBoardingPanel_Transform.Size = target.Size + new Vector2(2f * Margin);
        onBoardingPanel_Transform.Position = target.WorldCenter;

        var box = contentTextBorder_Rect;
        box.AnchoredPosition = hintPlace;
        var (centre, room) = (box.WorldCenter.XY, (Canvas.WindowSize - box.Size) / 2f - new Vector2(Margin));
        box.AnchoredPosition += Vector2.Min(Vector2.Max(centre, -room), room) - centre;
    }

    protected override void OnDisable() => arrowLoop?.Kill();

    private void PointAt(Widget control) => (target, onBoardingPanel_Transform.Active) = (control, true);

    private void ShowHint(Widget control, TutorialHint hint)
    {
        PointAt(control);
        (hint_GO.Active, content_Text.Value, hintPlace) = (true, hint.Text, hint.Place);
        (keys_Text.Active, keys_Text.Value) = (hint.Keys != "", hint.Keys);

        var isBelow = hint.Place.Y < 0f;
        var isOnLeft = !isBelow && hint.Place.X < 0f;
        contentTextBorder_Rect.At(isOnLeft ? Anchor.Left : Anchor.Center);
        ArrowBtnEnable(isLeftOn: hint.Place.X > 0f, isRightOn: isOnLeft, isupOn: isBelow);
    }

    private void ArrowBtnEnable(bool isLeftOn, bool isRightOn, bool isupOn)
    {
        (leftArrow_Rect.Active, rightArrow_Rect.Active, upArrow_Rect.Active) = (isLeftOn, isRightOn, isupOn);
        (leftArrow_Rect.X, rightArrow_Rect.X, upArrow_Rect.Y) = (-ArrowRest, ArrowRest, ArrowRest);
        arrowLoop?.Kill();
        arrowLoop =
            isLeftOn ? leftArrow_Rect.SlideXTo(-75f, 1f)
            : isRightOn ? rightArrow_Rect.SlideXTo(75f, 1f)
            : upArrow_Rect.SlideYTo(65f, 1f);
        arrowLoop.Unscaled().Looping(LoopMode.Yoyo);
    }

    private void OnBoardingScreenFadeIn()
    {
        sq?.Kill();
        sq = Tween.Sequence().Unscaled().Append(circle_Img.FadeTo(1f, FadeSeconds));
        foreach (var mask in masks)
            sq.Join(mask.FadeTo(MaskAlpha, FadeSeconds));
    }

    private void OnBoardingScreenFadeOut()
    {
        sq?.Kill();
        foreach (var image in masks.Append(circle_Img))
            image.Alpha = 0f;
    }
}
