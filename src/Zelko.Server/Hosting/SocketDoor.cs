/*
 * Limits how many WebSockets are open and how long one may stay without joining. Let takes a seat
 * for the client's address, swaps the request's upgrade feature for a watched one, and gives the
 * seat back when the handler's task ends. The watched upgrade wraps the accepted socket in a
 * JoinWatch, which looks at incoming texts and passes everything else on. The counts have their
 * own lock, while the join alarm rings in the server loop's turn.
 */
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Zelko.Server.Hosting;

/// <summary>
/// Lets a bounded number of WebSockets in, fewer from one address, and closes one whose client has not joined the
/// namespace (sent "40") within a few seconds of the upgrade.
/// </summary>
internal sealed class SocketDoor(ServerLoop loop)
{
    /// <summary>
    /// Eight addresses at their own limit of 64 fill all 512 seats.
    /// </summary>
    public const int MostOpen = 512;
    public const int MostFromOneAddress = 64;
    /// <summary>
    /// Counted from the moment the upgrade is accepted, not from the arrival of the request.
    /// </summary>
    public static readonly TimeSpan JoinWithin = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Guards both counts, which must change together: open is the sum of the values in openFrom.
    /// </summary>
    private readonly Lock gate = new();
    /// <summary>
    /// Holds only addresses with at least one seat taken, so it cannot outgrow MostOpen entries.
    /// </summary>
    private readonly Dictionary<string, int> openFrom = [];
    private int open;

