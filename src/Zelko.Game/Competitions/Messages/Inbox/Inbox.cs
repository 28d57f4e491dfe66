/*
 * Shows the player's messages as a list or one message in full, switching between two nodes of the
 * same screen. Show opens on the list and loads it; a click on a row fills the message view, sets
 * up its button and reports the message as read. Deleting waits for the server before the row
 * goes. The index msgSelectionIndex links the open message to the list, so it is checked again
 * whenever the list may have changed.
 */
namespace Zelko.Game.Competitions;

/// <summary>The player's messages: a list of them, or one opened.</summary>
public sealed partial class Inbox : Screen_Base_Anim
{
    private const int LongCaptionLetters = 7;
    private const float ShortButtonWidth = 168f;
    private const float LongButtonWidth = 200f;

    private int msgSelectionIndex;

    public required ServerListView inboxPagelistManager { get; init; }

    /// <summary>Holds the list and its empty notice.</summary>
    public required Node InboxListGO { get; init; }
    public required Node InboxInMsg { get; init; }
    public required Label in_TitleTxt { get; init; }
    public required Label in_MainTxt { get; init; }
    public required Label in_DateTxt { get; init; }
    public required Node backBtn { get; init; }
    public required Node deleteBtn { get; init; }
    public required CustomButton actionBtn { get; init; }

    private static ScreensManager Screens => ScreensManager.instance;

    private ServerList<InboxList> inbox_Lists =>
        field ??= new(inboxPagelistManager, "get_myinbox", "inbox_list")
        {
            FirstIndex = "",
            OnGivenUp = DeviceBack,
            OnRowClicked = OnClick_InboxButton,
        };

    public override void Show()
    {
        base.Show();
        // Opening the inbox clears its alert at once, without waiting for the messages to load.
        GameDataManager.instance._alertsData.inbox = "N";
        OnClick_BackButton();
        inbox_Lists.Reload();
    }

    public override void Hide(Action? onAnimComplete)
    {
        inbox_Lists.Clear();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() => CloseAudibly();

    public void OnClick_InboxButton(int index)
    {
        // The index is stored in passing, because OnClick_DeleteButton finds its message by it.
        var message = inbox_Lists.Items[msgSelectionIndex = index];
        (in_TitleTxt.Value, in_MainTxt.Value, in_DateTxt.Value) = (message.title, message.desc, message.date);
        (InboxListGO.Active, InboxInMsg.Active) = (false, true);
        (backBtn.Active, deleteBtn.Active) = (message.btn.cs_back.IsYes(), message.btn.cs_delete.IsYes());
        // The messages share one scroll view, so the next would otherwise open where the last was
        // left.
        in_MainTxt.FindInParents<ScrollView>()?.VerticalPosition = 1f;

        var action = message.action;
        actionBtn.Node.Active = !InboxAction.None.Equals(action.type, StringComparison.OrdinalIgnoreCase);
        // A claim on an earlier message may have disabled this same button.
        actionBtn.SetInteractable(true);
        actionBtn.SetText(action.btn_txt);
        // "CLAIM" with 5 letters gets the width 168, "DETAILS" with 7 gets 200.
        actionBtn.Widget.Width = action.btn_txt.Length < LongCaptionLetters ? ShortButtonWidth : LongButtonWidth;
        actionBtn.onClick = () => OnActionBtnClicked(action.type, action.data);

        // Only an unread message is reported, and it is marked "Y" here after the server's answer,
        // so without one it stays unread and is sent again on the next opening.
        if (message.is_read is "N" or "n")
            SendStatus(message, "R", _ =>
            {
                message.is_read = "Y";
                InboxListGO.Broadcast<InboxRowItem>(static row => row.RefreshData());
            });
    }

    public void OnClick_BackButton() => (InboxListGO.Active, InboxInMsg.Active) = (true, false);

    public void OnClick_DeleteButton()
    {
        // The list may have shrunk or been emptied since the message was opened, and the index may
        // then lie outside it.
        if (inbox_Lists.Items.ElementAtOrDefault(msgSelectionIndex) is not { } message)
            return;

        Screens.ShowLoading(true);
        SendStatus(message, "D", answer =>
        {
            Screens.HideLoading();
            // A missing code counts as success, as does 1; any other, such as 2, shows the
            // server's message and keeps the row.
            if (answer.Optional<int?>("response_code") is not (null or 1))
            {
                PopupManager.instance.ShowPopup(answer.Message, "ALERT", "OK");
            }
            else if (ReferenceEquals(inbox_Lists.Items.ElementAtOrDefault(msgSelectionIndex), message))
            {
                OnClick_BackButton();
                inbox_Lists.RemoveAt(msgSelectionIndex);
            }
        });
    }

    /// <summary>
    /// Serves both read marks and deletions. Only for "D" is showLoadingOnError true, as only that
    /// caller has raised the overlay; a read mark goes out unnoticed.
    /// </summary>
    private static void SendStatus(InboxList message, string status, Action<ResponseData> onAnswer) =>
        NetworkManager.instance.GetApiData(
            "update_messageread",
            new() { ["msg_id"] = $"{message.msg_id}", ["msg_status"] = status },
            onAnswer,
            showLoadingOnError: status == "D"
        );
}
