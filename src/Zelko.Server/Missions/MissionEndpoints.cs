/*
 * Answers the daily-missions request with one row for each of today's missions, as MissionLog
 * reports them. Progress is cut to a whole number for display, so 9.7 of 10 seconds shows as 9.
 */
namespace Zelko.Server.Missions;

/// <summary>The daily-missions popup.</summary>
internal sealed class MissionEndpoints(MissionLog missions, Calendar calendar) : IEndpoints
{
    /// <summary>
    /// These numbers are both the btn_status sent to the client and the sort key in List, so
    /// Claimed must stay the highest and Open the lowest.
    /// </summary>
    private const int Open = 1;
    private const int Claimable = 2;
    private const int Claimed = 3;

    public void Map(Routes routes) => routes.AfterLogin["get_dailymissions"] = List;

    // Claimed missions come first: the client takes a claimed last row to mean that all are done.
    private object List(Account account, Form form) =>
        new
        {
            end_time = calendar.UntilTomorrow.Seconds,
            missions = missions
                .Today(account.Id)
                .OrderByDescending(Status)
                .Select(each => new
                {
                    id = each.Mission.Id,
                    mission = each.Mission.Title,
                    ut_bonus = each.Mission.Reward,
                    c_progress = (int)each.Progress,
                    t_progress = each.Mission.Goal,
                    p_percent = Wire.Percent(each.Progress, each.Mission.Goal),
                    end_time = calendar.UntilTomorrow.Seconds,
                    btn_status = Status(each),
                    trans_id = $"{each.Reward?.Id}",
                }),
        };

    /// <summary>
    /// MissionLog grants the reward when the goal is reached, so no reward means unfinished.
    /// </summary>
    private static int Status(MissionProgress progress) =>
        progress.Reward switch
        {
            null => Open,
            { IsClaimed: false } => Claimable,
            _ => Claimed,
        };
}
