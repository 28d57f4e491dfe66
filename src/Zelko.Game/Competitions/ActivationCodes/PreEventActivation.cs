/*
 * Sends a typed event code to the server, or switches a code already held, and shows the answer.
 * The entry field and the rows of the list both go through ActivateOnActicationCode, which raises
 * the loading overlay, and on the answer lowers it, starts the timer that wipes entry and reply,
 * and calls back. The field's path replies in the label or a popup, a row's path in a popup. After
 * a success the list is loaded again, for a row once its popup is confirmed.
 */
namespace Zelko.Game.Competitions;

/// <summary>Where the player redeems an event code, and switches or shares the codes already held.</summary>
public sealed class PreEventActivation : Screen_Base_Anim
{
    public const string Activate = "1";
    public const string Deactivate = "2";

    private const int ShortestCode = 3;
    private const int AnswerForPopup = 2;
    private const float ReplyShownSeconds = 2.5f;

    private Routine? cleaning;

    public required ServerListView codePagelistManager { get; init; }
    public required TextInput _activationCodeIF { get; init; }
    public required Label _activationCodeErrorTxt { get; init; }
    public required CustomButton activateBtn { get; init; }

    /// <summary>
    /// Made on first use, because the list needs the view and the instance's own methods, which a
    /// field initialiser cannot reach. The same list then serves each later opening.
    /// </summary>
    private ServerList<ActivationData> eventsDataList =>
        field ??= new(codePagelistManager, "get_activationcodes", "list")
        {
            OnGivenUp = DeviceBack,
            OnRowMade = cell => Connect((EventActivationItem)cell),
        };

    public override void Show()
    {
        cleanUpCode();
        _showAnimComplete = RefreshData;
        base.Show();
    }

    public override void Hide(Action? onAnimComplete)
    {
        eventsDataList.Clear();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() => CloseAudibly();

    public void RefreshData() => eventsDataList.Reload();

    public void BottomActivationBtnOnClick()
    {
        // Enter in the field also lands here through Submitted, so the disabled button alone would
        // not hold back a code that is too short.
        if (!activateBtn.isInteractable)
            return;

        _activationCodeErrorTxt.Active = false;
        ActivateOnActicationCode(_activationCodeIF.Value, Activate, answer =>
        {
            if (answer.Succeeded)
            {
                _activationCodeIF.Value = "";
                ShowReply("#64E986", answer.Message);
                RefreshData();
            }
            else if (answer.Code == AnswerForPopup)
            {
                PopupManager.instance.ShowPopup(answer.Message, "ALERT", "OK");
            }
            else
            {
                ShowReply("#F62217", answer.Message);
            }
        });
    }

    public void UpdateOnActivationCode(string activationCode, string actioType) =>
        ActivateOnActicationCode(activationCode, actioType, answer =>
            PopupManager.instance.ShowPopup(
                answer.Message,
                "ALERT",
                "OK",
                yesAction: answer.Succeeded ? RefreshData : null
            )
        );

    public void cleanUpCode()
    {
        // A timer still running from an earlier answer would otherwise wipe a code typed after the
        // screen opens again.
        cleaning?.Stop();
        (_activationCodeIF.Value, _activationCodeErrorTxt.Value, _activationCodeErrorTxt.Active) = ("", "", false);
    }

    protected override void OnStart()
    {
        ShareGlobalCoolDown();
        activateBtn.SetInteractable(false);
        // Drops a space typed straight after another: "AB" takes one space, and a second one is
        // refused. The index test comes first, so that text[-1] is not read at the start of the
        // field.
        _activationCodeIF.Filter = static (text, index, typed) =>
            typed == ' ' && index > 0 && text[index - 1] == ' ' ? null : typed;
        _activationCodeIF.Submitted += _ => BottomActivationBtnOnClick();
        _activationCodeIF.Changed += text =>
        {
            _activationCodeErrorTxt.Active = false;
            activateBtn.SetInteractable(text.Trim().Length >= ShortestCode);
        };
    }

    private void Connect(EventActivationItem row)
    {
        row.Init(UpdateOnActivationCode, ShareSheet.Share);
        row.SetGlobalCoolDown(GameManager.instance.globalCoolDown);
    }

    /// <summary>
    /// The message is escaped so that markup in it shows as plain text and cannot end or change the
    /// colour tag around it.
    /// </summary>
    private void ShowReply(string color, string message) =>
        (_activationCodeErrorTxt.Value, _activationCodeErrorTxt.Active) = (
            $"<color={color}> {RichText.Escape(message)}</color>",
            true
        );

    private void ActivateOnActicationCode(string activationCode, string actionType, Action<ResponseData> callback)
    {
        // Enter reaches the field through the loading overlay.
        _activationCodeIF.Blur();
        ScreensManager.instance.ShowLoading(true);
        NetworkManager.instance.GetApiData(
            "redeem_activationcode",
            new() { ["code"] = activationCode.ToUpperInvariant(), ["actionType"] = actionType },
            answer =>
            {
                // Set first, so that an answer which cannot be read still clears the entry.
                ScreensManager.instance.HideLoading();
                // Without this stop, a second answer within 2.5 seconds would have its reply wiped
                // by the timer of the first.
                cleaning?.Stop();
                cleaning = After(ReplyShownSeconds, cleanUpCode);
                callback(answer);
            }
        );
    }
}
