namespace Zelko.Game.Competitions;

/// <summary>One past race.</summary>
/// <param name="pos">The place as rich text, or "TIME OUT".</param>
public sealed record RaceHistory(
    int league_id,
    string pos = "",
    string mode = "",
    string map = "",
    string rr = "",
    string earned_ut = "",
    string earned_rr = "",
    string r_date = "",
    string r_time = ""
);
