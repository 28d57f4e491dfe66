/*
 * Starts a LocalServer on a temporary folder with a hand-moved clock before a test, and tears it
 * down afterwards. The test framework calls InitializeAsync, then the test, then DisposeAsync;
 * derived classes shape the server by overriding Configure. Tests then act as clients over HTTP,
 * or run work on the server's own RaceDesk through AtDesk. Mailed codes land in LastCode, which
 * Enter reads to finish a login, and errors that the server reports gather in failures.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Zelko.Server.Hosting;

namespace Zelko.Server.Tests;

/// <summary>A real server on a loopback port, with a data folder and a manual clock of its own.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly ConcurrentQueue<Exception> failures = [];
    private LocalServer? server;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("zelko-server-");

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));

    protected LocalServer Server => server ?? throw new InvalidOperationException("Not started.");

    protected HttpClient Http { get; } = new();

    protected string LastCode { get; private set; } = "";

    public async Task InitializeAsync() =>
        server = await LocalServer.StartAsync(
            Configure(
                new ServerOptions
                {
                    DataDirectory = Path.Combine(Folder.FullName, "data"),
                    ContentDirectory = Path.Combine(Folder.FullName, "served"),
                    Time = Clock,
                    Seed = 1,
                    MailArrived = mail => LastCode = mail.Code,
                    Failed = failures.Enqueue,
                }
            )
        );

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Http.Dispose();
        Folder.Delete(recursive: true);
        // Checked after the server has stopped, so that errors reported during shutdown count too.
        // A test whose own assertions passed still fails here.
        Assert.Empty(failures);
    }

    protected virtual ServerOptions Configure(ServerOptions options) => options;

    /// <summary>
    /// Folder and Clock outlive the restart, so the new server opens the data the old one left, at
    /// the time the test had reached.
    /// </summary>
    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>
    /// The address is passed as a function, so that a device made before Restart can ask for the
    /// new server's.
    /// </summary>
    protected Client NewDevice() => new(Http, () => Server.Address);

    protected async Task<Client> NewPlayer(string name = "Ada", string referralCode = "")
    {
        var player = NewDevice();
        await Enter(player, "register_user", $"{name}@zelko.test");
        await player.Ok("update_referralandnickname", ("nickname", name), ("r_code", referralCode));
        return player;
    }

    protected async Task<Client> Demo()
    {
        var player = NewDevice();
        await Enter(player, "login_user", "demo@example.com");
        return player;
    }

    /// <summary>
    /// The first call makes the server mail a code, which must be in LastCode before the second
    /// call reads it. LastCode holds just the latest mail, so two logins must not overlap.
    /// </summary>
    protected async Task<JsonNode> Enter(Client device, string door, string email)
    {
        await device.Ok(door, ("email_id", email));
        var answer = await device.Ok("validate_otp", ("email_id", email), ("otp", LastCode));
        device.Token = answer.Text("token");
        return answer;
    }

    /// <summary>Does what a room would, in the server's turn.</summary>
    internal T AtDesk<T>(Func<RaceDesk, T> work) => Server.Part<ServerLoop>().Read(() => work(Server.Part<RaceDesk>()));

    internal RaceEntry Entry(Client player, int potId = 1, int? eventId = null, int unitId = 101) =>
        AtDesk(desk =>
            desk.Admit(
                desk.Authenticate(player.Token) ?? throw new InvalidOperationException("Logged out."),
                unitId,
                potId,
                eventId
            )
        );

    /// <summary>Plays an online race in which the player beats four rivals, and returns the race's id.</summary>
    internal string Win(RaceEntry entry, Func<RacerOutcome, RacerOutcome>? adjust = null) =>
        AtDesk(desk =>
        {
            var raceId = $"{Guid.NewGuid()}";
            // The player's 60 is the lowest time: rivals 1 to 3 get 71, 72 and 73, and rival 0 has
            // none.
            var own = new RacerOutcome(entry, 4, 60);
            var rivals = desk.RivalsFor(entry, 4)
                .Select((rival, index) => new RacerOutcome(rival, index, index == 0 ? null : 70 + index));
            RacerOutcome[] racers = [.. rivals, adjust?.Invoke(own) ?? own];
            Assert.True(desk.TryStake(raceId, entry));
            desk.Settle(raceId, MapUnits.All[0], racers);
            // Settling the same id again puts a repeated result through each test that uses Win.
            desk.Settle(raceId, MapUnits.All[0], racers);
            return raceId;
        });

    /// <summary>
    /// Polls in real time, whatever Clock says. A condition that stays false for 20 seconds makes
    /// the delay throw, which fails the test.
    /// </summary>
    protected static async Task Eventually(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (!condition())
            await Task.Delay(2, patience.Token);
    }
}
