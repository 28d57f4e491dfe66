using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace Zelko.Engine.Net;

/// <summary>
/// One attempt to connect, and the connection that it becomes. It shakes hands and answers pings off the frame thread,
/// so a long frame does not cost the connection; it keeps no time of its own.
/// </summary>
internal sealed class SocketLink
{
    private const int LargestFrameBytes = 4 << 20;
    private static readonly TimeSpan GoodbyeLimit = TimeSpan.FromSeconds(5);

    private readonly Channel<SocketFrame> outgoing = Channel.CreateUnbounded<SocketFrame>();
    private readonly ConcurrentQueue<SocketFrame> incoming = [];
    private readonly CancellationTokenSource abort = new();
    private volatile bool accepted;
    private volatile bool ended;
    private volatile int framesHeard;
    private volatile int messagesReceived;

    public SocketLink(string address, KeyValuePair<string, string>[] headers) => Task.Run(() => Run(address, headers));

    public bool IsConnecting => !accepted && !ended;
    public bool IsOpen => accepted && !ended;
    public bool HasEnded => ended;
    public int FramesHeard => framesHeard;
    public int MessagesReceived => messagesReceived;
    public int MessagesSent { get; private set; }

    /// <summary>How long the server may be silent before it counts as gone; known once the link is open.</summary>
    public float SilenceSeconds { get; private set; }

    public bool TryTake(out SocketFrame frame) => incoming.TryDequeue(out frame);

    public void Send(SocketFrame message)
    {
        MessagesSent++;
        outgoing.Writer.TryWrite(message);
    }

    /// <summary>Says goodbye after what was already sent.</summary>
    public void Close()
    {
        abort.CancelAfter(IsOpen ? GoodbyeLimit : TimeSpan.Zero);
        ended = true;
        outgoing.Writer.TryWrite(new SocketFrame(SocketFrame.Disconnect));
        outgoing.Writer.TryComplete();
    }

    public void Abort()
    {
        ended = true;
        abort.Cancel();
    }

    private static Uri Endpoint(string address)
    {
        var server = new UriBuilder(address) { Path = "/socket.io/", Query = "EIO=4&transport=websocket" };
        server.Scheme = server.Scheme is "https" or "wss" ? "wss" : "ws";
        return server.Uri;
    }

    private async Task Run(string address, KeyValuePair<string, string>[] headers)
    {
        using var socket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.Zero } };
        try
        {
            foreach (var (name, value) in headers)
                socket.Options.SetRequestHeader(name, value);
            var endpoint = Endpoint(address);
            if (endpoint.IsLoopback)
                socket.Options.Proxy = null;
            await socket.ConnectAsync(endpoint, abort.Token);
            await await Task.WhenAny(Read(socket), Write(socket));
        }
        catch (Exception)
        {
            // Whatever broke it, from a bad address to a pulled cable, the owner sees the end and tries again.
        }
        finally
        {
            Abort();
        }
    }

    /// <summary>Ends only with the connection, so that the reader can take the server's last frames.</summary>
    private async Task Write(ClientWebSocket socket)
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync(abort.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes($"{frame}"), WebSocketMessageType.Text, true, abort.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
        await Task.Delay(Timeout.Infinite, abort.Token);
    }

    private async Task Read(ClientWebSocket socket)
    {
        var text = new ArrayBufferWriter<byte>();
        while (text.WrittenCount <= LargestFrameBytes)
        {
            var part = await socket.ReceiveAsync(text.GetMemory(4096), abort.Token);
            if (part.MessageType != WebSocketMessageType.Text)
                return;
            text.Advance(part.Count);
            if (!part.EndOfMessage)
                continue;
            if (!Hear(SocketFrame.Parse(Encoding.UTF8.GetString(text.WrittenSpan))))
                return;
            text.ResetWrittenCount();
        }
    }

    /// <summary>False when the frame ends the connection.</summary>
    private bool Hear(SocketFrame frame)
    {
        // Queued before any flag or counter tells of it, so that whoever has waited for those finds the frame.
        incoming.Enqueue(frame);
        framesHeard++;
        switch (frame.Type)
        {
            case SocketFrame.Open:
                var terms = JsonElement.Parse(frame.Json);
                var milliseconds =
                    terms.GetProperty("pingInterval").GetInt32() + terms.GetProperty("pingTimeout").GetInt32();
                SilenceSeconds = milliseconds / 1000f;
                outgoing.Writer.TryWrite(new SocketFrame(SocketFrame.Connect));
                break;
            case SocketFrame.Ping:
                outgoing.Writer.TryWrite(new SocketFrame(SocketFrame.Pong));
                break;
            case SocketFrame.Connect:
                accepted = true;
                break;
            case SocketFrame.Event or SocketFrame.Answer:
                messagesReceived++;
                break;
        }

        return frame.Type is not (SocketFrame.Close or SocketFrame.Disconnect or SocketFrame.Refusal);
    }
}
