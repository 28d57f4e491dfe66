using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zelko.Server.Sockets;

/// <summary>Text frames over one WebSocket. Sending never waits: a client that stops reading is dropped.</summary>
internal sealed class FrameChannel(WebSocket socket)
{
    public const int LargestFrameBytes = 100_000;
    private const int LongestBacklog = 16_384;

    private readonly Channel<string> outgoing = Channel.CreateBounded<string>(LongestBacklog);
    private volatile bool finished;

    public void Send(string frame)
    {
        if (!finished && !outgoing.Writer.TryWrite(frame))
            Abort();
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
            if (part.MessageType != WebSocketMessageType.Text || frame.WrittenCount > LargestFrameBytes)
                return;
            if (!part.EndOfMessage)
                continue;
            received(Encoding.UTF8.GetString(frame.WrittenSpan));
            frame.ResetWrittenCount();
        }
    }

    private async Task Write()
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync())
            await socket.SendAsync(
                Encoding.UTF8.GetBytes(frame),
                WebSocketMessageType.Text,
                true,
                CancellationToken.None
            );
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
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
