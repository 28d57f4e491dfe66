using System.Text.Json;

namespace Zelko.Server.Sockets;

// The handshake, the heartbeat and incoming frames.
public sealed partial class SocketConnection
{
    internal static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);
    internal static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(10);

    private readonly Queue<string> delayed = [];
    private IDisposable? heartbeat;
    private bool ended;

    internal bool AwaitsPong { get; private set; }

    internal void Open()
    {
        var terms = new
        {
            sid = Id,
            upgrades = Array.Empty<string>(),
            pingInterval = (int)PingInterval.TotalMilliseconds,
            pingTimeout = (int)PingTimeout.TotalMilliseconds,
            maxPayload = FrameChannel.LargestFrameBytes,
        };
        frames.Send(Packet.Write(Packet.Open, null, terms));
        Beat(PingInterval, Ping);
    }

    internal void Receive(string frame)
    {
        if (ended)
            return;
        switch (Packet.TypeOf(frame))
        {
            case Packet.Pong when AwaitsPong:
                AwaitsPong = false;
                Beat(PingInterval, Ping);
                break;
            case Packet.Connect when !IsConnected:
                Connect(frame);
                break;
            case Packet.Event or Packet.Acknowledgement when IsConnected:
                MessagesHandled++;
                DispatchInOrder(frame);
                break;
            case Packet.Disconnect or Packet.Close:
                End();
                break;
        }
    }

    internal void End()
    {
        if (ended)
            return;
        var wasConnected = IsConnected;
        (ended, IsConnected, AwaitsPong) = (true, false, false);
        heartbeat?.Dispose();
        awaitedAnswers.Clear();
        frames.Finish();
        if (wasConnected)
            Loop.Run(() => handler.Disconnected(this));
    }

    private void Connect(string frame)
    {
        var namesANamespace = frame.AsSpan(Packet.Connect.Length).StartsWith('/');
        if ((namesANamespace ? new SocketRefusal("Invalid namespace", "") : handler.Check(this)) is { } refusal)
        {
            frames.Send(
                Packet.Write(Packet.ConnectError, null, new { message = refusal.Message, data = refusal.Data })
            );
            End();
            return;
        }
        IsConnected = true;
        frames.Send(Packet.Write(Packet.Connect, null, new { sid = Id }));
        handler.Connected(this);
    }

    private void Ping()
    {
        AwaitsPong = true;
        frames.Send(Packet.Ping);
        Beat(PingTimeout, Drop);
    }

    private void Beat(TimeSpan delay, Action next)
    {
        heartbeat?.Dispose();
        heartbeat = Loop.After(delay, next);
    }

    private void DispatchInOrder(string frame)
    {
        if (faults.SocketDelay <= TimeSpan.Zero && delayed.Count == 0)
        {
            Dispatch(frame);
            return;
        }
        delayed.Enqueue(frame);
        Loop.After(faults.SocketDelay, () => Dispatch(delayed.Dequeue()));
    }

    private void Dispatch(string frame)
    {
        if (ended || Packet.Read(frame) is not { } packet)
            return;
        if (Packet.TypeOf(frame) == Packet.Acknowledgement)
        {
            if (packet.Id is { } id && awaitedAnswers.Remove(id, out var answered))
                answered(packet.Values);
        }
        else if (packet.Values is [{ ValueKind: JsonValueKind.String } name, .. var arguments])
        {
            Action<object?[]>? acknowledge = packet.Id is null
                ? null
                : values => Send(Packet.Acknowledgement, packet.Id, values);
            handler.Received(this, new SocketEvent(name.ToString(), arguments, acknowledge));
        }
    }
}
