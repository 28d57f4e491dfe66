/*
 * Fetches and shows the leaderboard of the current mode, one event at a time. Show empties the
 * screen and fetches once the opening animation is complete; an arrow or a dropdown choice fetches
 * at once. Each answer reaches OnBoard, which fills the head, dropdown, clock and rows. The state
 * shared by these paths is selectedEvent: null asks with id 0 and lets the server choose, and
 * MarkBoardEvent then adopts that choice.
 */
namespace Zelko.Game.Competitions;

/// <summary>The ranked board of one event at a time, daily or mega race. Whoever opens it sets the mode first.</summary>
public sealed partial class LeaderBoardCotroller : Screen_Base_Anim
{
    private const int DailyMode = 1;
    private const int MegaMode = 2;
    private const string BoardType = "0";

    /// <summary>Without one the server chooses the board.</summary>
    private const float BoardEventMarkSeconds = 0.1f;

    private EventNames? selectedEvent;

    public required Label BoardTitle { get; init; }
    public required Label EventTitle { get; init; }
    public required Label Note { get; init; }
    public required Label CoinsTitle { get; init; }
    public required Node DailyIcon { get; init; }
    public required Node MegaIcon { get; init; }
    public required CustomButton LeftArrow { get; init; }
    public required CustomButton RightArrow { get; init; }
    public required EventClock TimeLine { get; init; }
    public required SponsorStrip Sponsors { get; init; }

    /// <summary>What the popup leaves uncovered when it lies over the dashboard.</summary>
    public required Insets DashboardFrame { get; init; }

    private static GameManager Game => GameManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;

    /// <summary>It also opens over the race-mode choice, and over a race's result, whose scene has no menus.</summary>
    private static bool IsOverDashboard =>
        Screens.CheckAndGetScreen<Screen_Base>(ScreenName.ModeSelectionScreen) is { isActive: false };

    public override void Show()
    {
        // A mode selection screen that is missing or active counts as not over the dashboard, and
        // the board is then stretched with no insets.
        this.Widget.Stretched(IsOverDashboard ? DashboardFrame : 0f);
        Empty();
        LeaderBoardType();
        _showAnimComplete = LeaderBoardDataUpdates;
        base.Show();
    }

    public override void Hide(Action? onAnimComplete)
    {
        Empty();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() => CloseAudibly();

    public void LBTypeLeftArrowBtnOnClick() => SwitchMode(DailyMode);

    public void LBTypeRightArrowBtnOnClick() => SwitchMode(MegaMode);

    /// <summary>
    /// The event and mode are read at the moment of the call, so callers must set both beforehand.
    /// </summary>
    public void LeaderBoardDataUpdates() =>
        NetworkManager.instance.GetScreenData(
            "get_leaderboard",
            new()
            {
                ["lb_id"] = $"{selectedEvent?.event_ID ?? 0}",
                ["lb_type"] = BoardType,
                ["mode"] = $"{Game.leaderBoardModeType}",
            },
            answer => OnBoard(answer.As<LeaderBoardData>()),
            BackIfShown
        );

    protected override void OnDestroy() => TimeLine.Clear();

    private void Empty()
    {
        // Cleared before the dropdown is, so nothing of the last visit is selected and the next
        // fetch sends id 0.
        selectedEvent = null;
        BoardTitle.Value = EventTitle.Value = Note.Value = "";
        EmptyBoard.Active = false;
        GenerateToggleEvents([]);
        EventDropDownClose();
        RemoveRows();
        TimeLine.Clear();
        Sponsors.Clear();
    }

    /// <summary>
    /// An event belongs to its mode, so the selection is dropped along with the old mode. The old
    /// rows stay until the new answer replaces them.
    /// </summary>
    private void SwitchMode(int mode)
    {
        (Game.leaderBoardModeType, selectedEvent) = (mode, null);
        EventDropDownClose();
        LeaderBoardType();
        LeaderBoardDataUpdates();
    }

    private void LeaderBoardType()
    {
        var isDaily = Game.leaderBoardModeType == DailyMode;
        (DailyIcon.Active, MegaIcon.Active) = (isDaily, !isDaily);
        LeftArrow.SetInteractable(!isDaily);
        RightArrow.SetInteractable(isDaily);
    }

    private void OnBoard(LeaderBoardData answer)
    {
        // Comes before the open check, so an answer that arrives after closing still takes the
        // overlay down.
        Screens.HideLoading();
        if (!IsOpen)
            return;

        var head = answer.lb;
        // An event missing from the list gives -1, for which ElementAtOrDefault returns null; the
        // clock then shows a duration and a chosen event is kept as it was.
        var eventIndex = answer.event_names.FindIndex(each => each.event_ID == head.lb_event_id);
        var boardEvent = answer.event_names.ElementAtOrDefault(eventIndex);
        // Read before selectedEvent changes, as the choice between showing the sponsors now or a
        // moment later rests on it.
        var wasChosen = selectedEvent is not null;
        // Takes the entry from the new answer, so that it equals its row in the dropdown even if
        // the event's state has changed, say from live to ended.
        if (wasChosen)
            selectedEvent = boardEvent ?? selectedEvent;
        (BoardTitle.Value, EventTitle.Value, Note.Value) = (head.lbHeading, head.lb_EventTitle, head.note_txt);
        // The first event in the list has the reward title. Any other index, -1 included, has the
        // earned one.
        CoinsTitle.Value = eventIndex == 0 ? "ZC REWARD" : "ZC EARNED";
        GenerateToggleEvents(answer.event_names);
        // Only a live event counts down, and the clock is handed the fetch so that the board can
        // be renewed; upcoming and ended ones show a fixed duration.
        if (boardEvent?.t_state == EventState.Live)
            TimeLine.CountDown(head.lb_Endtime, graceSeconds: 0, LeaderBoardDataUpdates);
        else
            TimeLine.ShowDuration(head.lb_duration);
        ShowBoard(answer);
        if (wasChosen)
            Sponsors.FetchSponsersData(head.sponsors);
        else
            MarkBoardEvent(eventIndex, head.sponsors);
    }

    /// <summary>The board the server chose becomes the selected event a moment later, without a second fetch.</summary>
    private void MarkBoardEvent(int eventIndex, SponsersData? sponsors)
    {
        Sponsors.FetchSponsersData(null);
        After(BoardEventMarkSeconds, () =>
        {
            // A player who picked an event within the 0.1 seconds keeps that pick. An index of -1,
            // or a dropdown emptied by closing, yields no row, and nothing is marked.
            if (
                selectedEvent is not null
                || Events.Shown.ElementAtOrDefault(eventIndex) is not { } row
                || row.Entry is not { } entry
            )
                return;
            selectedEvent = entry;
            // Filled again so that the row turns gold and its button locks; the later fetches then
            // ask for this event by id.
            row.Init(entry, isSelected: true, () => Select(entry));
            Sponsors.FetchSponsersData(sponsors);
        });
    }
}
