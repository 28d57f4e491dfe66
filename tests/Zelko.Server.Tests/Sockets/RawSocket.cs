/*
 * Speaks Socket.IO's wire format by hand: Connect performs the handshake, after which Send and
 * Next pass single messages through as they are. One 90-second limit, counted from construction,
 * covers all the calls together, so a server that never answers ends the test with a cancellation,
 * which Next does not catch.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace Zelko.Server.Tests.Sockets;

/// <summary>A bare WebSocket, so that the tests see and write every frame themselves.</summary>
internal sealed class RawSocket : IDisposable
{
    private readonly ClientWebSocket socket = new();
    private readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(90));

    /// <summary>Returns the server's answer to the namespace's connect packet.</summary>
    public async Task<string?> Connect(Uri server, string token, params (string Name, string Value)[] headers)
    {
        foreach (var (name, value) in headers)
            socket.Options.SetRequestHeader(name, value);
        socket.Options.SetRequestHeader("Authorization", token);
        await socket.ConnectAsync(
            new Uri($"ws://{server.Authority}/socket.io/?EIO=4&transport=websocket"),
            patience.Token
        );
        // The opening packet has to be taken first. "40" then asks for the default namespace, and
        // the next message is the verdict: "40{" when accepted, "44{" when refused.
        Assert.StartsWith("0{", await Next());
        await Send("40");
        return await Next();
    }

    public Task Send(string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, patience.Token);

    public Task Send(byte[] attachment) =>
        socket.SendAsync(attachment, WebSocketMessageType.Binary, true, patience.Token);

    /// <summary>Nothing once the connection has ended.</summary>
    public async Task<string?> Next()
    {
        var text = new ArrayBufferWriter<byte>();
        try
        {
            ValueWebSocketReceiveResult part;
            do
            {
                // A message may arrive in parts. Decoding waits for the last one, so a character
                // split between two parts stays whole.
                part = await socket.ReceiveAsync(text.GetMemory(4096), patience.Token);
                text.Advance(part.Count);
            } while (!part.EndOfMessage);
            return part.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(text.WrittenSpan);
        }
        catch (WebSocketException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        socket.Dispose();
        patience.Dispose();
    }
}
