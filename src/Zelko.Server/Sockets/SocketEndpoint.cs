/*
 * Admits clients, keeps the list of their connections, and lets the server cut them off, send them
 * events or count them. Handle stays with a client for as long as its socket lives, and passes
 * each frame and the end of the stream to the loop. The other methods use the same lists without
 * taking a turn themselves, so they must be called in the loop's turn.
 */
using Microsoft.AspNetCore.Http;

namespace Zelko.Server.Sockets;

/// <summary>Accepts Socket.IO clients: Engine.IO 4 over WebSocket, without polling.</summary>
internal sealed class SocketEndpoint(ServerLoop loop, FaultOptions faults, ISocketHandler handler)
{
    public const string Path = "/socket.io";
    private const string TokenHeader = "Authorization";

    private readonly List<SocketConnection> sockets = [];
    private readonly List<(string? Token, DateTimeOffset Until)> cuts = [];

    public async Task Handle(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var headers = context.Request.Headers.ToDictionary(
            header => header.Key,
            header => header.Value.ToString(),
            StringComparer.OrdinalIgnoreCase
        );
        // Checked before the upgrade, while a plain status code can still be the answer.
        if (faults.Offline || loop.Read(() => IsCut(headers.GetValueOrDefault(TokenHeader))))
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        using var webSocket = await context.WebSockets.AcceptWebSocketAsync();
        var frames = new FrameChannel(webSocket);
        var socket = new SocketConnection(frames, headers, handler, loop, faults);
        loop.Run(() =>
        {
            sockets.Add(socket);
            socket.Open();
        });
        // Waiting here keeps the request, and with it the web socket, alive until the stream ends.
        // End may have run by then, and a second call does nothing.
        await frames.Pump(
            received: frame => loop.Run(() => socket.Receive(frame)),
            ended: () =>
                loop.Run(() =>
                {
                    sockets.Remove(socket);
                    socket.End();
                })
        );
    }

    public void Cut(TimeSpan duration, string? token)
    {
        // Recorded before the sockets are dropped, so a client that reconnects at once is refused
        // until the time is up. A null token cuts everyone.
        cuts.Add((token, loop.Now + duration));
        foreach (var socket in sockets.FindAll(each => token is null || each.Header(TokenHeader) == token))
            socket.Drop();
    }

    public void Tell(string token, string name, object?[] arguments)
    {
        // A dropped socket stays listed until its pump ends, hence the check that it is connected.
        foreach (var socket in sockets.FindAll(each => each.IsConnected && each.Header(TokenHeader) == token))
            socket.Emit(name, arguments);
    }

    public ServerActivity AddTo(ServerActivity activity)
    {
        var open = sockets.FindAll(socket => socket.IsConnected);
        // The sums cover the sockets connected now, so they fall when one leaves.
        return activity with
        {
            SocketsOpen = open.Count,
            SocketMessagesHandled = open.Sum(socket => socket.MessagesHandled),
            SocketMessagesSent = open.Sum(socket => socket.MessagesSent),
            PingsUnanswered = open.Count(socket => socket.AwaitsPong),
        };
    }

    private bool IsCut(string? token)
    {
        // Cuts expire when the next client asks; one that ends exactly now no longer counts.
        cuts.RemoveAll(cut => cut.Until <= loop.Now);
        return cuts.Exists(cut => cut.Token is null || cut.Token == token);
    }
}
