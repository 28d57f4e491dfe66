/*
 * Leads a new player through a row of pages to the login screen. OnEnable puts the first page in
 * place and the others to the right, then slides the whole panel in. The button and the swipe
 * detection in OnTick both go through Turn, which moves two pages and updates index, the dots and
 * the button's text. On the last page the button slides the panel away and hands over to
 * LoginManager.
 */
namespace Zelko.Game.Menus;

/// <summary>The pages that greet a first launch, turned with a button or by dragging.</summary>
public sealed class WelcomeScreen : Component
{
    private const float SlideSeconds = 0.25f;
    private const float EntranceDelaySeconds = 0.3f;
    private const float EntranceX = 2500f;
    private const float AwayX = 2000f;
    private const float swipe_Threshold = 20f;

    /// <summary>
    /// Where the present touch began, or null if its end must not turn a page.
    /// </summary>
    private Vector2? fingerUpPos;

    public required Widget _WelcomeScreenBG_Rect { get; init; }
    public required IReadOnlyList<Widget> _WelcomeImg_Rect { get; init; }

    /// <summary>The present page's dot is the interactable one.</summary>
    public required IReadOnlyList<CustomToggle> _WelcomeToogle_Rect { get; init; }

    public required Label nextBtn_Text { get; init; }
    public required Widget nextBtnPanel_Rect { get; init; }

    /// <summary>The login screen's own logo, which gives way to the one on the pages.</summary>
    public required Node Branding { get; init; }

    public Ease easeType { get; init; } = Ease.OutQuad;

    public int index { get; private set; }

    private bool IsOnLastPage => index == _WelcomeImg_Rect.Count - 1;

    public void WelcomeToZelkOOnClickNextBtn()
    {
        if (!IsOnLastPage)
        {
            Turn(1);
            return;
        }

        Preferences.SetInt(PreferenceKeys.WelcomeSeen, 0);
        // The login buttons are asked for once the panel has left the view.
        Slide(_WelcomeScreenBG_Rect, -AwayX)
            .OnComplete(() => Node.FindInParents<LoginManager>()?.Show_InitialButtonsScreen());
    }

    protected override void OnEnable()
    {
        (index, fingerUpPos, _WelcomeScreenBG_Rect.X) = (0, null, EntranceX);
        foreach (var page in _WelcomeImg_Rect)
        {
            // A slide left over from an earlier showing would otherwise move the page away from
            // its starting place.
            page.KillTweens();
            page.X = page == _WelcomeImg_Rect[0] ? 0f : AwayX;
        }

        Branding.Active = false;
        nextBtnPanel_Rect.ScaleTo(1f, 0f);
        ShowProgress();
        Slide(_WelcomeScreenBG_Rect, 0f).Delayed(EntranceDelaySeconds);
    }

    protected override void OnDisable() => Branding.Active = true;

    protected override void OnTick()
    {
        // A touch that begins while a popup is open is not taken as a swipe, even if the popup
        // closes before it ends.
        if (Mouse.Touch is { Phase: TouchPhase.Began } began)
            fingerUpPos = PopupManager.instance.isActive ? null : began.Position;
        else if (Mouse.Touch is { Phase: TouchPhase.Ended } ended && fingerUpPos is { } start)
            DetectSwipe(ended.Position - start);
    }

    private void DetectSwipe(Vector2 travel)
    {
        // The drag must be longer than the threshold and more horizontal than vertical: (-30, 10)
        // turns to the next page, while (-30, 40) and (-20, 0) do nothing.
        if (MathF.Abs(travel.X) <= MathF.Max(swipe_Threshold, MathF.Abs(travel.Y)))
            return;
        if (travel.X < 0f && !IsOnLastPage)
            Turn(1, bySwipe: true);
        else if (travel.X > 0f && index > 0)
            Turn(-1, bySwipe: true);
    }

    /// <param name="bySwipe">A swiped page leaves with the tweens' own ease; only the button's leaves with <see cref="easeType"/>.</param>
    private void Turn(int step, bool bySwipe = false)
    {
        // A drag that ends on the button has turned its page by the click.
        fingerUpPos = null;
        nextBtnPanel_Rect.ScaleTo(0f, SlideSeconds);
        // Must be picked before index changes. Step 1 sends the page to -2000 and step -1 sends it
        // to 2000, so passed pages wait on the left and coming ones on the right. Turn does not
        // check the range; its callers do.
        var leaving = _WelcomeImg_Rect[index];
        if (bySwipe)
            leaving.SlideXTo(-step * AwayX, SlideSeconds);
        else
            Slide(leaving, -step * AwayX);
        index += step;
        ShowProgress();
        // The button, shrunk at the start of the turn, grows back when the new page has arrived.
        Slide(_WelcomeImg_Rect[index], 0f).OnComplete(() => nextBtnPanel_Rect.ScaleTo(1f, SlideSeconds));
    }

    private Tween Slide(Widget widget, float x) => widget.SlideXTo(x, SlideSeconds).Eased(easeType);

    private void ShowProgress()
    {
        nextBtn_Text.Value = IsOnLastPage ? "DONE" : "NEXT";
        foreach (var (page, dot) in _WelcomeToogle_Rect.Index())
            dot.SetInteractable(page == index);
    }
}
