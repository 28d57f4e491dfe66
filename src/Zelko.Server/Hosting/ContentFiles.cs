using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Zelko.Server.Hosting;

/// <summary>Serves the baked catalogs, bundles and pictures, and nothing outside their folder.</summary>
internal sealed class ContentFiles(ServerOptions options)
{
    private readonly FileExtensionContentTypeProvider types = new();

    public async Task<Reply> Get(string path, CancellationToken abandoned)
    {
        if (options.ContentDirectory is not { } directory || path.Contains('\0'))
            return Reply.NotFound;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(Path.Join(root, path));
        if (!file.StartsWith(root, StringComparison.Ordinal) || !File.Exists(file))
            return Reply.NotFound;

        var type = types.TryGetContentType(file, out var known) ? known : "application/octet-stream";
        return new Reply(StatusCodes.Status200OK, type, await File.ReadAllBytesAsync(file, abandoned));
    }
}
