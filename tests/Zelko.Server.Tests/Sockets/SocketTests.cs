/*
 * Drives the server's sockets message by message through RawSocket, covering acknowledgements,
 * size limits, the heartbeat, forced cuts, delays and refusals. The class is its own
 * ISocketHandler: Check turns away one token, Received answers "ask" with a question and
 * acknowledges other events, and Disconnected counts closings. Heartbeats, cuts and delays run on
 * Clock, so a test has to advance it, while effects that arrive a little later on the server's
 * side are awaited with Eventually.
 */
using System.Net.WebSockets;
using Zelko.Server.Sockets;

namespace Zelko.Server.Tests.Sockets;

public sealed class SocketTests : ServerTest, ISocketHandler
{
    private int disconnections;

    // The room's loop hears of a closed socket a moment after the client sees it close.
    private int Disconnections => Volatile.Read(ref disconnections);

    [Fact]
    public async Task Acknowledgements_go_both_ways_and_malformed_frames_are_passed_over()
    {
        using var client = await Connected();
        foreach (
            var junk in new[]
            {
                "",
                "4",
                "42",
                "42[",
                "42[]",
                "42[7]",
                "42/other,[\"echo\"]",
                "4399[1]",
                "4299999999999[\"echo\"]",
                // Binary packets: attachments that no packet announced, counts that cannot be read or are too many,
                // another namespace's, and one cut short by the next packet.
                "451-/other,[\"echo\",{\"_placeholder\":true,\"num\":0}]",
                "45-[\"echo\"]",
                "4511-[\"echo\"]",
                "452-[\"echo\",{\"_placeholder\":true,\"num\":1}]",
            }
        )
        {
            await client.Send(junk);
            // For the entry that begins "452-" this byte is the first of two attachments, which
            // leaves its packet open when the next text arrives.
            await client.Send([1]);
        }

        await client.Send("""427["echo","hi"]""");
        // The 7 after "42" is the acknowledgement id, and "43" with the same 7 carries the answer.
        // That this is the first message back shows that none of the junk drew a reply.
        Assert.Equal("""437["hi","ada"]""", await client.Next());
        await client.Send("""42["ask"]""");
        Assert.Equal("""420["question",1]""", await client.Next());
        // Answers question 0 with two values, so the handler's callback emits their count, 2.
        await client.Send("430[5,6]");
        Assert.Equal("""42["answered",2]""", await client.Next());
        // The three messages are the acknowledgement, the question and "answered"; the handshake
        // is not counted.
        Assert.Equal((1, 3), (Server.Activity.SocketsOpen, Server.Activity.SocketMessagesSent));

        // Unlike the malformed frames, an oversized one ends the connection.
        await client.Send($"""42["echo","{new string('x', 100_001)}"]""");
        Assert.Null(await client.Next());
        await Eventually(() => Disconnections == 1);
    }

    [Fact]
    public async Task Attachments_together_are_bound_by_the_size_of_a_frame()
    {
        using var client = await Connected();
        await client.Send("""452-7["echo",{"_placeholder":true,"num":1}]""");
        await client.Send(new byte[FrameChannel.LargestFrameBytes / 2]);
        // Each attachment is within the limit alone, but for an even limit the two together are
        // one byte over it.
        await client.Send(new byte[FrameChannel.LargestFrameBytes / 2 + 1]);
        Assert.Null(await client.Next());
        await Eventually(() => Disconnections == 1);
    }

    [Fact]
    public async Task The_heartbeat_runs_on_the_clock_and_drops_a_silent_client()
    {
        using var client = await Connected();
        Clock.Advance(SocketConnection.PingInterval);
        // An unanswered ping keeps the server from being idle.
        Assert.False(Server.Activity.IsIdle);
        Assert.Equal("2", await client.Next());
        await client.Send("3");
        // Waiting for idleness makes sure that the "3" has been handled. Otherwise the clock could
        // move on while the first ping still looked unanswered.
        await Eventually(() => Server.Activity.IsIdle);

        Clock.Advance(SocketConnection.PingInterval);
        Assert.Equal("2", await client.Next());
        // No "3" was sent this time, so the client counts as silent once the timeout has passed.
        Clock.Advance(SocketConnection.PingTimeout);
        Assert.Null(await client.Next());
        await Eventually(() => (Disconnections, Server.Activity.SocketsOpen) == (1, 0));
    }

    [Fact]
    public async Task A_cut_keeps_one_client_out_for_its_time_and_a_delay_keeps_the_order()
    {
        using var ada = await Connected();
        using var bob = await Connected("bob");
        Server.CutSockets(TimeSpan.FromSeconds(2), "ada");
        Assert.Null(await ada.Next());
        // While the two seconds last, a new connection with the same token fails in its handshake;
        // bob's stays open.
        await Assert.ThrowsAsync<WebSocketException>(() => Connected());

        Server.Faults.SocketDelay = TimeSpan.FromSeconds(2);
        await bob.Send("""421["echo","a"]""");
        await bob.Send("""422["echo","b"]""");
        // Both messages must be handled before the clock moves, so that both answers are already
        // being held back.
        await Eventually(() => Server.Activity.SocketMessagesHandled == 2);
        Assert.Equal(0, Server.Activity.SocketMessagesSent);

        Clock.Advance(TimeSpan.FromSeconds(2));
        // Both delays are over after the same advance, so this checks that the answers keep the
        // order of their questions. The same two seconds also end the cut, which lets ada connect
        // again.
        Assert.Equal(("""431["a","bob"]""", """432["b","bob"]"""), (await bob.Next(), await bob.Next()));
        using var back = await Connected();
    }

    [Fact]
    public async Task A_refused_handshake_carries_its_reason()
    {
        using var client = new RawSocket();
        Assert.Equal(
            """44{"message":"Authentication","data":"No."}""",
            await client.Connect(Server.Address, "mallory")
        );
        Assert.Null(await client.Next());
        // A client refused by Check was never connected, so its closing must not reach
        // Disconnected.
        Assert.Equal(0, disconnections);
    }

    SocketRefusal? ISocketHandler.Check(SocketConnection socket) =>
        socket.Header("authorization") == "mallory" ? new SocketRefusal("Authentication", "No.") : null;

    void ISocketHandler.Received(SocketConnection socket, SocketEvent message)
    {
        if (message.Name == "ask")
            socket.Ask("question", [1], answer => socket.Emit("answered", answer.Count));
        else
            message.Acknowledge(message.Text(0), socket.Header("Authorization"));
    }

    void ISocketHandler.Disconnected(SocketConnection socket) => Interlocked.Increment(ref disconnections);

    protected override ServerOptions Configure(ServerOptions options) => options with { SocketHandler = this };

    private async Task<RawSocket> Connected(string token = "ada")
    {
        var client = new RawSocket();
        Assert.StartsWith("40{", await client.Connect(Server.Address, token));
        // Reading the counters waits for the server's turn, in which the heartbeat is set.
        await Eventually(() => Server.Activity.SocketsOpen > 0);
        return client;
    }
}
