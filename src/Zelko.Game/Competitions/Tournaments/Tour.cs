/*
 * Carries one tournament of the server's list; its time and rewards are required, while texts left
 * out default to empty.
 */
namespace Zelko.Game.Competitions;

/// <summary>One tournament of the list.</summary>
public sealed record Tour(
    int event_id,
    int race_mode,
    EventState t_state,
    int prize,
    string t_title = "",
    string t_img = "",
    string bg_img = "",
    string d_txt = ""
)
{
    public required TournamentScreenTime t_time { get; init; }
    public required Rewards rewards { get; init; }
}
