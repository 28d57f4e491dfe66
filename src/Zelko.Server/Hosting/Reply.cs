using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zelko.Server.Hosting;

/// <summary>
/// A whole HTTP answer. API answers are held in memory, so that a fault can still spoil them; a content file is sent
/// from the disk as the client reads it, and read in only when a fault is to spoil it.
/// </summary>
internal sealed record Reply(int Status, string ContentType, byte[] Body)
{
    private const int FileChunkBytes = 64 << 10;

    public static Reply NotFound { get; } = Empty(StatusCodes.Status404NotFound);

    /// <summary>A file that is open for reading; the reply owns it.</summary>
    public FileStream? File { get; private init; }

    public static Reply Empty(int status) => new(status, "text/plain", []);

    public static Reply Json(string json) => Text("application/json", json);

    public static Reply Html(string html) => Text("text/html", html);

    public static Reply Streamed(string contentType, FileStream file) =>
        new(StatusCodes.Status200OK, contentType, []) { File = file };

    /// <summary>The same answer with its body in memory.</summary>
    public async Task<Reply> Loaded(CancellationToken abandoned)
    {
        if (File is not { } file)
            return this;
        await using (file)
        {
            var body = new MemoryStream();
            await file.CopyToAsync(body, abandoned);
            return this with { Body = body.ToArray(), File = null };
        }
    }

    public async Task WriteTo(HttpContext context)
    {
        context.Response.StatusCode = Status;
        context.Response.ContentType = ContentType;
        if (File is { } file)
        {
            await using (file)
            {
                context.Response.ContentLength = file.Length;
                await file.CopyToAsync(context.Response.Body, FileChunkBytes, context.RequestAborted);
            }
            return;
        }
        context.Response.ContentLength = Body.Length;
        await context.Response.Body.WriteAsync(Body, context.RequestAborted);
    }

    private static Reply Text(string type, string text) =>
        new(StatusCodes.Status200OK, $"{type}; charset=utf-8", Encoding.UTF8.GetBytes(text));
}
