namespace Zelko.Server.Configuration;

/// <summary>The version of the texts that clients keep. They hold addresses, so it rises when the server moves.</summary>
internal sealed class StaticVersion(Database database)
{
    /// <summary>Raise this when the settings, help or community texts change.</summary>
    private const int TextRevision = 1;

    public int Current => TextRevision + database.First<int>($"SELECT static_version FROM server");

    public void ListeningAt(Uri address) =>
        database.Execute(
            $"""
            INSERT INTO server VALUES (1, {address.ToString()}, 0)
            ON CONFLICT DO UPDATE SET address = excluded.address, static_version = static_version + 1
            WHERE address <> excluded.address
            """
        );
}
