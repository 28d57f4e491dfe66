/*
 * Carries one web request from sending to its answer. Run does the exchange asynchronously and
 * stores the result through End, as do Cancel and the time-out; the first outcome stored stands
 * and later ones are ignored. TryDeliver has to be called until it returns true: it checks the
 * deadline, copies the outcome to Answer and calls the callback. An awaiting routine watches
 * Answer, so it goes on only after that delivery.
 */
using System.Runtime.CompilerServices;

namespace Zelko.Engine.Net;

/// <summary>One request on its way. A routine can await it for its <see cref="HttpAnswer"/>.</summary>
public sealed class HttpTransfer
{
    private const int ChunkBytes = 1 << 16;

    private readonly HttpRequest request;
    private readonly Action<HttpAnswer>? done;
    private readonly CancellationTokenSource abort = new();
    private float deadline;
    private long receivedBefore;
    private long received;
    private HttpAnswer? outcome;
    /// <summary>
    /// Kept apart from outcome, so that cancelling after an outcome is stored but before it is
    /// delivered still silences the callback.
    /// </summary>
    private bool cancelled;

    internal HttpTransfer(HttpRequest request, Action<HttpAnswer>? done)
    {
        (this.request, this.done) = (request, done);
        deadline = Clock.RealTime + request.TimeoutSeconds;
    }

    /// <summary>Set on the frame thread, in a later tick than the one that sent the request.</summary>
    public HttpAnswer? Answer { get; private set; }

    public long BytesReceived => Volatile.Read(ref received);

    internal bool IsUnanswered => Volatile.Read(ref outcome) is null;

    /// <summary>Breaks the transfer off; its callback is not called.</summary>
    public void Cancel()
    {
        cancelled = true;
        End(new HttpAnswer { Error = "The request was cancelled." });
    }

    public Awaiter GetAwaiter() => new(this, Wait.Current.Until(() => Answer is not null));

    internal async Task Run(HttpClient client)
    {
        try
        {
            // After a time-out or Cancel the aborted exchange throws, and End ignores that error
            // because outcome is already set.
            End(await Exchange(client));
        }
        catch (Exception error)
        {
            // A malformed address or header is reported like a server that cannot be reached.
            End(new HttpAnswer { Error = error.Message });
        }
    }

    /// <summary>Applies the time-out and hands the answer over; false while the transfer goes on.</summary>
    internal bool TryDeliver()
    {
        // New bytes move the deadline before it is checked: with 20 seconds allowed, bytes first
        // seen at second 15 move it to 35.
        if (request.WaitsWhileReceiving && BytesReceived != receivedBefore)
            (receivedBefore, deadline) = (BytesReceived, Clock.RealTime + request.TimeoutSeconds);
        if (Clock.RealTime >= deadline)
            End(new HttpAnswer { Error = "The request timed out.", TimedOut = true });

        Answer = Volatile.Read(ref outcome);
        if (Answer is not null && done is not null && !cancelled)
            Log.Guard(() => done(Answer), $"the answer to {request.Address}");
        return Answer is not null;
    }

    private void End(HttpAnswer answer)
    {
        // Only the call that finds outcome empty stores its answer, so a time-out cannot replace a
        // reply that came just before it.
        if (Interlocked.CompareExchange(ref outcome, answer, null) is null)
            abort.Cancel();
    }

    private async Task<HttpAnswer> Exchange(HttpClient client)
    {
        using var message = request.ToMessage();
        // Returning at the headers lets the loop below count the body as it comes in; with a
        // buffered body, received would stay at 0 until the end and the time-out could not start
        // again.
        using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abort.Token);
        await using var stream = await response.Content.ReadAsStreamAsync(abort.Token);
        var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, abort.Token) is var count and > 0)
        {
            body.Write(chunk, 0, count);
            Volatile.Write(ref received, body.Length);
        }

        var status = (int)response.StatusCode;
        // A status such as 404 sets Error but keeps the body and headers for the caller.
        return new HttpAnswer
        {
            Status = status,
            Error = status >= 400 ? $"The server answered {status} {response.ReasonPhrase}." : null,
            Body = body.ToArray(),
            Headers = response
                .Headers.Concat(response.Content.Headers)
                .ToDictionary(
                    each => each.Key,
                    each => string.Join(", ", each.Value),
                    StringComparer.OrdinalIgnoreCase
                ),
        };
    }

    public readonly struct Awaiter(HttpTransfer transfer, Pause pause) : INotifyCompletion
    {
        public bool IsCompleted => pause.IsCompleted;

        public void OnCompleted(Action continuation) => pause.OnCompleted(continuation);

        public HttpAnswer GetResult() => transfer.Answer ?? throw Unset.Error(nameof(Answer));
    }
}
