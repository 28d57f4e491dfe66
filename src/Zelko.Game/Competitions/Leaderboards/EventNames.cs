namespace Zelko.Game.Competitions;

/// <summary>One entry of the leaderboard's list of events.</summary>
public sealed record EventNames(
    [property: JsonPropertyName("event_id")] int event_ID,
    EventState t_state,
    [property: JsonPropertyName("event_name")] string event_Names = ""
);
