using System.Text.Json;
using Zelko.Server.Tests.Sockets;

namespace Zelko.Server.Tests.Rooms;

/// <summary>One race connection, which keeps every event that it hears.</summary>
internal sealed class Racer : IDisposable
{
    private readonly RawSocket socket = new();
    private readonly List<JsonArray> heard = [];
    private int nextId;

    /// <summary>The reason, when the handshake was turned down.</summary>
    public JsonNode? Refusal { get; private set; }

    /// <summary>What the racer answers when the server asks for the traffic.</summary>
    public object? Traffic { get; set; }

    public static async Task<Racer> Connect(Uri server, Client player, params (string, string)[] headers)
    {
        var racer = new Racer();
        if (await racer.socket.Connect(server, player.Token, headers) is ['4', '4', .. var reason])
            racer.Refusal = JsonNode.Parse(reason);
        return racer;
    }

    public Task Emit(params object?[] nameAndArguments) =>
        socket.Send($"42{JsonSerializer.Serialize(nameAndArguments)}");

    /// <summary>Returns the answer, or an empty object when the connection ends first.</summary>
    public async Task<JsonNode> Ask(params object?[] nameAndArguments)
    {
        var answer = $"43{++nextId}[";
        await socket.Send($"42{nextId}{JsonSerializer.Serialize(nameAndArguments)}");
        while (await socket.Next() is { } frame)
        {
            if (frame.StartsWith(answer))
                return Values(frame).At("0");
            if (frame == "2")
                await socket.Send("3");
            else if (frame.StartsWith("42"))
                await Hear(frame);
        }

        return new JsonObject();
    }

    /// <summary>Returns once both sides have heard all that was sent.</summary>
    public async Task Settle()
    {
        await Ask("lt", 1);
        await Ask("lt", 1);
    }

    /// <summary>The events of one name heard so far; each has its name at 0 and its arguments after that.</summary>
    public List<JsonArray> Heard(string name) => heard.FindAll(each => each.Text("0") == name);

    public void Dispose() => socket.Dispose();

    private static JsonArray Values(string frame) => JsonNode.Parse(frame[frame.IndexOf('[')..])?.AsArray() ?? [];

    private async Task Hear(string frame)
    {
        heard.Add(Values(frame));
        if (heard[^1].Text("0") == "tfd" && Traffic is not null)
            await socket.Send($"43{frame[2..frame.IndexOf('[')]}[{JsonSerializer.Serialize(Traffic)}]");
    }
}
