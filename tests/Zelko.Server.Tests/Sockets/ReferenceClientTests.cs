/*
 * Runs a script with the socket.io-client library against the server under test and compares the
 * lines it prints with an expected transcript. The class is also the server's ISocketHandler,
 * installed through Configure: Connected sends events and asks a question, and Received notes or
 * acknowledges what the client sends. Both ends are checked, the client's in its printed lines and
 * the server's in heard.
 */
using Zelko.Server.Hosting;
using Zelko.Server.Sockets;
using Zelko.Tests;

namespace Zelko.Server.Tests.Sockets;

/// <summary>The reference Socket.IO client, run by node, against the server's sockets on the loopback.</summary>
public sealed class ReferenceClientTests(ReferenceSocketIo reference)
    : ServerTest,
        ISocketHandler,
        IClassFixture<ReferenceSocketIo>
{
    /// <summary>
    /// The script's paths end in finish, whose "active" line the test waits for. The 15-second
    /// timer gets there even when no event arrives, and its "timeout" line then spoils the
    /// transcript. Retries would come after 50 ms, so the full second of watching after a refusal
    /// would show a second connect_error.
    /// </summary>
    private const string Source = """
        const { io } = require("socket.io-client");
        const [address, space] = process.argv.slice(2);
        const say = (...words) => console.log(words.join(" "));
        const hex = (bytes) => Buffer.from(bytes).toString("hex");
        const socket = io(address + space, {
          transports: ["websocket"],
          extraHeaders: { Authorization: "ada" },
          reconnectionDelay: 50,
          reconnectionDelayMax: 50,
        });
        const finish = () => {
          say("active", socket.active);
          process.exit();
        };
        // A refused client is watched for a while, in case it tries again.
        socket.on("connect_error", (error) => {
          say("connect_error", error.message);
          setTimeout(finish, 1000);
        });
        socket.on("down", (bytes, record) => say("down", hex(bytes), hex(record.inner)));
        socket.on("after", (number) => say("after", number));
        socket.on("ask", (bytes, answer) => {
          say("ask", hex(bytes));
          answer(Buffer.from([5, 6]));
        });
        socket.on("connect", () => {
          socket.emit("up", Buffer.from([1, 2, 3]), { inner: Buffer.from([4]) });
          socket.emit("plain", "after");
          socket.emit("echo", Buffer.from([7]), (bytes) => {
            say("echoed", hex(bytes));
            setTimeout(finish, 100);
          });
        });
        setTimeout(() => {
          say("timeout");
          finish();
        }, 15000);
        """;

    private readonly List<string> heard = [];

    [Theory]
    [InlineData("/", "down 010203 04|after 7|ask 0908|echoed 07|active true")]
    [InlineData("/other", "connect_error Invalid namespace|active false")]
    public async Task BinaryEventsAndAnswersTravelBothWaysAndAnotherNamespaceIsRefusedOnce(string space, string said)
    {
        using var client = reference.Run("reference-client", Source, $"http://{Server.Address.Authority}", space);
        client.Await("active");
        Assert.Equal(said, string.Join("|", client.Lines));
        // The client can be gone before the server has handled its last frames, so the count is
        // polled in the server's turn. Three notes are due on "/": up, plain and answered. The
        // refused namespace must leave none.
        await Eventually(() => Server.Part<ServerLoop>().Read(() => heard.Count == (space == "/" ? 3 : 0)));
        Assert.Equal(space == "/" ? ["up 010203 04", "plain after", "answered 0506"] : [], heard);
    }

    void ISocketHandler.Connected(SocketConnection socket)
    {
        // The transcript expects "down" before "after", so a plain event that overtook the binary
        // one's attachments would fail the test.
        socket.Emit("down", new byte[] { 1, 2, 3 }, new { inner = new byte[] { 4 } });
        socket.Emit("after", 7);
        // Runs once the client has called answer with the bytes 5 and 6. They are read as base64
        // from the JSON argument and noted as "answered 0506".
        socket.Ask("ask", [new byte[] { 9, 8 }], answer =>
            heard.Add($"answered {Hex(answer[0].GetBytesFromBase64())}")
        );
    }

    void ISocketHandler.Received(SocketConnection socket, SocketEvent message)
    {
        switch (message.Name)
        {
            case "up":
                var inner = message.Arguments[1].GetProperty("inner").GetBytesFromBase64();
                heard.Add($"up {Hex(message.Bytes(0) ?? [])} {Hex(inner)}");
                break;
            case "plain":
                heard.Add($"plain {message.Text(0)}");
                break;
            case "echo":
                // This acknowledgement sets off the script's normal ending: it prints "echoed 07"
                // and finishes 100 ms later.
                message.Acknowledge(message.Bytes(0));
                break;
        }
    }

    protected override ServerOptions Configure(ServerOptions options) => options with { SocketHandler = this };

    private static string Hex(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
