using System.Runtime.Versioning;

namespace Zelko.Server.Storage;

/// <summary>
/// Folders and files of the data folder that other users of the machine may not read: mail with login codes, the
/// database and uploads. Folders are made with mode 0700 and files with 0600; older ones are tightened when met.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A folder of the server's own, tightened if it was made before.</summary>
    public static DirectoryInfo Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);
        var folder = Directory.CreateDirectory(path, FolderMode);
        Tighten(folder, FolderMode);
        return folder;
    }

    /// <summary>A folder that the server is given: made for the owner only when missing, and left as it is otherwise.</summary>
    public static DirectoryInfo Given(string path) =>
        OperatingSystem.IsWindows() || Directory.Exists(path)
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, FolderMode);

    /// <summary>Opens a new file for writing; it fails when the name is taken.</summary>
    public static FileStream NewFile(string path)
    {
        var options = new FileStreamOptions
        {
            Mode = System.IO.FileMode.CreateNew,
            Access = FileAccess.Write,
            Options = FileOptions.Asynchronous,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

    public static void WriteAllText(string path, string text)
    {
        using var writer = new StreamWriter(NewFile(path));
        writer.Write(text);
    }

    /// <summary>Makes a file that exists, or will be made by another, the owner's only.</summary>
    public static void File(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        new FileStream(
            path,
            new FileStreamOptions
            {
                Mode = System.IO.FileMode.OpenOrCreate,
                Access = FileAccess.Write,
                UnixCreateMode = FileMode,
            }
        ).Dispose();
        Tighten(new FileInfo(path), FileMode);
    }

    /// <summary>Tightens a file that may exist, and leaves a missing one alone.</summary>
    public static void IfThere(string path)
    {
        if (!OperatingSystem.IsWindows() && System.IO.File.Exists(path))
            Tighten(new FileInfo(path), FileMode);
    }

    [UnsupportedOSPlatform("windows")]
    private static void Tighten(FileSystemInfo entry, UnixFileMode mode)
    {
        if ((entry.UnixFileMode & ~mode) != 0)
            entry.UnixFileMode = mode;
    }
}
