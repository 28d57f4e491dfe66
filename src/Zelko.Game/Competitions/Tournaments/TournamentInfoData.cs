/*
 * Holds the answer to the standings request; player_stats is required, a missing winners list
 * stays empty, and sponsors may be null.
 */
namespace Zelko.Game.Competitions;

/// <summary>One tournament's standings, as the player sees them.</summary>
public sealed record TournamentInfoData(
    EventState t_state,
    int e_time,
    SponsersData? sponsors,
    string event_name = "",
    string tour_dur = "",
    string d_txt = "",
    string tour_img = ""
)
{
    [JsonPropertyName("winners")]
    public List<TournamentWinnersInfo> winnersList { get; init; } = [];
    public required Player_stats player_stats { get; init; }
}
