namespace Zelko.Engine.Net;

/// <summary>The web client. Answers come at the start of a later tick, in the order of their requests.</summary>
public sealed class Http : EngineService
{
    private readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>A server on this machine is never reached through the system's proxy.</summary>
    private readonly HttpClient loopbackClient = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };
    private readonly List<HttpTransfer> transfers = [];

    /// <summary>How many requests wait for their server.</summary>
    public static int Unanswered => Runtime.Find<Http>()?.transfers.Count(each => each.IsUnanswered) ?? 0;

    /// <summary>Never throws: every failure is an answer with an error.</summary>
    public static HttpTransfer Send(HttpRequest request, Action<HttpAnswer>? done = null)
    {
        var http = Runtime.Service<Http>();
        var transfer = new HttpTransfer(request, done);
        http.transfers.Add(transfer);
        var isLocal = Uri.TryCreate(request.Address, UriKind.Absolute, out var address) && address.IsLoopback;
        _ = Task.Run(() => transfer.Run(isLocal ? http.loopbackClient : http.client));
        return transfer;
    }

    protected internal override void BeginTick()
    {
        // Requests that a callback sends join the end of the list and wait for the next tick.
        for (int index = 0, left = transfers.Count; left > 0; left--)
        {
            if (transfers[index].TryDeliver())
                transfers.RemoveAt(index);
            else
                index++;
        }
    }

    protected internal override void Shutdown()
    {
        transfers.ForEach(transfer => transfer.Cancel());
        client.Dispose();
        loopbackClient.Dispose();
    }
}
