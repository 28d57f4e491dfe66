using System.Text.Json;

namespace Zelko.Server.Sockets;

/// <summary>
/// One Socket.IO client on the default namespace. Values are sent as JSON, with their members' own names; byte arrays
/// among them go as binary attachments, and those that arrive read as Base64 text.
/// </summary>
public sealed partial class SocketConnection
{
    private readonly FrameChannel frames;
    private readonly IReadOnlyDictionary<string, string> headers;
    private readonly ISocketHandler handler;
    private readonly FaultOptions faults;
    private readonly Dictionary<int, Action<IReadOnlyList<JsonElement>>> awaitedAnswers = [];
    private int nextAnswerId;

    internal SocketConnection(
        FrameChannel frames,
        IReadOnlyDictionary<string, string> headers,
        ISocketHandler handler,
        ServerLoop loop,
        FaultOptions faults
    )
    {
        this.frames = frames;
        this.headers = headers;
        this.handler = handler;
        this.faults = faults;
        Loop = loop;
        frames.BinaryReceived = attachment => loop.Run(() => Receive(attachment));
    }

    public string Id { get; } = Guid.NewGuid().ToString("N");

    /// <summary>The loop whose turn it must be when this socket is used.</summary>
    public ServerLoop Loop { get; }

    public bool IsConnected { get; private set; }

    internal int MessagesHandled { get; private set; }

    internal int MessagesSent { get; private set; }

    /// <summary>A header of the handshake, whatever its letter case.</summary>
    public string? Header(string name) => headers.GetValueOrDefault(name);

    /// <summary>Sends an event; nothing happens once the connection has ended.</summary>
    public void Emit(string name, params object?[] arguments) => Send(Packet.Event, null, [name, .. arguments]);

    /// <summary>Sends an event that asks for an acknowledgement, which may never come.</summary>
    public void Ask(string name, object?[] arguments, Action<IReadOnlyList<JsonElement>> answered) =>
        Loop.Run(() =>
        {
            awaitedAnswers[nextAnswerId] = answered;
            Send(Packet.Event, nextAnswerId++, [name, .. arguments]);
        });

    /// <summary>Says goodbye after what was already emitted.</summary>
    public void Close() =>
        Loop.Run(() =>
        {
            frames.Send(Packet.Disconnect);
            End();
        });

    /// <summary>Breaks the connection as a failing network would.</summary>
    public void Drop() =>
        Loop.Run(() =>
        {
            End();
            frames.Abort();
        });

    private void Send(string type, int? id, object?[] values) =>
        Loop.Run(() =>
        {
            if (!IsConnected)
                return;
            var (frame, attachments) = Packet.Write(type, id, values);
            frames.Send(frame, attachments);
            MessagesSent++;
        });
}
