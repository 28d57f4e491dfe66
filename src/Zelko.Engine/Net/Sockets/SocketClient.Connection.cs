using System.Text.Json;

namespace Zelko.Engine.Net;

// Connecting, noticing a drop, and connecting again.
public sealed partial class SocketClient
{
    private SocketLink? link;
    private bool announced;
    private bool wasConnected;
    private bool closed;
    private int failedAttempts;
    private int framesHeard;

    /// <summary>With a link, when it is given up; without one, when the next attempt starts.</summary>
    private float deadline;

    public bool IsConnected => announced && link is { IsOpen: true };

    internal SocketLink? Link => link;
    internal bool IsClosed => closed;

    /// <summary>Connects; after a refusal or after the server sent it away, it starts afresh.</summary>
    public void Open()
    {
        if (closed)
            return;
        if (Runtime.Service<Sockets>().Add(this))
            Attempt();
        else if (link is null && float.IsPositiveInfinity(deadline))
        {
            // Not a reconnection: that is the client's own attempt after a drop.
            (wasConnected, failedAttempts) = (false, 0);
            Attempt();
        }
    }

    /// <summary>Silent and final: what was sent still arrives, and nothing else is sent, tried or called.</summary>
    public void Close()
    {
        link?.Close();
        (closed, announced, link) = (true, false, null);
        unsent.Clear();
        awaitedAnswers.Clear();
        listeners.Clear();
    }

    internal void Poll()
    {
        if (link is not { } current)
        {
            if (!closed && Clock.RealTime >= deadline)
                Attempt();
            return;
        }

        // Read first: every frame of a link that has ended is already waiting.
        var hasEnded = current.HasEnded;
        while (link == current && current.TryTake(out var frame))
            Hear(current, frame);
        if (link != current)
            return;

        Flush();
        if (announced && current.FramesHeard != framesHeard)
            (framesHeard, deadline) = (current.FramesHeard, Clock.RealTime + current.SilenceSeconds);
        if (hasEnded || Clock.RealTime >= deadline)
            Lose(retryAt: Clock.RealTime + RetryDelay());
    }

    private void Attempt()
    {
        (framesHeard, deadline) = (0, Clock.RealTime + options.ConnectTimeoutSeconds);
        link = new SocketLink(address, [.. Headers()]);
    }

    private float RetryDelay()
    {
        var delay = MathF.Min(options.RetrySeconds * MathF.Pow(2f, failedAttempts++), options.LongestRetrySeconds);
        return MathF.Min(delay * (1f + options.RetryJitter * Dice.Shared.Range(-1f, 1f)), options.LongestRetrySeconds);
    }

    private void Hear(SocketLink from, SocketFrame frame)
    {
        try
        {
            switch (frame.Type)
            {
                case SocketFrame.Connect:
                    Announce();
                    break;
                case SocketFrame.Event or SocketFrame.BinaryEvent:
                    HearEvent(from, frame);
                    break;
                case SocketFrame.Answer or SocketFrame.BinaryAnswer:
                    HearAnswer(frame);
                    break;
                case SocketFrame.Disconnect:
                    Lose(retryAt: float.PositiveInfinity);
                    break;
                case SocketFrame.Refusal:
                    Lose(retryAt: float.PositiveInfinity);
                    Raise(ErrorEvent, JsonElement.Parse(frame.Json));
                    break;
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"A malformed socket frame was skipped. {error.Message}");
        }
    }

    private void Announce()
    {
        var isReturn = wasConnected;
        (announced, wasConnected, failedAttempts) = (true, true, 0);
        Flush();
        Raise(ConnectEvent);
        if (isReturn)
            Raise(ReconnectEvent);
    }

    private void Lose(float retryAt)
    {
        var wasAnnounced = announced;
        link?.Abort();
        (link, announced, deadline) = (null, false, retryAt);
        awaitedAnswers.Clear();
        if (wasAnnounced)
            Raise(DisconnectEvent);
    }
}
