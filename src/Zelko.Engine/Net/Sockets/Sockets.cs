/*
 * Holds the opened clients: each joins through its own Open, is polled once a tick, and is dropped
 * from the list at the first tick after it closes.
 */
namespace Zelko.Engine.Net;

/// <summary>Gives every opened <see cref="SocketClient"/> its turn in each tick, and closes them with the launch.</summary>
public sealed class Sockets : EngineService
{
    private readonly List<SocketClient> clients = [];

    public static SocketActivity Activity => Runtime.Find<Sockets>()?.Count() ?? default;

    /// <summary>
    /// False for a client already listed, which Open then connects again only if it has neither a
    /// link nor a retry due.
    /// </summary>
    internal bool Add(SocketClient client)
    {
        if (clients.Contains(client))
            return false;
        clients.Add(client);
        return true;
    }

    protected internal override void BeginTick()
    {
        clients.RemoveAll(static client => client.IsClosed);
        // Polling runs listeners, which may open further clients; with the count taken first,
        // those wait for the next tick.
        for (int i = 0, count = clients.Count; i < count; i++)
            clients[i].Poll();
    }

    protected internal override void Shutdown() => clients.ForEach(client => client.Close());

    private SocketActivity Count()
    {
        var (connecting, open, sent, received) = (0, 0, 0, 0);
        foreach (var client in clients)
        {
            // A client waiting between attempts has no link and counts as neither.
            if (client.Link is { IsConnecting: true })
                connecting++;
            else if (client.Link is { IsOpen: true } link)
                (open, sent, received) = (open + 1, sent + link.MessagesSent, received + link.MessagesReceived);
        }

        return new SocketActivity(connecting, open, sent, received);
    }
}
