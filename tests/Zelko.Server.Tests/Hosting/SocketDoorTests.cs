/*
 * Checks, over real client web sockets, two limits the server puts on connections: how long one
 * may stay without joining the default namespace, and how many one address may hold. The test
 * class is its own ISocketHandler, which Configure hands to the server; its members do nothing, so
 * what the tests see comes from beneath the handler. Open returns a socket whose opening frame has
 * already been read, so Send and Next deal only with the frames after it.
 */
using System.Net.WebSockets;
using System.Text;
using Zelko.Server.Hosting;
using Zelko.Server.Sockets;

namespace Zelko.Server.Tests.Hosting;

public sealed class SocketDoorTests : ServerTest, ISocketHandler
{
    [Fact]
    public async Task A_socket_that_does_not_join_the_namespace_within_seconds_is_closed_and_one_that_does_stays()
    {
        using var idle = await Open();
        using var joined = await Open();
        await Send(joined, "40");
        Assert.StartsWith("40{", await Next(joined));
        // An attempt that is answered with an error does not count as joining, so this socket must
        // be closed along with the idle one.
        using var elsewhere = await Open();
        await Send(elsewhere, "40/admin,");
        Assert.StartsWith("44/admin,", await Next(elsewhere));

        // Stops one second short of the limit, where nothing may be closed yet; the next second
        // reaches it exactly.
        Clock.Advance(SocketDoor.JoinWithin - TimeSpan.FromSeconds(1));
        Assert.Equal(WebSocketState.Open, idle.State);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Null(await UntilClosed(idle));
        Assert.Null(await UntilClosed(elsewhere));
        await Send(joined, "3");
        Assert.Equal(WebSocketState.Open, joined.State);
    }

    [Fact]
    public async Task One_address_can_hold_only_so_many_sockets()
    {
        List<ClientWebSocket> held = [];
        for (var socket = 0; socket < SocketDoor.MostFromOneAddress; socket++)
            held.Add(await Open());
        // The loop has used up the last place, so the next handshake itself fails and ConnectAsync
        // throws.
        await Assert.ThrowsAsync<WebSocketException>(Open);

        // A place is free again once the server has seen the socket go.
        held[0].Abort();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        // Abort returns before the server has noticed, so the connection is tried again every 10
        // ms. After 20 s the delay throws a cancellation, which is not a WebSocketException, and
        // so ends the test.
        while (true)
        {
            try
            {
                held.Add(await Open());
                break;
            }
            catch (WebSocketException)
            {
                await Task.Delay(10, patience.Token);
            }
        }
        held.ForEach(socket => socket.Dispose());
    }

    SocketRefusal? ISocketHandler.Check(SocketConnection socket) => null;

    void ISocketHandler.Received(SocketConnection socket, SocketEvent message) { }

    void ISocketHandler.Disconnected(SocketConnection socket) { }

    protected override ServerOptions Configure(ServerOptions options) => options with { SocketHandler = this };

    private async Task<ClientWebSocket> Open()
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(
            new Uri($"ws://{Server.Address.Authority}/socket.io/?EIO=4&transport=websocket"),
            default
        );
        Assert.StartsWith("0{", await Next(socket));
        return socket;
    }

    private static Task Send(ClientWebSocket socket, string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, default);

    private static async Task<string?> Next(ClientWebSocket socket)
    {
        var buffer = new byte[4_096];
        try
        {
            // A close frame and a broken connection both come back as null. Silence does not: the
            // time-out's cancellation is not caught below and fails the test.
            var part = await socket.ReceiveAsync(buffer, new CancellationTokenSource(TimeSpan.FromSeconds(20)).Token);
            return part.MessageType == WebSocketMessageType.Close
                ? null
                : Encoding.UTF8.GetString(buffer, 0, part.Count);
        }
        catch (WebSocketException)
        {
            return null;
        }
    }

    /// <summary>Reads past the heartbeat to the end; a socket left open fails by its time-out.</summary>
    private static async Task<string?> UntilClosed(ClientWebSocket socket)
    {
        while (await Next(socket) is { } frame)
            Assert.Equal("2", frame);
        return null;
    }
}
