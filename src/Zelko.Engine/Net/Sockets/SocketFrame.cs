using System.Text.Json;

namespace Zelko.Engine.Net;

/// <summary>One text frame of Socket.IO 5 on Engine.IO 4: a type, perhaps a number to answer to, and JSON.</summary>
internal readonly record struct SocketFrame(string Type, int? Id = null, string Json = "")
{
    public const string Open = "0";
    public const string Close = "1";
    public const string Ping = "2";
    public const string Pong = "3";
    public const string Connect = "40";
    public const string Disconnect = "41";
    public const string Event = "42";
    public const string Answer = "43";
    public const string Refusal = "44";

    public static SocketFrame Parse(string text)
    {
        var typeLength = Math.Min(text.Length, text.StartsWith('4') ? 2 : 1);
        var rest = text.AsSpan(typeLength);
        var json = rest.TrimStart("0123456789");
        int? id = int.TryParse(rest[..^json.Length], out var number) ? number : null;
        return new SocketFrame(text[..typeLength], id, json.ToString());
    }

    public JsonElement[] Values() => JsonSerializer.Deserialize<JsonElement[]>(Json) ?? [];

    public override string ToString() => $"{Type}{Id}{Json}";
}
