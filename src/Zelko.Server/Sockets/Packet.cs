using System.Text.Json;

namespace Zelko.Server.Sockets;

/// <summary>An event or acknowledgement as it travels: its type, an optional id, then a JSON array.</summary>
internal sealed record Packet(int? Id, JsonElement[] Values)
{
    // The first digit is Engine.IO's packet type, the second Socket.IO's.
    public const string Open = "0";
    public const string Close = "1";
    public const string Ping = "2";
    public const string Pong = "3";
    public const string Connect = "40";
    public const string Disconnect = "41";
    public const string Event = "42";
    public const string Acknowledgement = "43";
    public const string ConnectError = "44";

    public static string TypeOf(string frame) => frame[..Math.Min(frame.Length, frame.StartsWith('4') ? 2 : 1)];

    public static string Write(string type, int? id, object payload) =>
        $"{type}{id}{JsonSerializer.Serialize(payload)}";

    /// <summary>Returns nothing for a malformed frame, or one meant for another namespace.</summary>
    public static Packet? Read(string frame)
    {
        var body = frame.AsSpan(Event.Length);
        var digits = body.IndexOf('[');
        var id = 0;
        if (digits < 0 || (digits > 0 && !int.TryParse(body[..digits], out id)))
            return null;
        try
        {
            return new Packet(digits > 0 ? id : null, JsonSerializer.Deserialize<JsonElement[]>(body[digits..]) ?? []);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
