/*
 * Checks that settling a race reaches the disk as a whole or not at all. While Settle runs,
 * StatementDone fires after each statement, and Snapshot copies the database files as a kill at
 * that moment would leave them. StateIn later opens each copy and turns its contents into text,
 * which must equal the state before the settlement or the state after it.
 */
using Microsoft.Data.Sqlite;
using Zelko.Server.Storage;

namespace Zelko.Server.Tests.Storage;

public sealed class DatabaseTests : ServerTest
{
    [Fact]
    public async Task A_server_killed_at_any_statement_of_a_race_result_restarts_with_none_or_all_of_it()
    {
        var ada = await NewPlayer();
        var entry = Entry(ada, potId: 2);
        var raceId = $"{Guid.NewGuid()}";
        // The stake is booked before the first snapshot, so that the two states differ by the
        // settlement alone.
        Assert.True(AtDesk(desk => desk.TryStake(raceId, entry)));

        var database = Server.Part<Database>();
        var data = Path.Combine(Folder.FullName, "data");
        List<string> kills = [];
        var before = Snapshot();
        database.StatementDone = () => kills.Add(Snapshot());
        AtDesk(desk =>
        {
            var rivals = desk.RivalsFor(entry, 4).Select((rival, index) => new RacerOutcome(rival, index, 70 + index));
            desk.Settle(raceId, MapUnits.All[0], [.. rivals, new RacerOutcome(entry, 4, 60)]);
            return true;
        });
        database.StatementDone = null;
        var after = Snapshot();

        var (old, @new) = (StateIn(before), StateIn(after));
        // If the states were equal, or there were hardly any statements to stop at, the comparison
        // below would pass without proving anything.
        Assert.NotEqual(old, @new);
        Assert.True(kills.Count > 5, $"{kills.Count} statements");
        var restarted = kills.Select(StateIn).ToList();
        Assert.All(restarted, state => Assert.True(state == old || state == @new));
        // The copy taken after the last statement must already hold the full result.
        Assert.Equal(@new, restarted[^1]);

        string Snapshot()
        {
            // The first snapshot and the first kill both see a count of 0, so the Guid keeps their
            // folders apart.
            var copy = Directory.CreateDirectory(
                Path.Combine(Folder.FullName, $"killed-{kills.Count}-{Guid.NewGuid():N}")
            );
            // SQLite's write-ahead log has to be copied along, since committed rows may be there
            // and not yet in the main file. The "-shm" file is an index that SQLite rebuilds from
            // the log.
            foreach (var file in Directory.GetFiles(data, "zelko.db*").Where(file => !file.EndsWith("-shm")))
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            return Path.Combine(copy.FullName, "zelko.db");
        }
    }

    /// <summary>Every row of every table, as a server started on these files would read them.</summary>
    private static string StateIn(string file)
    {
        // Without pooling, disposing the connection closes the file, so that the test's folder can
        // be deleted at the end.
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
        connection.Open();
        // The integrity report is part of the text, so a damaged copy matches neither state.
        var state = new System.Text.StringBuilder(Read(connection, "PRAGMA integrity_check"));
        foreach (
            var table in Read(connection, "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name")
                .Split('\n')
        )
            state.Append($"\n{table}:\n").Append(Read(connection, $"SELECT * FROM \"{table}\" ORDER BY 1"));
        return state.ToString();
    }

    private static string Read(SqliteConnection connection, string query)
    {
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add(
                string.Join("|", Enumerable.Range(0, reader.FieldCount).Select(column => $"{reader.GetValue(column)}"))
            );
        return string.Join("\n", rows);
    }
}
