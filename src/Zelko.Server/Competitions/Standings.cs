namespace Zelko.Server.Competitions;

/// <summary>The boards: points from real races, and from those that the rivals are taken to drive among themselves.</summary>
internal sealed class Standings(Database database, Calendar calendar, AccountBook accounts, Rivals rivals)
{
    public const int TopRows = 10;

    private const double MostRivalRaces = 11;
    private const int RivalPointsPerRace = 640;

    // Rivals get part of their races in at once, so that a board is never bare.
    private const double HeadStart = 0.3;

    public void Score(Competition competition, long accountId, int points, bool isWin) =>
        database.Execute(
            $"""
            INSERT INTO entries (kind, event_id, account_id, points, races, wins)
            VALUES ({competition.Kind}, {competition.Id}, {accountId}, {points}, 1, {isWin})
            ON CONFLICT DO UPDATE SET points = points + excluded.points, races = races + 1, wins = wins + excluded.wins
            """
        );

    /// <summary>Best first. Ranks are unique, because the client finds the player's row by its rank.</summary>
    public List<Standing> Of(Competition competition)
    {
        if (competition.StateAt(calendar.Now) == CompetitionState.Upcoming)
            return [];
        var raced = database
            .All<Entry>($"SELECT * FROM entries WHERE kind = {competition.Kind} AND event_id = {competition.Id}")
            .Select(entry => new Standing(accounts.Get(entry.AccountId), entry.Points, entry.Races, entry.Wins));
        return
        [
            .. raced
                .Concat(AmongThemselves(competition))
                .GroupBy(
                    line => line.Account,
                    (account, lines) =>
                        new Standing(
                            account,
                            lines.Sum(line => line.Points),
                            lines.Sum(line => line.Races),
                            lines.Sum(line => line.Wins)
                        )
                )
                .OrderByDescending(line => line.Points)
                .ThenBy(line => line.Account.Id)
                .Select(
                    (line, index) =>
                        line with
                        {
                            Rank = index + 1,
                            Prize = competition.Prizes.ElementAtOrDefault(index),
                        }
                ),
        ];
    }

    /// <summary>Seeded by the competition alone, so that a board reads the same after a restart.</summary>
    private IEnumerable<Standing> AmongThemselves(Competition competition)
    {
        var elapsed = Math.Min(1, (calendar.Now - competition.Starts) / (competition.Ends - competition.Starts));
        var chance = new Random(competition.Id * 2 + (int)competition.Kind);
        foreach (var rival in rivals.All())
        {
            var keenness = Math.Pow(chance.NextDouble(), 2);
            var races = double.Lerp(1, MostRivalRaces, keenness) * double.Lerp(HeadStart, 1, elapsed);
            yield return new Standing(
                rival,
                (int)(races * RivalPointsPerRace),
                (int)Math.Ceiling(races),
                (int)(races * keenness / 2)
            );
        }
    }

    private sealed record Entry(long AccountId, int Points, int Races, int Wins);
}
