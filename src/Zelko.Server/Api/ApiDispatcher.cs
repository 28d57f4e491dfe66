/*
 * Turns one HTTP request into one JSON answer. Answer checks the endpoint's name, reads the body
 * and hands the synchronous Attempt to the server loop. Attempt checks the key, gives way to an
 * announcement, and otherwise has Run do the work inside a database transaction. Refusals and
 * failures there become answers too, not exceptions. Work that an endpoint queued on the form runs
 * in Finish, after the transaction, and only then are the missing envelope members filled in.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zelko.Server.Api;

/// <summary>Checks a request's key and token, runs its endpoint as one transaction and wraps the answer.</summary>
internal sealed class ApiDispatcher
{
    public const string Path = "api";

    /// <summary>What the client is told when an endpoint fails on the server's side.</summary>
    public const string FailureMessage = "Something went wrong. Please try again.";

    private readonly Routes routes = new();
    private readonly ServerOptions options;
    private readonly FaultOptions faults;
    private readonly ServerLoop loop;
    private readonly Database database;
    private readonly Sessions sessions;
    private readonly Wallet wallet;
    private readonly Payouts payouts;

    public ApiDispatcher(
        IEnumerable<IEndpoints> topics,
        ServerOptions options,
        FaultOptions faults,
        ServerLoop loop,
        Database database,
        Sessions sessions,
        Wallet wallet,
        Payouts payouts
    )
    {
        (this.options, this.faults, this.loop) = (options, faults, loop);
        (this.database, this.sessions, this.wallet, this.payouts) = (database, sessions, wallet, payouts);
        foreach (var topic in topics)
            topic.Map(routes);
    }

    public async Task<Reply> Answer(string endpoint, HttpRequest request)
    {
        // Unknown names end here, before the body is read, so Run can index AfterLogin without a
        // check of its own.
        if (!routes.BeforeLogin.ContainsKey(endpoint) && !routes.AfterLogin.ContainsKey(endpoint))
            return Reply.NotFound;

        var form = new Form(
            await ReadFields(request),
            $"{request.Scheme}://{request.Host}",
            $"{request.HttpContext.Connection.RemoteIpAddress}"
        );
        var answer = loop.Read(() => Attempt(endpoint, form, request.Headers));
        // The transaction has ended by now, so failed work turns the answer into a failure but
        // leaves what the endpoint stored.
        if (!await Finish(form, request.HttpContext.RequestAborted))
            answer = Failure();
        // TryAdd fills only gaps: a refusal keeps its own code, say 2, while a null msg was
        // dropped by Wire.Object and becomes "Success".
        answer.TryAdd("status", "S");
        answer.TryAdd("response_code", 1);
        answer.TryAdd("msg", "Success");
        return Reply.Json(answer.ToJsonString());
    }

    private JsonObject Attempt(string endpoint, Form form, IHeaderDictionary headers)
    {
        try
        {
            if (!Secret.Matches(headers["x-api-key"].ToString(), options.ApiKey))
                throw RefusedException.Denied("This game is not allowed on this server.");
            // This comes before the transaction, so during a forced update or maintenance no token
            // is looked up and no endpoint runs.
            if (Announcement(form) is { } announcement)
                return Wire.Object(announcement);
            return database.Transact(() => Run(endpoint, form, headers.Authorization.ToString()));
        }
        catch (RefusedException refusal)
        {
            // Answer calls Finish after a refusal as well, so work queued before the throw would
            // still run if it stayed on the form.
            form.DropPending();
            return Wire.Object(
                new
                {
                    status = refusal.Status,
                    response_code = refusal.Code,
                    msg = refusal.Message,
                }
            );
        }
        catch (Exception problem)
        {
            form.DropPending();
            loop.Report(problem);
            return Failure();
        }
    }

    /// <summary>Says whether the work that the endpoint left for after its turn was done.</summary>
    private async Task<bool> Finish(Form form, CancellationToken abandoned)
    {
        // Work runs in the order it was queued, and the first failure skips the rest. Once the
        // caller has gone, an exception is not reported here but leaves through Answer.
        try
        {
            foreach (var work in form.Pending)
                await work(abandoned);
            return true;
        }
        catch (Exception problem) when (!abandoned.IsCancellationRequested)
        {
            loop.Report(problem);
            return false;
        }
    }

    private static JsonObject Failure() =>
        Wire.Object(
            new
            {
                status = "E",
                response_code = 0,
                msg = FailureMessage,
            }
        );

    private JsonObject Run(string endpoint, Form form, string token)
    {
        if (routes.BeforeLogin.TryGetValue(endpoint, out var open))
            return Wire.Object(open(form));

        var account = sessions.AccountOf(token) ?? throw RefusedException.Denied(Sessions.EndedMessage);
        payouts.CatchUp(account.Id);
        var answer = Wire.Object(routes.AfterLogin[endpoint](account, form));
        // Read after the endpoint, so that coins it has just booked, such as a claimed reward,
        // already count.
        answer["ut_balance"] = wallet.Balance(account.Id);
        return answer;
    }

    private object? Announcement(Form form)
    {
        if (faults.ForcedUpdate)
            return new
            {
                msg = "A new version of ZELKO is out. Please update to keep racing.",
                app_config = new
                {
                    f_u = "Y",
                    url = form.Address(WebPages.Update.Path),
                    m = "N",
                },
            };
        if (faults.Maintenance is not { } length)
            return null;
        // From one day up the value is in rounded days, below that in seconds: 36 hours give 2
        // with i_d "Y", 90 minutes give 5400 with "N".
        var left = new Countdown(length);
        return new
        {
            msg = "We are tuning the servers.",
            app_config = new
            {
                f_u = "N",
                m = "Y",
                i_d = left.InDays.YesNo,
                m_t = left.Value,
            },
        };
    }

    /// <summary>A body that is no form counts as an empty one, which each endpoint then judges.</summary>
    private static async Task<IFormCollection> ReadFields(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException)
        {
            return FormCollection.Empty;
        }
    }
}
