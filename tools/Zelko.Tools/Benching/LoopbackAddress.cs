using System.Net;
using System.Net.Sockets;
using Zelko.Server;

namespace Zelko.Tools.Benching;

/// <summary>
/// One of the machine's loopback addresses for a bench's clients to come from, so that the server tells their groups
/// apart as it would tell homes apart. Every address in 127.0.0.0/8 reaches the loopback interface.
/// </summary>
internal sealed class LoopbackAddress : IDisposable
{
    private readonly SocketsHttpHandler handler;

    public LoopbackAddress(int index, Uri server)
    {
        var local = new IPEndPoint(new IPAddress([127, 0, (byte)(1 + index / 250), (byte)(1 + index % 250)]), 0);
        handler = new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(local);
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        Sockets = new HttpMessageInvoker(handler, disposeHandler: false);
        Api = new HttpClient(handler, disposeHandler: false)
        {
            BaseAddress = server,
            DefaultRequestHeaders = { { "x-api-key", ServerOptions.DefaultApiKey } },
        };
    }

    /// <summary>Carries WebSocket upgrades from this address.</summary>
    public HttpMessageInvoker Sockets { get; }

    /// <summary>A client of the server's REST API that calls from this address.</summary>
    public HttpClient Api { get; }

    public void Dispose()
    {
        Api.Dispose();
        Sockets.Dispose();
        handler.Dispose();
    }
}
