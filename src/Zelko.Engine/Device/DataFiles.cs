using System.Text.Json;

namespace Zelko.Engine.Device;

/// <summary>Files that are replaced whole, so that a crash leaves the old one or the new one and never half of it.</summary>
public static class DataFiles
{
    private const string DraftEnding = ".tmp";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The drafts that this process is writing, which a tidy-up must leave alone.</summary>
    private static readonly HashSet<string> Writing = [];

    private static readonly AsyncLocal<Action<string, SaveStep>?> StepWatch = new();

    /// <summary>The steps of a replacement, in order.</summary>
    public enum SaveStep
    {
        DraftCreated,
        DraftWritten,
        DraftOnDisk,
        Renamed,
    }

    /// <summary>
    /// For tests: told of each step of every replacement that this flow of work makes, once the step is done. What
    /// the disk holds at that moment is what a process killed there would leave.
    /// </summary>
    internal static Action<string, SaveStep>? WatchSteps
    {
        get => StepWatch.Value;
        set => StepWatch.Value = value;
    }

    /// <summary>Where a name such as "/mydata.dat" lies in the data folder.</summary>
    public static string PathOf(string name) => Path.Join(ThisDevice.DataFolder, name);

    /// <summary>
    /// Writes a draft beside the file, has it on the disk, then renames it over the file. Only the user can read the
    /// new file. Safe from any thread.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        var draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        lock (Writing)
            Writing.Add(draft);
        try
        {
            using (var file = new FileStream(draft, options))
            {
                Told(path, SaveStep.DraftCreated);
                file.Write(bytes);
                Told(path, SaveStep.DraftWritten);
                // Without this a rename can reach the disk before the data, and a power cut leaves an empty file.
                file.Flush(flushToDisk: true);
                Told(path, SaveStep.DraftOnDisk);
            }

            MoveFolderAside(path);
            File.Move(draft, path, overwrite: true);
            Told(path, SaveStep.Renamed);
        }
        finally
        {
            File.Delete(draft);
            lock (Writing)
                Writing.Remove(draft);
        }
    }

    /// <summary>
    /// Removes the drafts that an interrupted replacement of the file left behind. A draft is never read: the file
    /// itself is still the old one or already the new one.
    /// </summary>
    public static void RemoveDrafts(string path)
    {
        path = Path.GetFullPath(path);
        if (Path.GetDirectoryName(path) is not { } folder || !Directory.Exists(folder))
            return;

        var name = Path.GetFileName(path);
        foreach (var draft in Directory.EnumerateFiles(folder, $"{name}.*{DraftEnding}"))
        {
            var middle = Path.GetFileName(draft)[(name.Length + 1)..^DraftEnding.Length];
            bool ours;
            lock (Writing)
                ours = Writing.Contains(draft);
            if (ours || !Guid.TryParseExact(middle, "N", out _))
                continue;
            try
            {
                File.Delete(draft);
            }
            catch (Exception error) when (IsDiskFailure(error))
            {
                // Harmless where it stays, since no draft is ever read; the next start tries again.
            }
        }
    }

    /// <summary>Stores a record's public fields and properties.</summary>
    public static void WriteRecord<T>(string path, T record) =>
        Replace(path, JsonSerializer.SerializeToUtf8Bytes(record, Json));

    /// <summary>Nothing when the file is missing or is not such a record.</summary>
    public static T? ReadRecord<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Json) : null;
        }
        catch (Exception error) when (error is JsonException || IsDiskFailure(error))
        {
            return null;
        }
    }

    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A folder where the file belongs would refuse every save. It is kept, under another name, in case it holds
    /// something of the player's.
    /// </summary>
    private static void MoveFolderAside(string path)
    {
        if (!Directory.Exists(path))
            return;

        var aside = $"{path}.folder";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.folder{number}";
        Directory.Move(path, aside);
    }

    private static void Told(string path, SaveStep step) => WatchSteps?.Invoke(path, step);
}
