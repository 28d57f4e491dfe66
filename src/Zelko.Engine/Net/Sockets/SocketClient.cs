using System.Text.Json;

namespace Zelko.Engine.Net;

/// <summary>
/// A Socket.IO client on the default namespace, over WebSocket. It reconnects until it is closed, refused or sent
/// away. Everything is called on the frame thread, at the start of a tick and in the order in which it arrived.
/// </summary>
public sealed partial class SocketClient(string address, SocketOptions? options = null)
{
    // Events of the connection itself. Only the error has a value: the refusal's { message, data }.
    public const string ConnectEvent = "connect";
    public const string DisconnectEvent = "disconnect";
    public const string ReconnectEvent = "reconnect";
    public const string ErrorEvent = "error";

    private readonly SocketOptions options = options ?? new SocketOptions();

    /// <summary>The options' own, writing byte arrays as binary attachments.</summary>
    private readonly JsonSerializerOptions json = SocketAttachments.With((options ?? new SocketOptions()).Json);

    private readonly List<Listener> listeners = [];
    private readonly Queue<(SocketFrame Frame, Action<SocketMessage>? Answered)> unsent = [];
    private readonly Dictionary<int, Action<SocketMessage>> awaitedAnswers = [];
    private int nextAnswerId;

    /// <summary>Asked anew for every attempt to connect.</summary>
    public Func<IEnumerable<KeyValuePair<string, string>>> Headers { get; set; } = () => [];

    public void On(string name, Action<SocketMessage> heard) => listeners.Add(new Listener(name, heard, once: false));

    public void Once(string name, Action<SocketMessage> heard) => listeners.Add(new Listener(name, heard, once: true));

    public void Off(string name) => listeners.RemoveAll(listener => listener.Name == name);

    public void OffAll() => listeners.Clear();

    /// <summary>Sends an event, or queues it until there is a connection. Byte arrays among its values go as binary.</summary>
    public void Emit(string name, params object?[] arguments) => Send(name, arguments, null);

    /// <summary>Sends an event that is worthless later: without a connection it is dropped.</summary>
    public void EmitVolatile(string name, params object?[] arguments)
    {
        if (IsConnected)
            Send(name, arguments, null);
    }

    /// <summary>Like <see cref="Emit"/>, asking for an answer. None comes once the connection that carried it has dropped.</summary>
    public void Ask(string name, object?[] arguments, Action<SocketMessage> answered) =>
        Send(name, arguments, answered);

    public void AskVolatile(string name, object?[] arguments, Action<SocketMessage> answered)
    {
        if (IsConnected)
            Send(name, arguments, answered);
    }

    private void Send(string name, object?[] arguments, Action<SocketMessage>? answered)
    {
        if (closed)
            return;
        unsent.Enqueue((SocketFrame.Carrying(SocketFrame.Event, null, [name, .. arguments], json), answered));
        Flush();
    }

    private void Flush()
    {
        while (announced && link is { IsOpen: true } && unsent.TryDequeue(out var message))
        {
            int? id = null;
            if (message.Answered is not null)
                awaitedAnswers[(id = nextAnswerId++).Value] = message.Answered;
            link.Send(message.Frame with { Id = id });
        }
    }

    private void HearEvent(SocketLink from, SocketFrame frame)
    {
        if (frame.Values() is not [{ ValueKind: JsonValueKind.String } name, .. var arguments])
            return;
        Raise($"{name}", new SocketMessage(arguments, json, frame.Id is null ? null : Acknowledge));

        void Acknowledge(object?[] answer) =>
            from.Send(SocketFrame.Carrying(SocketFrame.Answer, frame.Id, answer, json));
    }

    private void HearAnswer(SocketFrame frame)
    {
        if (frame.Id is not { } id || !awaitedAnswers.Remove(id, out var answered))
            return;
        var message = new SocketMessage(frame.Values(), json);
        Log.Guard(() => answered(message), "a socket answer");
    }

    private void Raise(string name, params JsonElement[] values) => Raise(name, new SocketMessage(values, json));

    private void Raise(string name, SocketMessage message)
    {
        foreach (var listener in listeners.FindAll(each => each.Name == name))
        {
            // An earlier listener may have removed this one.
            if (listener.Once ? listeners.Remove(listener) : listeners.Contains(listener))
                Log.Guard(() => listener.Heard(message), name);
        }
    }

    private sealed class Listener(string name, Action<SocketMessage> heard, bool once)
    {
        public string Name => name;
        public Action<SocketMessage> Heard => heard;
        public bool Once => once;
    }
}
