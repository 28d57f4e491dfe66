/*
 * Serves the tournament list, one tournament's board and the player's past results. List and Info
 * work out their answers from the calendar and Standings at the time of the request, whereas
 * Winnings reads the rank and prize stored in the entries table. The rank is null until an entry
 * has been closed, so a tournament shows up among the winnings only after that.
 */
namespace Zelko.Server.Competitions;

/// <summary>The tournament list, one tournament's standings, and what the player has won in them.</summary>
internal sealed class TournamentEndpoints(Database database, Calendar calendar, Standings standings, RaceDesk desk)
    : IEndpoints
{
    private const CompetitionKind Kind = CompetitionKind.Tournament;

    public void Map(Routes routes)
    {
        routes.AfterLogin["get_tournaments"] = List;
        routes.AfterLogin["get_tournament_info"] = Info;
        routes.AfterLogin["get_mywinnings"] = Winnings;
    }

    private object List(Account account, Form form)
    {
        var live = Competition.At(Kind, calendar.Now);
        // The client gets them in this order: the live tournament, the next one, the previous one.
        return new
        {
            tours = new[] { live, live.Shifted(1), live.Shifted(-1) }.Select(tournament => Card(tournament, form)),
            last_session = desk.LastSession(account.Id),
        };
    }

    private object Card(Competition tournament, Form form)
    {
        var state = tournament.StateAt(calendar.Now);
        // The countdown and the date run to the next change: the start while upcoming, otherwise
        // the end, which for a completed tournament is already past.
        var change = state == CompetitionState.Upcoming ? tournament.Starts : tournament.Ends;
        var left = calendar.Until(change);
        // The rewards are keyed by place, 1 to 3, and read Prizes[0] to Prizes[2], so a tournament
        // needs at least three prizes or the list fails.
        return new
        {
            event_id = tournament.Id,
            race_mode = (int)Kind,
            t_title = tournament.Title,
            t_img = form.Address(tournament.Theme.IconPath),
            bg_img = form.Address(tournament.Theme.BackgroundPath),
            d_txt = tournament.Rules,
            t_state = (int)state,
            t_status = $"{state}",
            t_time = new
            {
                id = (state == CompetitionState.Completed || left.InDays).YesNo,
                r_time = left.Seconds,
                date = change.DateText,
            },
            prize = tournament.Prizes.Sum(),
            rewards = Enumerable.Range(1, 3).ToDictionary(place => place, place => tournament.Prizes[place - 1]),
        };
    }

    private object Info(Account account, Form form)
    {
        var tournament = Competition.Named(Kind, form.Number("event_id"), calendar.Now);
        var board = standings.Of(tournament);
        // An upcoming tournament has an empty board, so the player then gets rank 0 and zero
        // totals, as does one who has not raced in it.
        var own = board.Find(line => line.Account.Id == account.Id) ?? new Standing(account);
        // The winner rows compare whole records with own to mark the player. A player who is not
        // on the board has rank 0, which no board line has, so no row is marked for them.
        return new
        {
            event_name = tournament.Title,
            t_state = (int)tournament.StateAt(calendar.Now),
            tour_dur = tournament.Period,
            e_time = calendar.Until(tournament.Ends).Seconds,
            d_txt = tournament.Rules,
            tour_img = form.Address(tournament.Theme.IconPath),
            sponsors = tournament.Sponsors,
            winners = board
                .Take(Standings.TopRows)
                .Select(line => new
                {
                    p = line.Rank,
                    n = line.Account.Name,
                    s = $"{line.Points}",
                    c_p = (line == own).YesNo,
                    jt = line.Prize,
                }),
            player_stats = new
            {
                p = own.Rank,
                n = account.Name,
                rs = own.Races,
                w = own.Wins,
                s = own.Points,
                jt = own.Prize,
            },
        };
    }

    private object Winnings(Account account, Form form)
    {
        var page = Page.Of(form);
        // The highest event id comes first, and entries that are still open are left out.
        var results = database.All<Result>(
            $"""
            SELECT * FROM entries WHERE account_id = {account.Id} AND kind = {Kind} AND rank IS NOT NULL
            ORDER BY event_id DESC LIMIT {page.Limit} OFFSET {page.Start}
            """
        );
        return page.Answer("winnings", results, result => new
        {
            r = $"{result.Rank}",
            t = result.Tournament.Title,
            s = $"{result.Points:N0}",
            jt = $"{result.Prize:N0}",
            date = result.Tournament.Starts.DateText,
        });
    }

    private sealed record Result(int EventId, int Rank, int Points, int Prize)
    {
        /// <summary>
        /// The query filters on Kind, so the event id alone is enough to rebuild the competition.
        /// </summary>
        public Competition Tournament => new(Kind, EventId);
    }
}
