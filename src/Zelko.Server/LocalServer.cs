using Zelko.Server.Faults;
using Zelko.Server.Hosting;
using Zelko.Server.Sockets;

namespace Zelko.Server;

/// <summary>The game's servers in one process: configuration, REST API, content files and race sockets.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly ServerLoop loop;
    private readonly RequestCounter requests = new();
    private readonly SocketEndpoint sockets;
    private readonly WebListener listener;

    private LocalServer(ServerOptions options)
    {
        loop = new ServerLoop(options.Time, options.Failed);
        Faults = new FaultOptions();
        sockets = new SocketEndpoint(loop, Faults, options.SocketHandler);
        var router = new Router(loop, requests, Faults, sockets, new ContentFiles(options.ContentDirectory));
        listener = new WebListener(router.Handle);
    }

    /// <summary>Where the server listens; this is also the configuration server's address.</summary>
    public Uri Address => listener.Address;

    public FaultOptions Faults { get; }

    /// <summary>What the server is doing at this instant.</summary>
    public ServerActivity Activity => loop.Read(() => sockets.AddTo(requests.Snapshot()));

    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataDirectory);
        var server = new LocalServer(options);
        try
        {
            await server.listener.StartAsync(options.Urls, options.DataDirectory);
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Drops the sockets of one login token, or all, and turns their reconnections away for a while.</summary>
    public void CutSockets(TimeSpan duration, string? token = null) => loop.Run(() => sockets.Cut(duration, token));

    public async ValueTask DisposeAsync()
    {
        loop.Stop();
        await listener.DisposeAsync();
    }
}
