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

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    public static void Run() => Task.Run(Measure).GetAwaiter().GetResult();

    private static async Task Measure()
    {
        var folder = Directory.CreateTempSubdirectory("zelko-relay-");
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
            using var api = new HttpClient
            {
                BaseAddress = server.Address,
                DefaultRequestHeaders = { { "x-api-key", ServerOptions.DefaultApiKey } },
            };
            var tokens = new List<string>();
            for (var racer = 0; racer < Rooms * RacersInRoom; racer++)
            {
                await Post(api, "register_user", racer, otp: "");
                tokens.Add($"{(await Post(api, "validate_otp", racer, code))?["token"]}");
            }

            var racers = await Task.WhenAll(tokens.Select(token => RelayRacer.JoinRace(server.Address, token)));
            var wall = Stopwatch.StartNew();
            var delays = new ConcurrentBag<double>();
            await Task.WhenAll(
                racers.Select(
                    (racer, index) => racer.Race(wall, phase: (double)index / racers.Length, WarmUp + Measured, Note)
                )
            );
            BenchCommand.Print("relay_p99_ms", delays.Order().ElementAt(delays.Count * 99 / 100));
            BenchCommand.Print("relayed_per_s", delays.Count / Measured.TotalSeconds);

            void Note(TimeSpan sent)
            {
                if (sent > WarmUp)
                    delays.Add((wall.Elapsed - sent).TotalMilliseconds);
            }
        }

        folder.Delete(recursive: true);
    }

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