    /// <summary>
    /// The handler has to keep its task running as long as the socket is in use, because the seat
    /// is freed when that task ends.
    /// </summary>
    public async Task Let(HttpContext context, Func<HttpContext, Task> handle)
    {
        var upgrade = context.Features.Get<IHttpWebSocketFeature>();
        // A request that asks for no upgrade passes through without taking a seat.
        if (upgrade is not { IsWebSocketRequest: true })
        {
            await handle(context);
            return;
        }
        // A connection without a remote address yields an empty string, so such connections share
        // one count.
        var address = $"{context.Connection.RemoteIpAddress}";
        if (!TryEnter(address))
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }
        // Entered only after a seat was taken; a Leave without it would fail on the missing
        // address or free another client's seat.
        try
        {
            // Must be set before the handler runs, since accepting a WebSocket goes through this
            // feature and only then yields the wrapped socket.
            context.Features.Set<IHttpWebSocketFeature>(new WatchedUpgrade(upgrade, loop));
            await handle(context);
        }
        finally
        {
            Leave(address);
        }
    }

    /// <summary>
    /// Test and count share one lock, or two requests could both take the last seat. With 63 open
    /// from an address the next enters and makes 64; the one after is refused and changes nothing.
    /// </summary>
    private bool TryEnter(string address)
    {
        lock (gate)
        {
            var fromThere = openFrom.GetValueOrDefault(address);
            if (open >= MostOpen || fromThere >= MostFromOneAddress)
                return false;
            (open, openFrom[address]) = (open + 1, fromThere + 1);
            return true;
        }
    }

    private void Leave(string address)
    {
        lock (gate)
        {
            open--;
            // The last seat of an address removes its entry, which keeps the dictionary from
            // growing with past clients.
            if (--openFrom[address] == 0)
                openFrom.Remove(address);
        }
    }

    private sealed class WatchedUpgrade(IHttpWebSocketFeature inner, ServerLoop loop) : IHttpWebSocketFeature
    {
        public bool IsWebSocketRequest => inner.IsWebSocketRequest;

        /// <summary>
        /// The watch starts once the inner upgrade has succeeded; a failed one throws before an
        /// alarm is set.
        /// </summary>
        public async Task<WebSocket> AcceptAsync(WebSocketAcceptContext context) =>
            new JoinWatch(await inner.AcceptAsync(context), loop);
    }

    /// <summary>A WebSocket that is aborted unless its first text from the client joins the namespace in time.</summary>
    private sealed class JoinWatch : WebSocket
    {
        private static readonly byte[] Join = Encoding.ASCII.GetBytes("40");

        private readonly WebSocket inner;
        private readonly IDisposable alarm;
        /// <summary>
        /// Written by the receiving code and read by the alarm on another thread, hence volatile.
        /// </summary>
        private volatile bool joined;
        /// <summary>
        /// True before the first message and after a part that ended one; false while a message is
        /// still in fragments.
        /// </summary>
        private bool atMessageStart = true;

        public JoinWatch(WebSocket inner, ServerLoop loop)
        {
            this.inner = inner;
            // Rings inside the loop's turn, so it only aborts the socket, which does not wait for
            // the client as a close handshake would.
            alarm = loop.After(JoinWithin, () =>
            {
                if (!joined)
                    inner.Abort();
            });
        }

        public override WebSocketCloseStatus? CloseStatus => inner.CloseStatus;

        public override string? CloseStatusDescription => inner.CloseStatusDescription;

        public override WebSocketState State => inner.State;

        public override string? SubProtocol => inner.SubProtocol;

        public override void Abort() => inner.Abort();

        public override Task CloseAsync(
            WebSocketCloseStatus closeStatus,
            string? statusDescription,
            CancellationToken cancellationToken
        ) => inner.CloseAsync(closeStatus, statusDescription, cancellationToken);

        public override Task CloseOutputAsync(
            WebSocketCloseStatus closeStatus,
            string? statusDescription,
            CancellationToken cancellationToken
        ) => inner.CloseOutputAsync(closeStatus, statusDescription, cancellationToken);

        public override void Dispose()
        {
            // Calls the alarm off, so that it does not outlive the socket or hold on to it.
            alarm.Dispose();
            inner.Dispose();
        }

        /// <summary>
        /// Both receive overloads report to Watch, because a handler may read through either of
        /// them.
        /// </summary>
        public override async Task<WebSocketReceiveResult> ReceiveAsync(
            ArraySegment<byte> buffer,
            CancellationToken cancellationToken
        )
        {
            var result = await inner.ReceiveAsync(buffer, cancellationToken);
            // Only the first Count bytes belong to this read; the rest of the buffer may hold
            // older data.
            Watch(buffer.AsSpan(0, result.Count), result.MessageType, result.EndOfMessage);
            return result;
        }

        public override async ValueTask<ValueWebSocketReceiveResult> ReceiveAsync(
            Memory<byte> buffer,
            CancellationToken cancellationToken
        )
        {
            var result = await inner.ReceiveAsync(buffer, cancellationToken);
            Watch(buffer.Span[..result.Count], result.MessageType, result.EndOfMessage);
            return result;
        }

        public override Task SendAsync(
            ArraySegment<byte> buffer,
            WebSocketMessageType messageType,
            bool endOfMessage,
            CancellationToken cancellationToken
        ) => inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

        public override ValueTask SendAsync(
            ReadOnlyMemory<byte> buffer,
            WebSocketMessageType messageType,
            bool endOfMessage,
            CancellationToken cancellationToken
        ) => inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

        /// <summary>
        /// Looks only at the part that opens a message, so "40" at the start of a later fragment
        /// does not count as a join. A text that is no join leaves the alarm running, and a later
        /// message may still join in time.
        /// </summary>
        private void Watch(ReadOnlySpan<byte> part, WebSocketMessageType type, bool endOfMessage)
        {
            if (!joined && atMessageStart && type == WebSocketMessageType.Text && JoinsDefault(part))
            {
                // Set before the alarm is called off: one that is already ringing then finds the
                // flag and spares the socket.
                joined = true;
                alarm.Dispose();
            }
            atMessageStart = endOfMessage;
        }

        /// <summary>Asking for another namespace is refused and joins nothing, so it does not keep the socket.</summary>
        private static bool JoinsDefault(ReadOnlySpan<byte> message)
        {
            if (!message.StartsWith(Join))
                return false;
            var space = message[Join.Length..];
            // What follows "40" decides: nothing, a payload as in "40{}", a lone "/" or "/," means
            // the default namespace. "40/chat," starts with a slash but matches neither form, so
            // it does not join.
            return !space.StartsWith("/"u8) || space is [(byte)'/'] || space.StartsWith("/,"u8);
        }
    }
}
