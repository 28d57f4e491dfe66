using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Zelko.Server.Storage;

/// <summary>
/// The SQLite file, used only in the server loop's turn. Every hole of a statement's interpolated string is sent as a
/// parameter, never as text.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;

    /// <summary>
    /// For tests: told after each statement has run. What the files hold then is what a server killed there leaves.
    /// </summary>
    internal Action? StatementDone { get; set; }

    public Database(ServerOptions options)
    {
        var file = Path.Combine(OwnerOnly.Given(options.DataDirectory).FullName, "zelko.db");
        // SQLite gives its journal files the database's own mode.
        OwnerOnly.File(file);
        foreach (var journal in new[] { "-wal", "-shm", "-journal" })
            OwnerOnly.IfThere(file + journal);
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Pooling = false,
                ForeignKeys = true,
            }.ToString()
        );
        connection.Open();
        // Each change is whole in the log before it counts, so a server killed at any point leaves the state before
        // or after a transaction. What a power cut may lose is the last few transactions, never a part of one.
        Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        using var schema = new StreamReader(
            typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")
                ?? throw new FileNotFoundException("Schema.sql")
        );
        Transact(() =>
        {
            Execute(FormattableStringFactory.Create(schema.ReadToEnd()));
            AddLaterColumns();
        });
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        var changed = command.ExecuteNonQuery();
        StatementDone?.Invoke();
        return changed;
    }

    /// <summary>Reads rows as positional records, matching columns to members by name, or as single values.</summary>
    public List<T> All<T>(FormattableString query)
    {
        using var command = Prepare(query);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(RowShape<T>.Read(reader));
        reader.Close();
        StatementDone?.Invoke();
        return rows;
    }

    public T? First<T>(FormattableString query) => All<T>(query).FirstOrDefault();

    public bool Any(FormattableString query) => All<long>(query).Count > 0;

    /// <summary>Writes a positional record, replacing the row with its key.</summary>
    public void Save<T>(string table, T row)
    {
        var holes = string.Join(", ", RowShape<T>.Columns.Select((_, index) => $"{{{index}}}"));
        Execute(
            FormattableStringFactory.Create(
                $"REPLACE INTO {table} ({string.Join(", ", RowShape<T>.Columns)}) VALUES ({holes})",
                RowShape<T>.Values(row)
            )
        );
    }

    /// <summary>Keeps all of the work's changes or, when it throws, none. Transactions may nest.</summary>
    public T Transact<T>(Func<T> work)
    {
        Execute($"SAVEPOINT work");
        try
        {
            return work();
        }
        catch
        {
            Execute($"ROLLBACK TO work");
            throw;
        }
        finally
        {
            Execute($"RELEASE work");
        }
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    public void Dispose() => connection.Dispose();

    /// <summary>Brings a database made by an earlier version up to the schema's columns.</summary>
    private void AddLaterColumns()
    {
        foreach (var (table, column, type) in LaterColumns)
        {
            if (!Any($"SELECT 1 FROM pragma_table_info({table}) WHERE name = {column}"))
                Execute(FormattableStringFactory.Create($"ALTER TABLE {table} ADD COLUMN {column} {type}"));
        }
        Execute($"CREATE UNIQUE INDEX IF NOT EXISTS accounts_by_name_key ON accounts (name_key)");
    }

    private static readonly (string Table, string Column, string Type)[] LaterColumns =
    [
        ("sessions", "used_at", "INTEGER"),
        ("accounts", "name_key", "TEXT"),
    ];

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = new object[statement.ArgumentCount];
        foreach (var (index, value) in statement.GetArguments().Index())
            names[index] = command.Parameters.AddWithValue($"$p{index}", Stored(value)).ParameterName;
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }

    private static object Stored(object? value) =>
        value switch
        {
            null => DBNull.Value,
            DateTimeOffset time => time.ToUnixTimeMilliseconds(),
            _ => value,
        };
}
