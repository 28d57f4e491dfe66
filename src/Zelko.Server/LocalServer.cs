using Microsoft.Extensions.DependencyInjection;

namespace Zelko.Server;

/// <summary>The game's servers in one process: configuration, REST API, content files and race sockets.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly ServiceProvider parts;
    private readonly ServerLoop loop;
    private readonly RequestCounter requests;
    private readonly SocketEndpoint sockets;
    private readonly WebListener listener;

    private LocalServer(ServerOptions options)
    {
        parts = ServerParts.Assemble(options);
        (loop, requests, sockets) = (Part<ServerLoop>(), Part<RequestCounter>(), Part<SocketEndpoint>());
        (Faults, Races, Adverts) = (Part<FaultOptions>(), Part<RaceOverrides>(), Part<AdvertPlacement>());
        listener = new WebListener(Part<Router>().Handle);
    }

    /// <summary>Where the server listens; this is also the configuration server's address.</summary>
    public Uri Address => listener.Address;

    public FaultOptions Faults { get; }

    public RaceOverrides Races { get; }

    /// <summary>The advertising that the remote config hands out; a change reaches the game at its next start.</summary>
    public AdvertPlacement Adverts { get; }

    /// <summary>What the server is doing at this instant.</summary>
    public ServerActivity Activity => loop.HasStopped ? default : loop.Read(() => sockets.AddTo(requests.Snapshot()));

    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        OwnerOnly.Given(options.DataDirectory);
        var server = new LocalServer(options);
        var listening = Task.CompletedTask;
        try
        {
            // The sockets open while the data is prepared: the loop holds any early request until that is done.
            server.loop.Read(() =>
            {
                listening = Task.Run(() => server.listener.StartAsync(options.Urls, options.DataDirectory));
                server.PrepareData();
                return true;
            });
            await listening;
            server.loop.Run(() => server.Part<StaticVersion>().ListeningAt(server.Address));
            return server;
        }
        catch
        {
            // A listener still starting would open after the disposal and stay open.
            await listening.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Drops the sockets of one login token, or all, and turns their reconnections away for a while.</summary>
    public void CutSockets(TimeSpan duration, string? token = null) => loop.Run(() => sockets.Cut(duration, token));

    /// <summary>Sends an event of the server's choosing to the sockets of one login token, for tests of what clients withstand.</summary>
    public void TellSockets(string token, string name, params object?[] arguments) =>
        loop.Run(() => sockets.Tell(token, name, arguments));

    /// <summary>What all the bookings of an account add up to, for tools that check a client's balance.</summary>
    public long LedgerTotal(string email) =>
        loop.Read(() =>
            Part<Database>()
                .First<long>(
                    $"SELECT COALESCE(SUM(amount), 0) FROM ledger JOIN accounts ON id = account_id WHERE email = {email}"
                )
        );

    /// <summary>
    /// Whether the account has a seat in a race that is not yet settled or void: until it is, the ledger may still
    /// change without any request of the player's.
    /// </summary>
    public bool HasRaceUndecided(string email) =>
        loop.Read(() =>
            Part<AccountBook>().WithEmail(email) is { } account && Part<RoomDirectory>().SeatOf(account.Id) is not null
        );

    public async ValueTask DisposeAsync()
    {
        loop.Stop();
        await listener.DisposeAsync();
        await parts.DisposeAsync();
    }

    internal T Part<T>()
        where T : notnull => parts.GetRequiredService<T>();

    private void PrepareData() =>
        Part<Database>()
            .Transact(() =>
            {
                Part<AccountBook>().KeyNames();
                Part<Rivals>().Seed();
                Part<DemoAccount>().Seed();
                Part<RaceDesk>().VoidInterrupted();
            });
}
