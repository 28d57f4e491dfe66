using System.Diagnostics;
using System.Net.WebSockets;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Zelko.World.Tracks;

namespace Zelko.Tools.Benching;

/// <summary>
/// Just enough of a client to get into a race and send positions. Each line stands at the start of the city's first
/// track, and carries its time in its pitch and roll: whole milliseconds, and the microseconds beyond.
/// </summary>
internal sealed class RelayRacer
{
    private const int TurnField = 2;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(MultiplayerPlayersController.UPDATE_POS_SYNC_TIME);

    private static readonly Vector3 Grid = RaceTracks.Get(RaceMap.City.Name, 0).Grid.Position * 1000f;

    private readonly ClientWebSocket socket = new();
    private readonly byte[] buffer = new byte[64 * 1024];
    private int joinOrder;

    public static async Task<RelayRacer> JoinRace(Uri server, string token, HttpMessageInvoker from)
    {
        var (racer, settings) = (new RelayRacer(), new AppSettings());
        var options = racer.socket.Options;
        options.SetRequestHeader("Authorization", token);
        options.SetRequestHeader("pot_id", settings.PotPrefix + Convert.ToBase64String([1]) + settings.PotSuffix);
        options.SetRequestHeader("unit_id", $"{CarRoster.Starter.Id}");
        await racer.socket.ConnectAsync(
            new($"ws://{server.Authority}/socket.io/?EIO=4&transport=websocket"),
            from,
            default
        );

        await racer.Exchange("40", "40");
        await racer.Exchange("""421["gr",1,1]""", "42[\"mf\"");
        racer.joinOrder = JsonNode
            .Parse((await racer.Exchange("""422["mf",""]""", "432"))[3..])
            ?[0]?["jo"]?.GetValue<int>()
            ?? 0;
        await racer.Exchange("""423["cl",true]""", "42[\"si\"");
        await racer.Send("""42["ic",true]""");
        return racer;
    }

    /// <param name="phase">Where in the interval this racer sends, from 0 to 1.</param>
    /// <param name="heard">Told when each line that arrives was sent.</param>
    public async Task Race(Stopwatch wall, double phase, TimeSpan until, Action<TimeSpan> heard)
    {
        var listening = Listen(heard);
        await Task.Delay(Interval * phase);
        using var beat = new PeriodicTimer(Interval);
        while (await beat.WaitForNextTickAsync() && wall.Elapsed < until)
        {
            var sent = (long)wall.Elapsed.TotalMicroseconds;
            await Send(
                $"""42["up","{joinOrder}|{(int)Grid.X},{(int)Grid.Y},{(int)Grid.Z}|{sent / 1000},91500,{sent % 1000}|98|7|7"]"""
            );
        }
        await Send("41");
        await listening;
        socket.Dispose();
    }

    private async Task Listen(Action<TimeSpan> heard)
    {
        while (await Next() is { } frame)
        {
            if (frame.StartsWith("42[\"up\"", StringComparison.Ordinal))
            {
                var turn = frame.Split('|')[TurnField].Split(',');
                heard(TimeSpan.FromMicroseconds(long.Parse(turn[0]) * 1000 + long.Parse(turn[2])));
            }
        }
    }

    /// <summary>Sends a frame, and returns the first that arrives with the given beginning.</summary>
    private async Task<string> Exchange(string frame, string awaited)
    {
        await Send(frame);
        while (await Next() is { } answer)
        {
            if (answer.StartsWith(awaited, StringComparison.Ordinal))
                return answer;
        }

        throw new InvalidOperationException($"The server hung up after {frame}.");
    }

    private Task Send(string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, default);

    /// <summary>Answers pings on the way. Nothing once the server has closed the connection.</summary>
    private async Task<string?> Next()
    {
        for (var length = 0; ; )
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), default);
            length += part.Count;
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            if (!part.EndOfMessage)
                continue;
            var frame = Encoding.UTF8.GetString(buffer, 0, length);
            if (frame == "2")
                await Send("3");
            return frame;
        }
    }
}
