namespace Zelko.Desktop.Launch;

/// <summary>The log of this launch, beside that of the one before. Errors also go to the console. Safe from any thread.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error in every frame must not fill the disk.</summary>
    private const int MostEntries = 20_000;

    private readonly Lock gate = new();
    private readonly StreamWriter file;
    private LogEntry? last;
    private int entries;

    public LogFile(string dataFolder)
    {
        var path = Path.Join(dataFolder, "zelko.log");
        if (File.Exists(path))
            File.Move(path, Path.Join(dataFolder, "zelko.previous.log"), overwrite: true);
        file = new StreamWriter(path) { AutoFlush = true };
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Message == last?.Message || entries++ >= MostEntries)
                return;
            last = entry;
            file.WriteLine($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level, -7} {entry.Message}");
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.Message);
        }
    }

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    /// <summary>What a thread that is still running logs afterwards is dropped.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            entries = MostEntries;
            file.Dispose();
        }
    }
}
