/*
 * Fills one row of the event dropdown: the name, gold when selected, a state icon, and the click
 * that chooses the event. The board's controller calls Init for each entry, and again on a row
 * that becomes the selected one.
 */
namespace Zelko.Game.Competitions;

/// <summary>One event in the leaderboard's dropdown.</summary>
public sealed class LbEventsReference : Component
{
    private static readonly Color Selected = Color.Hex(0xE5AD0F);
    private static readonly Color LiveGreen = Color.Hex(0x0E9B07);
    private static readonly Color UpcomingOrange = Color.Hex(0xF17A00);

    public required CustomButton Button { get; init; }
    public required Label Name { get; init; }
    public required Image StateIcon { get; init; }

    /// <summary>The event shown since the last <see cref="Init"/>.</summary>
    public EventNames? Entry { get; private set; }

    public void Init(EventNames entry, bool isSelected, Action onChosen)
    {
        Entry = entry;
        (Name.Value, Name.Color) = (entry.event_Names, isSelected ? Selected : RankBadge.Grey);
        (StateIcon.Icon, StateIcon.Color) = entry.t_state switch
        {
            EventState.Upcoming => (Icon.Circle, UpcomingOrange),
            EventState.Live => (Icon.Circle, LiveGreen),
            _ => (Icon.FlagCheckered, Color.White),
        };
        // Assigned rather than added, so a row filled again drops the choice of its former event.
        Button.onClick = onChosen;
        // The selected event cannot be chosen again, which spares a fetch of the board already
        // shown.
        Button.SetInteractable(!isSelected);
    }
}
