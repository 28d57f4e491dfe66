/*
 * Answers get_leaderboard with the board of one daily or tournament competition. Board picks the
 * competition from the form, has Standings rank the field, and cuts the top rows, the rows around
 * the player and the player's own row from that one list. Row gives them all the same wire shape,
 * adding the league from Careers and the licence badge from Fleet.
 */
namespace Zelko.Server.Competitions;

/// <summary>The daily and tournament boards, live and past.</summary>
internal sealed class LeaderboardEndpoints(Calendar calendar, Standings standings, Careers careers, Fleet fleet)
    : IEndpoints
{
    private const int EventsListed = 6;
    private const int RowsAroundPlayer = 3;

    public void Map(Routes routes) => routes.AfterLogin["get_leaderboard"] = Board;

    private object Board(Account account, Form form)
    {
        // Any mode other than 2 falls back to the daily board.
        var kind =
            form.Number("mode") == (int)CompetitionKind.Tournament ? CompetitionKind.Tournament : CompetitionKind.Daily;
        var live = Competition.At(kind, calendar.Now);
        // An lb_id that is missing or 0 shows the live competition. The event names below count
        // back from the live one in either case.
        var shown = form.OptionalNumber("lb_id") is { } id and not 0 ? Competition.Named(kind, id, calendar.Now) : live;
        var board = standings.Of(shown);
        // A player without a line gets rank 0 and zero totals, so the reply still has a row for
        // them.
        var own = board.Find(line => line.Account.Id == account.Id) ?? new Standing(account);
        // Empty for ranks 0 to 10, where the player is either not on the board or already among
        // the winners. Rank 12 gives ranks 9 to 15, so 9 and 10 appear in both lists.
        var nearby = board.Where(line =>
            own.Rank > Standings.TopRows && Math.Abs(line.Rank - own.Rank) <= RowsAroundPlayer
        );
        return new
        {
            lb = new
            {
                type = (int)kind,
                event_id = shown.Id,
                heading = kind == CompetitionKind.Daily ? "DAILY LEADERBOARD" : "MEGA RACE",
                n = shown.DatedTitle,
                d_txt = shown.Rules,
                info = "Nobody has raced yet.",
                i_d = "N",
                e_time = calendar.Until(shown.Ends).Seconds,
                lb_dur = shown.Period,
                sponsors = shown.Sponsors,
            },
            event_names = Enumerable
                .Range(0, EventsListed)
                .Select(age => live.Shifted(-age))
                .Select(each => new
                {
                    event_id = each.Id,
                    event_name = each.DatedTitle,
                    t_state = (int)each.StateAt(calendar.Now),
                }),
            winners = board.Take(Standings.TopRows).Select(line => Row(line, account)),
            position_list = nearby.Select(line => Row(line, account)),
            // The client reads the league of the player's own row as a text.
            current_player = Wire.Object(
                Row(own, account),
                new { l = $"{careers.Of(account.Id).League.Id}", w = $"{own.Wins}" }
            ),
        };
    }

    private object Row(Standing line, Account viewer) =>
        new
        {
            p = line.Rank,
            n = line.Account.Name,
            l = careers.Of(line.Account.Id).League.Id,
            o_u = fleet.Owned(line.Account.Id).Exists(car => car.IsLicensed).YesNo,
            s = $"{line.Points:N0}",
            c_p = (line.Account.Id == viewer.Id).YesNo,
            jt = $"{line.Prize:N0}",
        };
}
