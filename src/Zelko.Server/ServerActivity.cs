namespace Zelko.Server;

/// <summary>
/// The counters that tell a test when the server has settled. It has when <see cref="IsIdle"/> holds, the clients'
/// unanswered requests number <see cref="RequestsParked"/>, and the three socket figures agree with the clients' own.
/// </summary>
/// <remarks>
/// Socket messages are events and acknowledgements. They are counted over the open sockets only, so whatever was
/// lost with a dropped connection leaves the sums with it.
/// </remarks>
public readonly record struct ServerActivity
{
    /// <summary>HTTP requests since the start, socket upgrades aside.</summary>
    public int RequestsReceived { get; init; }

    public int RequestsRunning { get; init; }

    /// <summary>Requests held back by a fault, which only the clock or the client's time-out moves on.</summary>
    public int RequestsParked { get; init; }

    public int SocketsOpen { get; init; }

    /// <summary>Messages received and dealt with, or parked on the clock.</summary>
    public int SocketMessagesHandled { get; init; }

    public int SocketMessagesSent { get; init; }

    /// <summary>Pings whose answer is on its way; the clock must not run on to their time-out.</summary>
    public int PingsUnanswered { get; init; }

    public bool IsIdle => RequestsRunning == 0 && PingsUnanswered == 0;
}
