namespace Zelko.Game.UI;

/// <summary>The looks of a tab built on a plain toggle; its entrance plays only when it becomes selected.</summary>
public sealed class MainMenu_Togglecontroller : Component
{
    private bool isShowingPopUp;

    public required Node defaultObj { get; init; }
    public required Node selectedObj { get; init; }
    public Image? selectedImage { get; init; }
    public Widget? selectedLineRect { get; init; }
    public bool isHorizontal { get; init; }

    private ButtonOnHold? _btnHoverScript => Node.Find<ButtonOnHold>();

    public void ToggleController(bool isON)
    {
        (defaultObj.Active, selectedObj.Active) = (!isON, isON);
        _btnHoverScript?.Enabled = !isON;
        if (isON && !isShowingPopUp)
            PressFeedback.RevealTab(selectedLineRect, isHorizontal, selectedImage);
        isShowingPopUp = isON;
    }
}
