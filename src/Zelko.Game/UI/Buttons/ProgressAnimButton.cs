namespace Zelko.Game.UI;

/// <summary>A button that becomes a filling bar while the server works on what it asked for.</summary>
public sealed class ProgressAnimButton : CustomButton
{
    private string oldDisplayTxt = "";

    public required Node animObj { get; init; }

    /// <summary>The bar; the progress object itself unless set.</summary>
    public Image animImg
    {
        get => field ?? (Image)animObj;
        init;
    }

    public bool isAnimStarted { get; private set; }

    public void ToggleFillAnim(bool toShow, string content = "")
    {
        (isInteractable, isAnimStarted) = (!toShow, toShow);
        if (toShow && content.Length > 0)
        {
            if (oldDisplayTxt.Length == 0)
                oldDisplayTxt = text?.Value ?? "";
            SetText(content);
        }
        else if (!toShow && oldDisplayTxt.Length > 0)
        {
            SetText(oldDisplayTxt);
            oldDisplayTxt = "";
        }

        if (toShow)
            animImg.Fill = 0f;
        ShowState(normal: !toShow);
        animObj.Active = toShow;
        Tint(toShow ? hoveredColor : defaultColor);
    }

    public void ShowFilledProgress(float amountToFIll) => animImg.Fill = amountToFIll;

    public Image GetFilledImage() => animImg;

    public override void SetInteractable(bool isInteractable)
    {
        if (!isAnimStarted)
            base.SetInteractable(isInteractable);
    }

    // The other pointer operations already do nothing while it is not interactable.
    public override void OnPointerExit(PointerEvent pointer)
    {
        if (!isAnimStarted)
            base.OnPointerExit(pointer);
    }
}
