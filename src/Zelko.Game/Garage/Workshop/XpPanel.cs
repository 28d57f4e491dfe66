/*
 * Shows either a car's experience bar with its upgrade button or, from level 30, a plate with
 * moving shines. Show sets the whole panel from a CarXp and picks between the two; CountUp only
 * animates the step to a new level and leaves that choice to the next Show. The shine tweens loop
 * without end, so they are killed on each Show and when the component is disabled.
 */
namespace Zelko.Game.Garage;

/// <summary>A car's level and experience with the upgrade button, or the shining plate of a car at the top level.</summary>
public sealed class XpPanel : Component
{
    private const int TopLevel = 30;
    private const float SwapSeconds = 0.2f;
    private const float ShineTravel = 445f;
    private const float ShineSeconds = 4f;
    private const float ShineFadeSeconds = 0.3f;

    private static readonly Vector2 ShieldShineEnd = new(69f, 69f);

    private Tween? sheildshineSq;
    private Sequence? shineSq;

    public required Widget carXpAndSliderPanel_Rect { get; init; }
    public required Label carLvl_Text { get; init; }
    public required Label carCurrentXp_Text { get; init; }
    public required Label carMinXp_Text { get; init; }
    public required Label carMaxXp_Text { get; init; }
    public required Slider carXpLevelSlider { get; init; }
    public required ProgressAnimButton upgradeButton { get; init; }

    public required Widget carXpMaxLvlAchievedPanel_Rect { get; init; }
    public required Widget shieldShine_Rect { get; init; }
    public required Image MaxLvlAchievedPanelTopShine_Image { get; init; }
    public required Image MaxLvlAchievedPanelBottomShine_Image { get; init; }

    private (Image Shine, float ToX)[] Shines =>
        [(MaxLvlAchievedPanelTopShine_Image, ShineTravel), (MaxLvlAchievedPanelBottomShine_Image, -ShineTravel)];

    /// <summary>Returns the filling of the bar, for the caller to time.</summary>
    public Tween Show(CarXp xp)
    {
        ShowLevel(xp.xp_level);
        ShowRange(xp.min_xp, xp.cur_xp, xp.max_xp);
        upgradeButton.SetInteractable(xp.c_s_btn == "Y");
        CarLvlReachedMaxLevelUIUpdate(xp.xp_level >= TopLevel);
        // Emptied first so that the bar always fills from the left edge; a percentage of 40 ends
        // at 0.4.
        carXpLevelSlider.Value = 0f;
        return carXpLevelSlider.ValueTo(xp.percentage / 100f, 0.3f);
    }

    public Tween CountUp(int fromLevel, CarUpgradeResult result)
    {
        // A new level starts at its own minimum, so that figure also stands as the current
        // experience.
        ShowRange(result.min_xp, result.min_xp, result.max_xp);
        // The level counts up for 0.3 seconds and then blinks for six legs of 0.4, ending at 2.7
        // seconds. Meanwhile the bar empties between 0.4 and 0.7.
        return Tween
            .Sequence()
            .Insert(0f, upgradeButton.animImg.FillTo(1f, 0.5f))
            .Insert(0f, Tween.Count(carLvl_Text, fromLevel, result.lvl, 0.3f, ShowLevel))
            .Insert(0.3f, carLvl_Text.FadeTo(0f, 0.4f).Looping(LoopMode.Yoyo, 6))
            .Insert(0.4f, carXpLevelSlider.ValueTo(0f, 0.3f));
    }

    protected override void OnDisable() => ResetShineValuesAndKillAnimation();

    private void ShowLevel(int level) => carLvl_Text.Value = $"<size=30> LVL </size>\n{level}";

    private void ShowRange(int min, int current, int max) =>
        (carMinXp_Text.Value, carCurrentXp_Text.Value, carMaxXp_Text.Value) = (
            $"{min} XP",
            $"{current} XP",
            $"{max} XP"
        );

    private void CarLvlReachedMaxLevelUIUpdate(bool isAtTop)
    {
        // Comes before the choice, so a car below the top level stops the shines of the one shown
        // before it.
        ResetShineValuesAndKillAnimation();
        carXpAndSliderPanel_Rect.ScaleTo(isAtTop ? 0f : 1f, SwapSeconds);
        carXpMaxLvlAchievedPanel_Rect.ScaleTo(isAtTop ? 1f : 0f, SwapSeconds);
        if (isAtTop)
            CarLvlReachedMaxLevelUIAnimation();
    }

    private void CarLvlReachedMaxLevelUIAnimation()
    {
        sheildshineSq = shieldShine_Rect.SlideTo(ShieldShineEnd, 1f).Delayed(2f).Looping();
        shineSq = Tween.Sequence().Looping();
        // Both shines share one 4-second pass, moving in opposite directions. The fade-out starts
        // at 3.7 seconds, so they are invisible when the loop jumps back to the start.
        foreach (var (shine, toX) in Shines)
            shineSq
                .Insert(0f, shine.FadeTo(1f, ShineFadeSeconds))
                .Insert(0f, shine.SlideXTo(toX, ShineSeconds).Linear())
                .Insert(ShineSeconds - ShineFadeSeconds, shine.FadeTo(0f, ShineFadeSeconds));
    }

    private void ResetShineValuesAndKillAnimation()
    {
        // The tweens go first, since a live one would overwrite the values reset below. Both are
        // null until a car at the top level has been shown.
        sheildshineSq?.Kill();
        shineSq?.Kill();
        shieldShine_Rect.AnchoredPosition = -ShieldShineEnd;
        foreach (var (shine, _) in Shines)
            (shine.Alpha, shine.X) = (0f, 0f);
    }
}
