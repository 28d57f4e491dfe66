/*
 * Measures relay delay with 500 simulated racers against a server started in this process. Measure
 * signs the racers up one by one, lets them join together, and then has them all race on one
 * stopwatch. Each RelayRacer hands the send time of every line it hears to Note, which turns it
 * into a delay. The delays give the 99th percentile and the rate that are printed at the end.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Zelko.Server;

namespace Zelko.Tools.Benching;

/// <summary>How long a position takes from one racer to the others, on a server with a hundred full rooms.</summary>
internal static class RelayBench
{
    private const int Rooms = 100;
    private const int RacersInRoom = 5;

    /// <summary>
    /// Racers that share one loopback address, as players share a home connection: few enough that no address runs
    /// out of the server's allowances for login codes, new accounts or open sockets.
    /// </summary>
    private const int RacersFromOneAddress = 20;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    public static void Run() => Task.Run(Measure).GetAwaiter().GetResult();

    private static async Task Measure()
    {
        var folder = Directory.CreateTempSubdirectory("zelko-relay-");
        // Holds only the code of the latest mail, so racers have to sign up one at a time.
        var code = "";
        await using (
            var server = await LocalServer.StartAsync(
                new()
                {
                    DataDirectory = folder.FullName,
                    Urls = ServerOptions.AnyLoopbackPort,
                    MailArrived = mail => code = mail.Code,
                }
            )
        )
        {
            (server.Races.PlayersOnly, server.Races.Map) = (RacersInRoom, MapUnits.All[0]);
            // 500 racers at 20 to an address make 25 addresses; racer 45 gets index 45 / 20 = 2.
            var addresses = Enumerable
                .Range(0, Rooms * RacersInRoom / RacersFromOneAddress)
                .Select(index => new LoopbackAddress(index, server.Address))
                .ToList();
            LoopbackAddress From(int racer) => addresses[racer / RacersFromOneAddress];

            // A token's position is its racer's number, which JoinRace below relies on to find the
            // same address again.
            var tokens = new List<string>();
            for (var racer = 0; racer < Rooms * RacersInRoom; racer++)
            {
                var api = From(racer).Api;
                await Post(api, "register_user", racer, otp: "");
                var answer = await Post(api, "validate_otp", racer, code);
                tokens.Add(
                    answer?["token"]?.GetValue<string>() is { Length: > 0 } token
                        ? token
                        : throw new InvalidOperationException($"Racer {racer} got no login token: {answer?["msg"]}")
                );
            }

            var racers = await Task.WhenAll(
                tokens.Select((token, racer) => RelayRacer.JoinRace(server.Address, token, From(racer).Sockets))
            );
            // Senders and listeners read this one stopwatch, so a delay needs no clock correction.
            // The phase spreads the sending over the interval: racer 250 of 500 starts half an
            // interval in.
            var wall = Stopwatch.StartNew();
            var delays = new ConcurrentBag<double>();
            await Task.WhenAll(
                racers.Select(
                    (racer, index) => racer.Race(wall, phase: (double)index / racers.Length, WarmUp + Measured, Note)
                )
            );
            // With 1000 delays this picks index 990 of the sorted list.
            BenchCommand.Print("relay_p99_ms", delays.Order().ElementAt(delays.Count * 99 / 100));
            // A position counts once for each racer that hears it, not once for each time it is
            // sent.
            BenchCommand.Print("relayed_per_s", delays.Count / Measured.TotalSeconds);
            foreach (var address in addresses)
                address.Dispose();

            // Called from many listening loops at once, hence the concurrent bag. The send time
            // decides, so a line sent at 1.9 s and heard at 2.1 s is still warm-up.
            void Note(TimeSpan sent)
            {
                if (sent > WarmUp)
                    delays.Add((wall.Elapsed - sent).TotalMilliseconds);
            }
        }

        // Only here has the server been disposed, which kept its data in this folder.
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Does not check the HTTP status: the body is parsed either way, so the caller can quote the
    /// server's message when no token came.
    /// </summary>
    private static async Task<JsonNode?> Post(HttpClient api, string endpoint, int racer, string otp)
    {
        using var form = new FormUrlEncodedContent([
            new("email_id", $"racer{racer}@example.com"),
            new("device_id", $"{racer}"),
            new("otp", otp),
        ]);
        using var answer = await api.PostAsync($"api/{endpoint}", form);
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync());
    }
}
