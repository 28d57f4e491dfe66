namespace Zelko.Server.Players;

/// <summary>Keeps careers, and carries them into each new season.</summary>
internal sealed class Careers(Database database, Calendar calendar)
{
    /// <summary>A new season halves the rating, however many have passed since the last race.</summary>
    public Career Of(long accountId) =>
        database.First<Career>($"SELECT * FROM careers WHERE account_id = {accountId}") switch
        {
            null => new Career(accountId, calendar.Season),
            var career when career.Season < calendar.Season => career with
            {
                Season = calendar.Season,
                Rating = career.Rating / 2,
            },
            var career => career,
        };

    public void Save(Career career) => database.Save("careers", career);
}
