namespace Zelko.Game.Competitions;

/// <summary>The head of a board.</summary>
/// <param name="lb_Info">Shown in place of an empty list.</param>
public sealed record LB(
    [property: JsonPropertyName("event_id")] int lb_event_id,
    [property: JsonPropertyName("e_time")] int lb_Endtime,
    SponsersData? sponsors,
    [property: JsonPropertyName("heading")] string lbHeading = "",
    [property: JsonPropertyName("n")] string lb_EventTitle = "",
    [property: JsonPropertyName("info")] string lb_Info = "",
    [property: JsonPropertyName("d_txt")] string note_txt = "",
    [property: JsonPropertyName("lb_dur")] string lb_duration = ""
);
