using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zelko.Server.Hosting;

/// <summary>A whole HTTP answer, held in memory so that a fault can still spoil it.</summary>
internal sealed record Reply(int Status, string ContentType, byte[] Body)
{
    public static Reply NotFound { get; } = Empty(StatusCodes.Status404NotFound);

    public static Reply Empty(int status) => new(status, "text/plain", []);

    public static Reply Json(string json) => Text("application/json", json);

    public static Reply Html(string html) => Text("text/html", html);

    public async Task WriteTo(HttpContext context)
    {
        context.Response.StatusCode = Status;
        context.Response.ContentType = ContentType;
        context.Response.ContentLength = Body.Length;
        await context.Response.Body.WriteAsync(Body, context.RequestAborted);
    }

    private static Reply Text(string type, string text) =>
        new(StatusCodes.Status200OK, $"{type}; charset=utf-8", Encoding.UTF8.GetBytes(text));
}
