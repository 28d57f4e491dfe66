using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zelko.Server.Sockets;

/// <summary>
/// Text frames, and the binary ones that carry attachments, over one WebSocket. Sending never waits: a client that
/// stops reading is dropped.
/// </summary>
internal sealed class FrameChannel(WebSocket socket)
{
    public const int LargestFrameBytes = 100_000;
    private const int LongestBacklog = 16_384;

    private readonly Channel<(string? Text, byte[]? Binary)> outgoing = Channel.CreateBounded<(string?, byte[]?)>(
        LongestBacklog
    );
    private volatile bool finished;

    /// <summary>Hears each binary frame in its place among the text frames; without it they are passed over.</summary>
    public Action<byte[]>? BinaryReceived { get; set; }

    public void Send(string frame) => Queue((frame, null));

    /// <summary>Sends a text frame with the binary frames that belong to it, one after the other.</summary>
    public void Send(string frame, IReadOnlyList<byte[]> attachments)
    {
        Queue((frame, null));
        foreach (var attachment in attachments)
            Queue((null, attachment));
    }

    /// <summary>Closes once everything queued has been sent.</summary>
    public void Finish()
    {
        finished = true;
        outgoing.Writer.TryComplete();
    }

    public void Abort()
    {
        Finish();
        socket.Abort();
    }

    /// <summary>Moves frames both ways until the connection ends, then says so.</summary>
    public async Task Pump(Action<string> received, Action ended)
    {
        var writing = UntilBroken(Write());
        await UntilBroken(Read(received));
        ended();
        Finish();
        await writing;
    }

    private async Task Read(Action<string> received)
    {
        var frame = new ArrayBufferWriter<byte>();
        while (true)
        {
            var part = await socket.ReceiveAsync(frame.GetMemory(4096), CancellationToken.None);
            frame.Advance(part.Count);
            if (part.MessageType == WebSocketMessageType.Close || frame.WrittenCount > LargestFrameBytes)
                return;
            if (!part.EndOfMessage)
                continue;
            if (part.MessageType == WebSocketMessageType.Binary)
                BinaryReceived?.Invoke(frame.WrittenSpan.ToArray());
            else
                received(Encoding.UTF8.GetString(frame.WrittenSpan));
            frame.ResetWrittenCount();
        }
    }

    private async Task Write()
    {
        await foreach (var (text, binary) in outgoing.Reader.ReadAllAsync())
        {
            var (bytes, type) = text is null
                ? (binary ?? [], WebSocketMessageType.Binary)
                : (Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text);
            await socket.SendAsync(bytes, type, true, CancellationToken.None);
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }

    private void Queue((string?, byte[]?) frame)
    {
        if (!finished && !outgoing.Writer.TryWrite(frame))
            Abort();
    }

    private static async Task UntilBroken(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception problem)
            when (problem is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // A broken connection ends like any other.
        }
    }
}
