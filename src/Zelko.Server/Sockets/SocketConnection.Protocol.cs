/*
 * Runs the wire protocol of one client. Open sends the handshake and starts the heartbeat, Receive
 * sorts each incoming frame, and End shuts the connection down. Connect has to accept the client
 * before its events count; Dispatch then passes them to the handler, or matches acknowledgements
 * with the callbacks that Ask stored. A binary packet waits in incomplete until the other Receive
 * has gathered its attachments. None of this state is locked, so it must be touched in the loop's
 * turn.
 */
using System.Text.Json;

namespace Zelko.Server.Sockets;

// The handshake, the heartbeat and incoming frames.
public sealed partial class SocketConnection
{
    internal static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);
    /// <summary>
    /// Counted from the ping, so a client that stays silent is dropped 5 + 10 = 15 seconds after
    /// the handshake.
    /// </summary>
    internal static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(10);

    private readonly Queue<(string Frame, byte[][] Attachments)> delayed = [];
    private readonly List<byte[]> attachments = [];
    /// <summary>
    /// The one pending timer: either the next ping or the drop that follows an unanswered one.
    /// </summary>
    private IDisposable? heartbeat;
    private bool ended;

    /// <summary>A binary packet whose attachments are still coming, and how many it has.</summary>
    private (string Frame, int Count)? incomplete;

    private int attachedBytes;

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
        // A packet that comes before the last one's attachments are in leaves that one unfinished.
        if (frame.StartsWith('4'))
            ForgetAttachments();
        switch (Packet.TypeOf(frame))
        {
            // An awaited pong replaces the pending drop with the next ping. One that nobody awaits
            // matches no case and changes nothing.
            case Packet.Pong when AwaitsPong:
                AwaitsPong = false;
                Beat(PingInterval, Ping);
                break;
            case Packet.Connect:
                Connect(frame);
                break;
            case Packet.Event or Packet.Acknowledgement when IsConnected:
                MessagesHandled++;
                DispatchInOrder(frame, []);
                break;
            case Packet.BinaryEvent or Packet.BinaryAcknowledgement when IsConnected:
                // A packet that announces no attachments is passed over here, as it takes an
                // arriving attachment to complete one.
                if (Packet.AttachmentsOf(frame) is > 0 and var count)
                    incomplete = (frame, count);
                break;
            case Packet.Disconnect or Packet.Close:
                End();
                break;
        }
    }

    /// <summary>
    /// Takes one attachment of the binary packet before it; bytes that no packet announced are passed over. A packet's
    /// attachments together are bound by the size of one frame, as the client that sends them too large is dropped.
    /// </summary>
    internal void Receive(byte[] attachment)
    {
        if (ended || incomplete is not var (frame, count))
            return;
        attachments.Add(attachment);
        if ((attachedBytes += attachment.Length) > FrameChannel.LargestFrameBytes)
        {
            ForgetAttachments();
            End();
            return;
        }
        if (attachments.Count < count)
            return;
        MessagesHandled++;
        // The list is copied because it is cleared right below, while a delayed frame may still
        // need its attachments.
        DispatchInOrder(frame, [.. attachments]);
        ForgetAttachments();
    }

    private void ForgetAttachments()
    {
        (incomplete, attachedBytes) = (null, 0);
        attachments.Clear();
    }

    internal void End()
    {
        if (ended)
            return;
        // Read before the flags are cleared, so that the handler hears of a disconnection only if
        // the client had been accepted. A refused client ends without one.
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
        // Only the default namespace exists. Another is refused on its own line, and the connection stays as it was.
        var body = frame.AsSpan(Packet.Connect.Length);
        // In "/game,{}" the comma is at index 5, which gives "/game". Without a comma the whole
        // body is the name, and without a leading slash the default "/" is meant.
        var space = body.StartsWith('/')
            ? body[..(body.IndexOf(',') is >= 0 and var comma ? comma : body.Length)]
            : "/";
        if (space is not "/")
        {
            frames.Send(Packet.Write($"{Packet.ConnectError}{space},", null, new { message = "Invalid namespace" }));
            return;
        }
        if (IsConnected)
            return;
        if (handler.Check(this) is { } refusal)
        {
            frames.Send(
                Packet.Write(Packet.ConnectError, null, new { message = refusal.Message, data = refusal.Data })
            );
            End();
            return;
        }
        // Must be set before the handler is told, since Send discards whatever is emitted while it
        // is false. The reply also goes first, ahead of any event the handler emits.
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

    private void DispatchInOrder(string frame, byte[][] attached)
    {
        // While older frames wait, a new one has to queue even if the delay is now zero, or it
        // would overtake them.
        if (faults.SocketDelay <= TimeSpan.Zero && delayed.Count == 0)
        {
            Dispatch(frame, attached);
            return;
        }
        delayed.Enqueue((frame, attached));
        // Each timer delivers the oldest frame, not necessarily its own, which keeps the order
        // when the delay changes. If A comes at 0 ms with a delay of 200 and B at 10 ms with 50,
        // the timer at 60 ms delivers A and the one at 200 ms delivers B.
        Loop.After(faults.SocketDelay, () =>
        {
            var (next, its) = delayed.Dequeue();
            Dispatch(next, its);
        });
    }

    private void Dispatch(string frame, byte[][] attached)
    {
        // End does not cancel the timers of delayed frames, so they may still arrive here
        // afterwards.
        if (ended || Packet.Read(frame, attached) is not { } packet)
            return;
        if (Packet.TypeOf(frame) is Packet.Acknowledgement or Packet.BinaryAcknowledgement)
        {
            // Removing the callback lets it run once; a repeated or unknown id finds nothing.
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
