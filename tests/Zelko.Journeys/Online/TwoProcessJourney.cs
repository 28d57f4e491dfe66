using System.Collections.Concurrent;
using System.Diagnostics;
using Zelko.Assets.Catalog;
using Zelko.Server;
using Zelko.World.Tables;

namespace Zelko.Journeys.Online;

/// <summary>Two games in processes of their own, on one server and on the wall clock.</summary>
public sealed class TwoProcessJourney : IDisposable
{
    private const int LapMetres = 3_000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelko-duel-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task TheySeeEachOtherMoveAndGetTheSameResult()
    {
        var failures = new ConcurrentQueue<Exception>();
        await using var server = await LocalServer.StartAsync(
            new()
            {
                DataDirectory = folder.FullName,
                ContentDirectory = BakeCache.Ensure(new BakeOptions()).ServedFolder,
                Urls = ServerOptions.AnyLoopbackPort,
                Seed = 1,
                Failed = failures.Enqueue,
            }
        );
        // With traffic, so that the police has somebody to chase.
        (server.Races.Map, server.Races.Laps, server.Races.PlayersOnly) = (MapUnits.All[0], 1, 2);

        var games = await Task.WhenAll(Race(server.Address, "Adele"), Race(server.Address, "Benno"));

        foreach (var (game, opponent) in games.Zip(["Benno", "Adele"]))
            Assert.InRange(
                int.Parse(game["saw"].Single(line => line[1] == opponent)[2]),
                LapMetres * 0.8,
                LapMetres * 1.3
            );

        // Whether the one behind meets a pickup or a police car that the one ahead has left depends on the traffic.
        Assert.Contains(games, game => game.Contains("pickup"));
        Assert.Contains(games, game => game.Contains("chased"));
        Assert.Equal(games[0]["result"], games[1]["result"]);
        Assert.Equal(["Adele", "Benno"], games[0]["result"].Select(row => row[2]).Order());
        Assert.All(games[0]["result"], row => Assert.Matches(@"^\d\d:\d\d:\d\d\d$", row[3]));

        // Each game reports its own skill figures while it races, and the result carries them back to both.
        Assert.All(games[0]["result"], row => Assert.NotEqual("0", row[6]));
        Assert.Empty(failures);
    }

    /// <summary>Returns the game's lines as fields, by their first.</summary>
    private async Task<ILookup<string, string[]>> Race(Uri server, string name)
    {
        string[] arguments =
        [
            Path.Join(AppContext.BaseDirectory, "Zelko.Tools.dll"),
            .. (string[])
                ["race", "--server", $"{server}", "--outbox", Path.Join(folder.FullName, "outbox"), "--name", name],
        ];
        using var game = new Process
        {
            StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
        };
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(5));
        game.Start();
        using var stop = patience.Token.Register(game.Kill);
        var said = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();
        Assert.True(game.ExitCode == 0, said[1]);
        return said[0]
            .ReplaceLineEndings("\n")
            .Split('\n')
            .Select(line => line.Split('\t'))
            .ToLookup(fields => fields[0]);
    }
}
