/*
 * Stores and queries the history table, which has one row for each racer in a race. The rows of
 * one race share its race id, which lets RaceShared pair a reported opponent with the account that
 * reports.
 */
namespace Zelko.Server.Races;

/// <summary>Every race that has ended, in training or online.</summary>
internal sealed class RaceHistory(Database database)
{
    public void Add(PastRace race) => database.Save("history", race);

    /// <summary>
    /// The rowid settles the order of races with the same time, so that they keep their places from
    /// page to page.
    /// </summary>
    public List<PastRace> Newest(long accountId, Page page) =>
        database.All<PastRace>(
            $"SELECT * FROM history WHERE account_id = {accountId} ORDER BY at DESC, rowid DESC LIMIT {page.Limit} OFFSET {page.Start}"
        );

    /// <summary>
    /// Neither sorted nor paged, unlike Newest.
    /// </summary>
    public List<PastRace> WithCar(long accountId, int unitId) =>
        database.All<PastRace>($"SELECT * FROM history WHERE account_id = {accountId} AND unit_id = {unitId}");

    public List<PastRace> OnMap(long accountId, int mapId) =>
        database.All<PastRace>($"SELECT * FROM history WHERE account_id = {accountId} AND map_id = {mapId}");

    /// <summary>The race in which an account met the opponent whom a report token names.</summary>
    public string? RaceShared(long accountId, string reportToken) =>
        database.First<string>(
            $"""
            SELECT race_id FROM history AS theirs JOIN history AS mine USING (race_id)
            WHERE theirs.report_token = {reportToken} AND mine.account_id = {accountId} AND theirs.account_id <> {accountId}
            """
        );
}
