/*
 * Appends events to a local file, stamped with the user and a session number. Begin sets the user
 * and the time-out, and LogEvent does the rest, starting the file afresh when it has grown too
 * large. A disk failure costs the event, not the game.
 */
namespace Zelko.Game.Core;

/// <summary>Analytics that never leave the machine: one line of JSON for each event, in the data folder.</summary>
public sealed class AnalyticsFile : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that has outgrown this is begun again.</summary>
    private const long LargestBytes = 1 << 20;

    private string user = "";
    private TimeSpan timeout;
    private DateTimeOffset lastEvent;
    private long session;

    public void Begin(string userId, TimeSpan sessionTimeout) => (user, timeout) = (userId, sessionTimeout);

    public void LogEvent(string eventName, string parameterName, string parameterValue)
    {
        var time = Clock.UtcNow;
        // Measured from the last event, not from the session's start. With 30 minutes, events at
        // 10:00, 10:20 and 10:51 make two sessions, the second numbered by the Unix time of 10:51.
        // The first event of a launch opens one too, as lastEvent starts at year 1.
        if (time - lastEvent > timeout)
            session = time.ToUnixTimeSeconds();
        lastEvent = time;

        var line = Json.Write(
            new
            {
                time,
                user,
                session,
                eventName,
                parameterName,
                parameterValue,
            }
        );
        var file = new FileInfo(DataFiles.PathOf(FileName));
        try
        {
            // Checked before writing, so the file may pass 1,048,576 bytes by one event before the
            // next one deletes it.
            if (file is { Exists: true, Length: > LargestBytes })
                file.Delete();
            File.AppendAllLines(file.FullName, [line]);
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            Log.Warning($"An analytics event was lost: {error.Message}");
        }
    }
}
