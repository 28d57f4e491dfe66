namespace Zelko.Game.UI;

/// <summary>The one modal message of a scene. A button's action runs only after the popup has slid out.</summary>
public sealed class PopupManager : Component
{
    private const float SlideSeconds = 0.4f;
    private const float EntranceY = 880f;
    private const float ExitY = 800f;

    public readonly CoolDownTimer globalCoolDown = new();

    private Action? yesButtonAction;
    private Action? noButtonAction;
    private Action? closeButtonAction;
    private Tween? sq;
    private bool disableBack;
    private bool isLeaving;

    public static PopupManager instance => Singleton<PopupManager>.Required;

    /// <summary>The sliding panel.</summary>
    public required Widget animBGRect { get; init; }
    public required Node titleBGObj { get; init; }
    public required Label titleText { get; init; }
    public required Label msgText { get; init; }
    public required Label yesButtonText { get; init; }
    public required Label noButtonText { get; init; }
    public required Node noBtnObj { get; init; }
    public required Node closeBtnObj { get; init; }

    /// <summary>The row with which the pot confirmation can be switched off; the pot screen shows and hides it.</summary>
    public required Node checkerObj { get; init; }
    public required Toggle checkerBox_Toggle { get; init; }

    /// <summary>Up, or still sliding out.</summary>
    public bool isActive { get; private set; }

    /// <summary>
    /// Replaces whatever is shown, actions included. Closing, by button or back key, acts as YES when that is the only
    /// button, and as NO when there is neither a close button nor a close action.
    /// </summary>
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
    )
    {
        msgText.Value = msg;
        titleText.Value = title.ToUpperInvariant();
        titleBGObj.Active = title != "";
        yesButtonText.Value = yesText;
        noButtonText.Value = noText;
        noBtnObj.Active = noText != "";
        closeBtnObj.Active = showCloseButton;

        yesButtonAction = yesAction;
        noButtonAction = noText == "" ? null : noAction;
        closeButtonAction = noText == "" ? yesAction : closeAction ?? (showCloseButton ? null : noAction);
        this.disableBack = disableBack;

        Node.Active = isActive = true;
        isLeaving = false;
        animBGRect.Y = EntranceY;
        SlideTo(0f);
    }

    public void OnClick_Yes() => Leave(yesButtonAction);

    public void OnClick_No() => Leave(noButtonAction);

    public void OnClick_Close()
    {
        if (!disableBack)
            HidePopup();
    }

    public void HidePopup() => Leave(closeButtonAction);

    /// <summary>Adds the end of the maintenance to the message. When a countdown runs out the game starts over.</summary>
    public void UpdateTimerMessage_Maintenance(bool inDays, int time)
    {
        var opening = msgText.Value + "\nENDS IN ";
        if (inDays)
        {
            msgText.Value = $"{opening}{time} DAY{(time > 1 ? "S" : "")}";
            return;
        }

        EventTimer.instance.RegisterForTimer(
            nameof(TimerEventType.Maintenance),
            time,
            left => msgText.Value = opening + TimeText.TotalHoursMinutesSeconds(left),
            () =>
            {
                closeButtonAction = null;
                OnClick_Close();
                ScreensManager.instance.RelaunchAPI(false);
            }
        );
    }

    protected override void OnCreate()
    {
        Singleton<PopupManager>.Current ??= this;
        Node.Active = false;
    }

    protected override void OnStart()
    {
        globalCoolDown.GlobalContext = this;
        checkerBox_Toggle.Changed += on => GameDataManager.instance.userSettings.potSelectionChecker = on;
    }

    /// <summary>The first press wins: nothing counts while the popup slides out.</summary>
    private void Leave(Action? action)
    {
        if (isLeaving || !isActive)
            return;

        isLeaving = true;
        SlideTo(ExitY)
            .OnComplete(() =>
            {
                Node.Active = isActive = false;
                action?.Invoke();
            });
    }

    private Tween SlideTo(float y)
    {
        sq?.Kill();
        return sq = animBGRect.SlideYTo(y, SlideSeconds).Unscaled();
    }
}
