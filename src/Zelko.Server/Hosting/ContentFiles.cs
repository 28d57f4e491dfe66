using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Zelko.Server.Hosting;

/// <summary>
/// Serves the baked catalogs, bundles and pictures: regular files inside their folder, reached without a symbolic
/// link on the way, and sent from the disk while the client reads.
/// </summary>
internal sealed class ContentFiles(ServerOptions options)
{
    private readonly FileExtensionContentTypeProvider types = new();

    public Task<Reply> Get(string path, CancellationToken abandoned)
    {
        if (options.ContentDirectory is not { } directory || path.Contains('\0'))
            return Task.FromResult(Reply.NotFound);

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(Path.Join(root, path));
        if (!file.StartsWith(root, StringComparison.Ordinal) || !IsPlainFileUnder(root, file))
            return Task.FromResult(Reply.NotFound);

        FileStream stream;
        try
        {
            stream = new FileStream(
                file,
                FileMode.Open,
                FileAccess.Read,
                FileShare.Read,
                bufferSize: 0,
                FileOptions.Asynchronous | FileOptions.SequentialScan
            );
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return Task.FromResult(Reply.NotFound);
        }
        // Only a regular file can be sought in; a pipe or a socket cannot.
        if (!stream.CanSeek)
        {
            stream.Dispose();
            return Task.FromResult(Reply.NotFound);
        }
        var type = types.TryGetContentType(file, out var known) ? known : "application/octet-stream";
        return Task.FromResult(Reply.Streamed(type, stream));
    }

    /// <summary>Whether every step from the folder down to the file is a real folder, and the file a regular one.</summary>
    private static bool IsPlainFileUnder(string root, string file)
    {
        var entry = new FileInfo(file);
        if (!entry.Exists || entry.LinkTarget is not null || entry.Attributes.HasFlag(FileAttributes.Device))
            return false;
        for (var folder = entry.Directory; folder is not null; folder = folder.Parent)
        {
            var name = Path.TrimEndingDirectorySeparator(folder.FullName) + Path.DirectorySeparatorChar;
            if (name == root)
                return true;
            if (folder.LinkTarget is not null)
                return false;
        }
        return false;
    }
}
