/*
 * Opens a card for the racer in the clicked row and sends reports about that racer. The clicked
 * index is kept in reportedSelectedIndex, from which OnSaveButtonClick later finds whom to report.
 * The card has two sides, player and form, and ShowReportForm switches between them.
 */
namespace Zelko.Game.Presentation;

// An opponent's card, and reporting that opponent.
public sealed partial class RaceResultScreen
{
    private const int ShortestMessage = 5;

    /// <summary>
    /// Indexes _AllData and _players alike. It is -1 until a row is clicked, which must happen
    /// before a report is sent.
    /// </summary>
    private int reportedSelectedIndex = -1;
    private string cheetingType = "1";

    public required PlayerCardParts card { get; init; }

    public void OnPlayerInfoButtonClick(int i)
    {
        var racer = _AllData[reportedSelectedIndex = i];
        card.playerInfo.Show(racer, _players[i]);
        card.reportBtn.SetInteractable(!racer.isreported);
        // The form may still be open from before, and a racer already reported must not be offered
        // it.
        if (racer.isreported)
            OnBackButtonClick();
        card.playerinfopopUp.Active = true;
    }

    public void OnPlayerInfoCloseButtonClick() => card.playerinfopopUp.Active = false;

    public void OnReportButtonClick() => ShowReportForm(true);

    public void OnBackButtonClick() => ShowReportForm(false);

    /// <summary>With neither box ticked, the last choice stands.</summary>
    public void ToggleGroupBtnClick() =>
        cheetingType = (card.cheatingToggle.IsOn, card.griefingToggle.IsOn) switch
        {
            (true, true) => "1,2",
            (true, false) => "1",
            (false, true) => "2",
            _ => cheetingType,
        };

    public void OnSaveButtonClick()
    {
        var racer = _AllData[reportedSelectedIndex];
        var report = new Report(racer.t, Socket.roomId, card.report_Msg.Value, cheetingType);
        Screens.ShowLoading(true);
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(OnSaveButtonClick, Screens.HideLoading);
        NetworkManager.instance.GetApiData("report_player", new() { ["report"] = report.ToJs() }, answer =>
        {
            // On failure the form stays open with its text, so the player can send it again.
            Screens.HideLoading();
            if (!answer.Succeeded)
            {
                PopupManager.instance.ShowPopup(answer.Message, "ERROR", "OK");
                return;
            }

            // Kept on the racer's data, so the report button stays disabled when the card is
            // reopened.
            racer.isreported = true;
            card.reportBtn.SetInteractable(false);
            ShowReportForm(false);
        });
    }

    /// <summary>
    /// Call it once per screen, as a second call would add each handler again.
    /// </summary>
    private void WirePlayerCard()
    {
        // The index is a fresh variable on each pass, so each handler keeps its own row.
        foreach (var (index, row) in _players.Index())
            row.reportButton.onClick += () => OnPlayerInfoButtonClick(index);
        card.closeBtn.onClick += OnPlayerInfoCloseButtonClick;
        card.reportBtn.onClick += OnReportButtonClick;
        card.backBtn.onClick += OnBackButtonClick;
        card.reportSendBtn.onClick += OnSaveButtonClick;
        card.cheatingToggle.Changed += _ => ToggleGroupBtnClick();
        card.griefingToggle.Changed += _ => ToggleGroupBtnClick();
        // Surrounding spaces do not count: "  hey  " has a length of 3 and leaves sending
        // disabled.
        card.report_Msg.Changed += message =>
            card.reportSendBtn.SetInteractable(message.Trim().Length >= ShortestMessage);
    }

    /// <summary>
    /// The close button goes away with the form, which is left by its back button.
    /// </summary>
    private void ShowReportForm(bool shown)
    {
        (card.reportContent.Active, card.playerContent.Active, card.closeBtn.Node.Active) = (shown, !shown, !shown);
        card.title.Value = shown ? "REPORT" : "PLAYER INFO";
    }
}
