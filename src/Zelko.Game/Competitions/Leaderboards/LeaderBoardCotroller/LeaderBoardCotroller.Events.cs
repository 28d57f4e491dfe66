/*
 * Opens and closes the event dropdown and fills it from each answer. A click on a row stores the
 * event in selectedEvent, closes the list and fetches that event's board, whose answer fills the
 * dropdown again.
 */
namespace Zelko.Game.Competitions;

// The dropdown of the mode's events.
public sealed partial class LeaderBoardCotroller
{
    private const float DropDownParkedY = 450f;
    private const float DropDownSeconds = 0.3f;

    public required CustomButton DropDownButton { get; init; }
    public required Widget DropDownArrow { get; init; }
    public required Widget DropDownPanel { get; init; }

    /// <summary>Lies behind the open list and closes it when clicked.</summary>
    public required Node DropDownCatcher { get; init; }
    public required PooledRows<LbEventsReference> Events { get; init; }

    /// <summary>
    /// The catcher is active exactly while the list is open, so it doubles as the open state.
    /// </summary>
    public void EventDropDownBtnOnClick() => SetDropDown(open: !DropDownCatcher.Active);

    public void EventDropDownClose() => SetDropDown(open: false);

    private void SetDropDown(bool open)
    {
        // A quick second click would otherwise leave two slides pulling the panel to different
        // heights.
        DropDownPanel.KillTweens();
        DropDownPanel.SlideYTo(open ? 0f : DropDownParkedY, DropDownSeconds);
        (DropDownArrow.Angle, DropDownCatcher.Active) = (open ? -90f : 90f, open);
    }

    /// <summary>Made anew with each answer, since the events move on when one ends.</summary>
    private void GenerateToggleEvents(List<EventNames> events)
    {
        Events.Clear();
        foreach (var (index, entry) in events.Index())
        {
            var row = Events.Add();
            row.Node.Name = $"EventButton_{index}";
            // Records compare by value, so the selected entry must come from the same answer to
            // match if its state has changed.
            row.Init(entry, entry == selectedEvent, () => Select(entry));
        }

        DropDownButton.SetInteractable(events.Count > 0);
    }

    private void Select(EventNames entry)
    {
        selectedEvent = entry;
        EventDropDownClose();
        LeaderBoardDataUpdates();
    }
}
