/*
 * Adds scaling to the click handling of its base. A press eases the widget down to 0.9; a release
 * restores full size, then punches it if the pointer is over it. The last tween stays in scaling,
 * finished or not, until a reset, which tells leaving and deactivation that there may be something
 * to undo.
 */
namespace Zelko.Game.UI;

/// <summary>A button that shrinks while it is held and springs back when released.</summary>
public class CustomButton : CustomButtonNormal
{
    private const float HeldScale = 0.9f;

    private Tween? scaling;

    /// <summary>What scales; its own widget unless set.</summary>
    public Widget rectTransMain
    {
        get => field ?? this.Widget;
        set;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!isInteractable)
            return;
        ScaleTo(HeldScale);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!isInteractable)
            return;
        ResetScale();
        if (isPointerEnterOnUI)
            scaling = PressFeedback.Punch(rectTransMain);
        base.OnPointerUp(pointer);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        if (scaling is not null)
            ScaleTo(1f);
        base.OnPointerExit(pointer);
    }

    protected override void OnDeactivated()
    {
        if (scaling is not null)
            ResetScale();
        base.OnDeactivated();
    }

    private void ScaleTo(float scale)
    {
        scaling?.Kill();
        scaling = rectTransMain.ScaleTo(scale, PressFeedback.Seconds).Unscaled();
    }

    private void ResetScale()
    {
        // A killed tween leaves the scale where it was, such as 0.93, so full size is set
        // outright.
        scaling?.Kill();
        (scaling, rectTransMain.LocalScale) = (null, Vector3.One);
    }
}
