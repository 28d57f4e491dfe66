/*
 * Supplies the client's screens for choosing a race. Modes describes the tournament found for the
 * calendar's present time, while Pots lists the fixed rooms of Pot.All. Both add
 * RaceDesk.LastSession, a number from 0 to 2 that tells whether the player has a race whose end is
 * still to be seen.
 */
namespace Zelko.Server.Races;

/// <summary>The screens on the way to a race: the three modes and the pots.</summary>
internal sealed class LobbyEndpoints(Calendar calendar, RaceDesk desk) : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.AfterLogin["get_racemodes"] = Modes;
        routes.AfterLogin["get_raceentrydetails"] = Pots;
    }

    private object Modes(Account account, Form form)
    {
        // RaceDesk.Admit looks the tournament up in the same way, and refuses an entry whose id no
        // longer matches.
        var tournament = Competition.At(CompetitionKind.Tournament, calendar.Now);
        var left = calendar.Until(tournament.Ends);
        return new
        {
            competitive_mode = new { c_s = "Y" },
            training_mode = new { c_s = "Y" },
            megarace_mode = new
            {
                c_s = "Y",
                c_p_mrt = "Y",
                c_s_lb = "Y",
                info = tournament.Rules,
                marquee_txt = $"{tournament.Title}  •  PRIZE POOL {tournament.Prizes.Sum().AsCoins}  •  FREE ENTRY",
                event_status = (int)CompetitionState.Live,
                event_time = new { i_d = left.InDays.YesNo, r_time = left.Value },
            },
            last_session = desk.LastSession(account.Id),
        };
    }

    /// <summary>
    /// Prizes are worked out from the fee: 500 gives 1,250, 750 and 375. The free pot has an empty
    /// list of rewards.
    /// </summary>
    private object Pots(Account account, Form form) =>
        new
        {
            bet_details = Pot.All.Select(pot => new
            {
                id = pot.Id,
                ut = pot.Fee,
                value = pot == Pot.Free ? "FREE" : pot.Fee.AsCoins,
                s_i = (pot == Pot.Free).YesNo,
                rewards = pot.Prizes.Select(prize => prize.AsCoins),
            }),
            ut_alert_message = "You don't have enough ZC for this pot. Races, missions and the wheel all earn more.",
            room_type_id = 1,
            last_session = desk.LastSession(account.Id),
        };
}
