namespace Zelko.Game.Competitions;

/// <summary>One of the day's missions: so much progress made, of so much needed, for a bonus.</summary>
public sealed record Mission(
    int id,
    int ut_bonus,
    int c_progress,
    int t_progress,
    int p_percent,
    int end_time,
    MissionsClaimStatusEnum btn_status,
    string mission = "",
    string trans_id = ""
);
