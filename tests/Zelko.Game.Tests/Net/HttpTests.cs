/*
 * Checks how Http behaves against the playthrough's local server: Send runs no callback itself,
 * and failures come back as answers on a later tick, in the order of sending. Time-outs are
 * counted in game time.
 */
using Zelko.Assets.Catalog;
using Zelko.Harness;
using Zelko.Server.Faults;

namespace Zelko.Game.Tests.Net;

public sealed class HttpTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch(LaunchOptions.Bare with { Book = new ContentBook() });

    private static HttpRequest Catalog => HttpRequest.Get(AppSettings.Current.Server + Bake.MainCatalog);

    public void Dispose() => play.Dispose();

    [Fact]
    public void EveryOutcomeIsAnAnswerOnALaterTickInTheOrderOfTheRequests()
    {
        List<string> answers = [];
        // A header value with a line break cannot be sent, so that request ends like the malformed
        // address, with status 0.
        HttpRequest[] requests =
        [
            Catalog,
            HttpRequest.Get($"{AppSettings.Current.Server}/nothing.png"),
            HttpRequest.Get("not an address"),
            Catalog with
            {
                Headers = new Dictionary<string, string> { ["Authorization"] = "a\r\nHost: b" },
            },
        ];
        foreach (var request in requests)
            Http.Send(request, answer => answers.Add($"{answer.Status} {answer.Succeeded}"));
        // Cancelled before a tick has run, so five requests give only four answers.
        Http.Send(Catalog, _ => answers.Add("cancelled")).Cancel();
        Assert.Empty(answers);

        play.Tick();
        Assert.Equal(["200 True", "404 False", "0 False", "0 False"], answers);
    }

    [Fact]
    public void ASilentServerTimesOutOnTheGamesClock()
    {
        play.Server.Faults.Inject("", Fault.Silence);
        var transfer = Http.Send(Catalog with { TimeoutSeconds = 45f });
        // The two waits end at 44.9 s and 45.1 s, either side of the limit.
        play.Wait(44.9f);
        Assert.Null(transfer.Answer);
        play.Wait(0.2f);
        Assert.True(transfer.Answer?.TimedOut);
    }
}
