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
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes($"{frame}"), WebSocketMessageType.Text, true, abort.Token);
            foreach (var attachment in frame.Attachments)
                await socket.SendAsync(attachment, WebSocketMessageType.Binary, true, abort.Token);
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
        await Task.Delay(Timeout.Infinite, abort.Token);
    }

    private async Task Read(ClientWebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        var binary = new Assembly();
        while (message.WrittenCount + binary.Bytes <= LargestFrameBytes)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(4096), abort.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            message.Advance(part.Count);
            if (!part.EndOfMessage)
                continue;
            var frame =
                part.MessageType == WebSocketMessageType.Binary
                    ? binary.Add(message.WrittenSpan)
                    : binary.Start(SocketFrame.Parse(Encoding.UTF8.GetString(message.WrittenSpan)));
            message.ResetWrittenCount();
            if (frame is { } complete && !Hear(complete))
                return;
        }
    }

    /// <summary>False when the frame ends the connection.</summary>
    private bool Hear(SocketFrame frame)
    {
        // Only the default namespace is joined; another one's packets only show that the server is there.
        if (!frame.IsForDefaultNamespace)
        {
            framesHeard++;
            return true;
        }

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
            case SocketFrame.Event or SocketFrame.Answer or SocketFrame.BinaryEvent or SocketFrame.BinaryAnswer:
                messagesReceived++;
                break;
        }

        return frame.Type is not (SocketFrame.Close or SocketFrame.Disconnect or SocketFrame.Refusal);
    }

    /// <summary>Holds a binary packet until its attachments are in; the size limit counts them all together.</summary>
    private sealed class Assembly
    {
        private const int MostAttachments = 10;

        private readonly List<byte[]> parts = [];
        private SocketFrame? waiting;

        public int Bytes { get; private set; }

        /// <summary>Returns the frame to hear now, if there is one.</summary>
        public SocketFrame? Start(SocketFrame frame)
        {
            // A packet that comes before the last one's attachments are in leaves that one unfinished.
            if (frame.Type.StartsWith('4'))
                Reset();
            if (frame.AttachmentCount == 0)
                return frame;
            if (frame.AttachmentCount <= MostAttachments)
                waiting = frame;
            return null;
        }

        public SocketFrame? Add(ReadOnlySpan<byte> attachment)
        {
            // Bytes that no packet announced are passed over.
            if (waiting is not { } packet)
                return null;
            parts.Add(attachment.ToArray());
            Bytes += attachment.Length;
            if (parts.Count < packet.AttachmentCount)
                return null;
            var complete = packet with { Attachments = [.. parts] };
            Reset();
            return complete;
        }

        private void Reset()
        {
            (waiting, Bytes) = (null, 0);
            parts.Clear();
        }
    }
}
