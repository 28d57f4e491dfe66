/*
 * Answers HTTP requests through one entry, Handle. Paths under the socket path go through the door
 * to the socket endpoint and return early, so the request counter does not see them. Other
 * requests are counted, given whatever fault is due, answered by the API for a POST or by pages
 * and files otherwise, and then written out. A null reply or a cancelled request ends in an
 * aborted connection.
 */
using Microsoft.AspNetCore.Http;

namespace Zelko.Server.Hosting;

/// <summary>Sends each request to the sockets, the API or the files, by way of the faults that are switched on.</summary>
internal sealed class Router(
    ServerLoop loop,
    RequestCounter requests,
    FaultOptions faults,
    SocketEndpoint sockets,
    SocketDoor door,
    ApiDispatcher api,
    ContentFiles files
)
{
    public async Task Handle(HttpContext context)
    {
        if (context.Request.Path.StartsWithSegments(SocketEndpoint.Path))
        {
            await door.Let(context, sockets.Handle);
            return;
        }

        // Stands outside the try, so that the End in the finally block matches a Begin that has
        // happened.
        requests.Begin();
        try
        {
            if (await AnswerWithFaults(context) is { } reply)
                await reply.WriteTo(context);
            else
                context.Abort();
        }
        catch (Exception problem)
            when (problem is OperationCanceledException || context.RequestAborted.IsCancellationRequested)
        {
            // The client has gone, or the server is going.
            context.Abort();
        }
        catch (Exception problem)
        {
            // Rethrown after the report, so that the web server still sees the failure and ends
            // the request itself.
            loop.Report(problem);
            throw;
        }
        finally
        {
            requests.End();
        }
    }

    /// <summary>No reply means that the connection is dropped.</summary>
    private async Task<Reply?> AnswerWithFaults(HttpContext context)
    {
        // Silence has no delay to wake it, so its Park ends by throwing once the client gives up,
        // and the switch below is not reached.
        var fault = faults.Take(context.Request.Path.Value ?? "");
        if (fault == Fault.Silence)
            await requests.Park(loop, null, context.RequestAborted);
        if (faults.Delay > TimeSpan.Zero)
            await requests.Park(loop, faults.Delay, context.RequestAborted);

        // The spoiling faults do the real work first and then damage the loaded body, so the
        // request has taken effect. The default arm skips Answer, so there nothing has happened on
        // the server.
        return fault switch
        {
            null => await Answer(context),
            Fault.LostAnswer or Fault.TruncatedBody or Fault.AlteredBody or Fault.WordyCode => FaultyReplies.Spoil(
                fault.Value,
                await (await Answer(context)).Loaded(context.RequestAborted)
            ),
            _ => FaultyReplies.For(fault.Value),
        };
    }

    private async Task<Reply> Answer(HttpContext context)
    {
        var (request, path) = (context.Request, context.Request.Path.Value ?? "");
        // A path such as "/a/b" splits into "", "a" and "b"; one more slash makes four pieces and
        // gets NotFound.
        if (HttpMethods.IsPost(request.Method))
            return path.Split('/') is ["", ApiDispatcher.Path, var endpoint]
                ? await api.Answer(endpoint, request)
                : Reply.NotFound;
        return WebPages.At(path) is { } page ? Reply.Html(page.Html) : await files.Get(path, context.RequestAborted);
    }
}
