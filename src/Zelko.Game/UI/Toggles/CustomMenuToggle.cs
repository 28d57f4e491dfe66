/*
 * Adds an underline reveal and a news badge to the toggle's looks. ToggleNotificationIcon owns the
 * badge's tween in sq, and selecting the tab through OnValueChanged clears the badge.
 */
namespace Zelko.Game.UI;

/// <summary>A menu tab: an underline that grows when it is selected, and a bobbing badge for news.</summary>
public class CustomMenuToggle : CustomToggle
{
    private const float BobHeight = 5f;
    private const float BobSeconds = 0.5f;

    private Sequence? sq;

    public Image? selectedImage { get; set; }
    public Widget? selectedLineRect { get; set; }
    public bool isHorizontal { get; set; } = true;
    public Node? notificationIcon { get; set; }
    public Widget? notificationIcon_Rect { get; set; }
    public Image? notificationGlow_Img { get; set; }

    public override void ToggleGraphicsWhenSelect(bool isOn)
    {
        base.ToggleGraphicsWhenSelect(isOn);
        // Also reached through SetOnWithoutNotify, so a silent selection plays the reveal too,
        // though it does not pass through OnValueChanged and leaves the badge up.
        if (isOn)
            PressFeedback.RevealTab(selectedLineRect, isHorizontal, selectedImage);
    }

    public void ToggleNotificationIcon(bool toShow)
    {
        // The old bob has to stop before the height is reset, or it would go on moving the badge
        // and compete with a new one.
        sq?.Kill();
        notificationIcon?.Active = toShow;
        notificationGlow_Img?.Alpha = 0f;
        notificationIcon_Rect?.Y = 0f;
        if (toShow && notificationIcon_Rect is { } badge)
            sq = Tween
                .Sequence()
                .Append(badge.SlideYTo(BobHeight, BobSeconds))
                .Append(badge.SlideYTo(0f, BobSeconds))
                .Looping(LoopMode.Yoyo);
    }

    protected override void OnValueChanged(bool isOn)
    {
        base.OnValueChanged(isOn);
        if (isOn && notificationIcon is { Active: true })
            ToggleNotificationIcon(false);
    }

    protected override void OnDeactivated()
    {
        sq?.Kill();
        base.OnDeactivated();
    }
}
