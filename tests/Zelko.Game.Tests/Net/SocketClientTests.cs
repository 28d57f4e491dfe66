/*
 * Checks the socket client's ordering, reconnecting, refusals and closing. The client's listeners
 * write to heard, while EchoRoom keeps the sockets and event names it receives, and the tests
 * compare these lists with what should have passed. Connect has to come before a test uses the
 * room's first socket.
 */
using System.Text.Json;
using Zelko.Harness;
using Zelko.Server.Sockets;

namespace Zelko.Game.Tests.Net;

/// <summary>The engine's socket client against the local server, over a real loopback connection.</summary>
public sealed class SocketClientTests : IDisposable
{
    private readonly EchoRoom room = new();
    private readonly List<string> heard = [];
    private readonly Playthrough play;
    private readonly SocketClient client;
    /// <summary>
    /// The Headers delegate reads this at the time of the call, so changing it shows which
    /// connection sent which value.
    /// </summary>
    private string token = "first";

    public SocketClientTests()
    {
        // The client needs the server's address, which is known only after launch, so both are
        // made here and not in field initialisers.
        play = Playthrough.Launch(LaunchOptions.Bare with { Server = server => server with { SocketHandler = room } });
        client = new SocketClient($"{play.Server.Address}") { Headers = () => [new("Authorization", token)] };
        foreach (var name in new[] { "connect", "disconnect", "reconnect" })
            client.On(name, _ => heard.Add(name));
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void AnswersTravelBothWaysAndKeepTheirPlaceAmongEvents()
    {
        Connect();
        client.On("before", _ => heard.Add("before"));
        // The room emits "before" ahead of each answer, so handling answers and events in separate
        // queues would break the alternation expected below.
        for (var i = 0; i < 500; i++)
            client.Ask("echo", [i], answer => heard.Add($"{answer.Get<int>()}"));
        play.Tick();
        Assert.Equal(["connect", .. Enumerable.Range(0, 500).SelectMany(i => new[] { "before", $"{i}" })], heard);

        IReadOnlyList<JsonElement> answer = [];
        // Answers with the two arguments swapped, which shows that they are read by index and that
        // an answer can carry several values.
        client.On("rg", message => message.Acknowledge(message.Get<Seat>(1).c, message.Get<string>()));
        room.Sockets[0].Ask("rg", ["id", new { c = 5 }], values => answer = values);
        play.Tick(2);
        Assert.Equal(["5", "id"], answer.Select(value => $"{value}"));
    }

    [Fact]
    public void ADropKillsPendingAnswersAndVolatileEventsButTheQueueGoesOutWithFreshHeaders()
    {
        // Sent before opening: the plain event waits for the connection, the volatile one is lost.
        client.Emit("early");
        client.EmitVolatile("lost");
        Connect();
        play.Tick();
        // The delay keeps the question unhandled until the cut, which is why room.Events has no
        // "echo" and the callback must not run.
        play.Server.Faults.SocketDelay = TimeSpan.FromSeconds(1);
        client.Ask("echo", [2], _ => heard.Add("stale answer"));
        play.Tick();
        play.Server.CutSockets(TimeSpan.FromSeconds(30));
        play.Tick();
        play.Server.Faults.Clear();

        token = "second";
        client.Emit("one");
        client.EmitVolatile("lost");
        client.Emit("two");
        // The cut lasts 30 s, so the client is still offline here; it then has until about 35 s to
        // get back.
        play.Wait(29f);
        Assert.Equal(["connect", "disconnect"], heard);

        play.WaitUntil(() => client.IsConnected, seconds: 6.1f);
        // A further minute would reveal a late answer or a second reconnect.
        play.Wait(60f);
        Assert.Equal(["connect", "disconnect", "connect", "reconnect"], heard);
        Assert.Equal(["early", "one", "two"], room.Events);
        Assert.Equal(["first", "second"], room.Sockets.Select(socket => socket.Header("Authorization")));
    }

    [Fact]
    public void ARefusalArrivesAsAnErrorWithItsTextAndIsNotRetried()
    {
        token = "bad";
        client.On("error", error => heard.Add($"{error.Values[0].GetProperty("data")}"));
        client.Open();
        // Long enough for retries to show up as further entries.
        play.Wait(30f);
        Assert.Equal(["Log in again."], heard);
    }

    [Fact]
    public void ListenersCanChangeDuringDispatchAndClosingIsSilentAndFinal()
    {
        Connect();
        client.Once("a", _ => heard.Add("once"));
        // Removes both listeners for "b" while it is being dispatched, so the second must be
        // skipped.
        client.On("b", _ => client.Off("b"));
        client.On("b", _ => heard.Add("removed"));
        client.On("c", _ =>
        {
            // Must still reach the room although Close follows at once; the repeated Close must
            // change nothing.
            client.Emit("goodbye");
            client.Close();
            client.Close();
        });
        client.On("d", _ => heard.Add("after closing"));
        // The double "a" tests Once, and "d" follows the event that closes the client, so its
        // listener must stay silent.
        foreach (var name in "aabcd")
            room.Sockets[0].Emit($"{name}");
        play.Wait(30f);

        Assert.Equal(["connect", "once"], heard);
        Assert.Equal(["goodbye"], room.Events);
        Assert.False(Assert.Single(room.Sockets).IsConnected);
    }

    private void Connect()
    {
        client.Open();
        play.Tick();
        Assert.True(client.IsConnected);
    }

    private sealed record Seat(int c);

    private sealed class EchoRoom : ISocketHandler
    {
        public List<SocketConnection> Sockets { get; } = [];
        public List<string> Events { get; } = [];

        /// <summary>
        /// Null accepts the socket; a refusal keeps it from being connected.
        /// </summary>
        public SocketRefusal? Check(SocketConnection socket) =>
            socket.Header("Authorization") == "bad" ? new("Authentication", "Log in again.") : null;

        public void Connected(SocketConnection socket) => Sockets.Add(socket);

        public void Received(SocketConnection socket, SocketEvent message)
        {
            Events.Add(message.Name);
            if (message.Name != "echo")
                return;
            socket.Emit("before");
            message.Acknowledge(message.Integer(0));
        }
    }
}
