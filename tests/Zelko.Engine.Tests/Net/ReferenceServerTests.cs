/*
 * Runs the engine's socket client against a real Socket.IO server in a node process and compares
 * what each side saw. The client's callbacks write to heard, while the script prints lines that
 * the tests wait for or compare. Client work needs engine ticks, so every wait for the client must
 * keep ticking. The constructor starts the server and prepares the client but does not open it,
 * which lets a test add handlers or change the token first.
 */
using System.Diagnostics;
using Zelko.Tests;

namespace Zelko.Engine.Tests.Net;

/// <summary>The socket client against the reference Socket.IO server, run by node on the loopback.</summary>
public sealed class ReferenceServerTests : EngineTest, IClassFixture<ReferenceSocketIo>
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which the script prints for the constructor to
    /// read. "transport" is printed as soon as a connection is made, before the token is checked,
    /// so refused attempts are counted too.
    /// </summary>
    private const string Source = """
        const http = require("http");
        const { Server } = require("socket.io");
        const say = (...words) => console.log(words.join(" "));
        const hex = (bytes) => Buffer.from(bytes).toString("hex");
        const site = http.createServer();
        const io = new Server(site, { transports: ["websocket"] });
        io.engine.on("connection", () => say("transport"));
        io.use((socket, next) => {
          const token = socket.handshake.headers.authorization;
          next(token === "refused" ? Object.assign(new Error("Authentication"), { data: "Log in again." }) : undefined);
        });
        io.on("connection", (socket) => {
          say("joined", socket.handshake.headers.authorization);
          socket.on("up", (bytes, record) => say("up", hex(bytes), hex(record.inner)));
          socket.on("plain", (text) => say("plain", text));
          socket.on("echo", (bytes, answer) => answer(bytes));
          socket.on("kick", () => socket.disconnect(true));
          socket.on("send", () => {
            socket.emit("down", Buffer.from([1, 2, 3]), { inner: Buffer.from([4]) });
            socket.emit("after", 7);
            socket.emit("ask", Buffer.from([9, 8]), (bytes) => say("answered", hex(bytes)));
          });
        });
        site.listen(0, "127.0.0.1", () => say("listening", site.address().port));
        """;

    private readonly ReferenceSocketIo.Script server;
    private readonly SocketClient client;
    private readonly List<string> heard = [];
    /// <summary>
    /// The Headers function reads this field when it is called, so a new value set before Open goes
    /// out with the next connection.
    /// </summary>
    private string token = "welcome";

    public ReferenceServerTests(ReferenceSocketIo reference)
    {
        server = reference.Run("reference-server", Source);
        // The engine's clock runs faster than the wall's here, so the client is given longer to connect.
        var options = new SocketOptions { ConnectTimeoutSeconds = 120f };
        client = new SocketClient($"http://127.0.0.1:{server.Await("listening")}", options)
        {
            Headers = () => [new("Authorization", token)],
        };
        // No test expects "reconnect"; it is recorded so that an unwanted one would spoil the
        // comparison of heard.
        foreach (var name in new[] { "connect", "disconnect", "reconnect" })
            client.On(name, _ => heard.Add(name));
    }

    public override void Dispose()
    {
        // The client closes first, so that it does not see the server's death as a lost
        // connection, and the engine is torn down last.
        client.Close();
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void BinaryEventsAndAnswersTravelBothWaysAndWhatFollowsThemArrives()
    {
        client.On("down", message =>
            heard.Add($"down {Hex(message.Get<byte[]>(0))} {Hex(message.Get<Inner>(1).inner)}")
        );
        client.On("after", message => heard.Add($"after {message.Get<int>()}"));
        client.On("ask", message =>
        {
            heard.Add($"ask {Hex(message.Get<byte[]>())}");
            message.Acknowledge(new byte[] { 5, 6 });
        });
        Connect();
        // Bytes travel both as an argument of their own and nested in a record. The plain event
        // behind them shows that text is still read correctly after binary data.
        client.Emit("up", new byte[] { 1, 2, 3 }, new Inner([4]));
        client.Emit("plain", "after");
        client.Ask("echo", [new byte[] { 7 }], answer => heard.Add($"echoed {Hex(answer.Get<byte[]>())}"));
        client.Emit("send");

        // This is the last line the script prints, after the client has answered "ask", so both
        // lists are complete by then. The ticks in between let the client receive and reply.
        server.Await("answered", between: () => Tick());
        Assert.Equal(["connect", "echoed 07", "down 010203 04", "after 7", "ask 0908"], heard);
        // The port differs from run to run, so it is cut from the first line.
        Assert.Equal(
            ["listening", "transport", "joined welcome", "up 010203 04", "plain after", "answered 0506"],
            server.Lines.Select(line => line.StartsWith("listening") ? "listening" : line)
        );
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("kicked")]
    public void AClientThatWasTurnedAwayStaysAwayUntilItIsOpenedAgain(string how)
    {
        client.On("error", error => heard.Add($"error {error.Values[0].GetProperty("data")}"));
        if (how == "refused")
        {
            token = "refused";
            client.Open();
        }
        else
        {
            Connect();
            client.Emit("kick");
        }
        var turnedAway = how == "refused" ? "error Log in again." : "disconnect";
        WaitUntil(() => heard.Contains(turnedAway));
        // Ten seconds of engine time leave room for an automatic retry, which must not happen
        // after a refusal or a kick.
        Play(10f);
        Assert.Null(client.Link);

        token = "again";
        Connect();
        server.Await("joined again");
        Assert.Equal(how == "refused" ? [turnedAway, "connect"] : ["connect", turnedAway, "connect"], heard);
        // One transport belongs to the first attempt and one to the reopening; a third would
        // reveal a retry that the client's events did not show.
        Assert.Equal(2, server.Lines.Count(line => line == "transport"));
    }

    private void Connect()
    {
        client.Open();
        WaitUntil(() => client.IsConnected);
    }

    private void WaitUntil(Func<bool> condition)
    {
        // The limit is measured in real time, because node does not follow the engine's clock. The
        // short sleep gives the server and the socket time to work between ticks.
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(
                waited.Elapsed < TimeSpan.FromSeconds(20),
                $"The server said: {string.Join(" | ", server.Lines)}"
            );
            Tick();
            Thread.Sleep(5);
        }
    }

    private static string Hex(byte[] bytes) => Convert.ToHexStringLower(bytes);

    /// <summary>
    /// The lower-case name matches the property "inner" that the script reads and sends.
    /// </summary>
    private sealed record Inner(byte[] inner);
}
