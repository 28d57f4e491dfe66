namespace Zelko.Game.UI;

/// <summary>The one modal message of a scene. A button's action runs only after the popup has slid out.</summary>
public sealed class PopupManager : Component
{
    public static PopupManager instance => Singleton<PopupManager>.Required;

    public bool isActive { get; private set; }

    public void ShowPopup(
        string msg,
        string title,
        string yesText,
        string noText = "",
        bool showCloseButton = false,
        Action? yesAction = null,
        Action? noAction = null,
        Action? closeAction = null,
        bool disableBack = false
    ) => isActive = true;

    public void OnClick_Close() => isActive = false;

    public void UpdateTimerMessage_Maintenance(bool inDays, int time) { }
}
