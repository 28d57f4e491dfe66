using System.Text.Json;

namespace Zelko.Engine.Device;

/// <summary>Files that are replaced whole, so that a crash leaves the old one or the new one and never half of it.</summary>
public static class DataFiles
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Where a name such as "/mydata.dat" lies in the data folder.</summary>
    public static string PathOf(string name) => Path.Join(ThisDevice.DataFolder, name);

    /// <summary>Only the user can read the new file. Safe from any thread.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(draft, options))
                file.Write(bytes);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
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
}
