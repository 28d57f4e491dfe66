using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zelko.Server.Sockets;

/// <summary>
/// An event or acknowledgement as it travels: its type, for a binary one the count of attachments that follow it as
/// binary frames, an optional id, then a JSON array. Each attachment stands in the array as a placeholder
/// {"_placeholder":true,"num":N}; read, it becomes the Base64 text of its bytes.
/// </summary>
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
    public const string BinaryEvent = "45";
    public const string BinaryAcknowledgement = "46";
    public const int MostAttachments = 10;

    private static readonly JsonSerializerOptions TakingAttachments = new() { Converters = { new Attachments() } };

    public static string TypeOf(string frame) => frame[..Math.Min(frame.Length, frame.StartsWith('4') ? 2 : 1)];

    /// <summary>How many binary frames follow a packet: none for a plain one, -1 when a binary one's count is unreadable.</summary>
    public static int AttachmentsOf(string frame)
    {
        if (TypeOf(frame) is not (BinaryEvent or BinaryAcknowledgement))
            return 0;
        var body = frame.AsSpan(BinaryEvent.Length);
        var dash = body.IndexOf('-');
        return
            dash > 0
            && int.TryParse(body[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            && count is > 0 and <= MostAttachments
            ? count
            : -1;
    }

    public static string Write(string type, int? id, object payload) =>
        $"{type}{id}{JsonSerializer.Serialize(payload)}";

    /// <summary>An event or acknowledgement; byte arrays among its values, however deep, make it a binary one.</summary>
    public static (string Frame, byte[][] Attachments) Write(string type, int? id, object?[] values)
    {
        var taken = Attachments.Taken = [];
        try
        {
            var json = JsonSerializer.Serialize(values, TakingAttachments);
            if (taken.Count == 0)
                return ($"{type}{id}{json}", []);
            var binary = type == Acknowledgement ? BinaryAcknowledgement : BinaryEvent;
            return ($"{binary}{taken.Count}-{id}{json}", [.. taken]);
        }
        finally
        {
            Attachments.Taken = null;
        }
    }

    /// <summary>Returns nothing for a malformed frame, or one meant for another namespace.</summary>
    public static Packet? Read(string frame, byte[][] attachments)
    {
        var body = frame.AsSpan(Event.Length);
        if (TypeOf(frame) is BinaryEvent or BinaryAcknowledgement)
            body = body[(body.IndexOf('-') + 1)..];
        var digits = body.IndexOf('[');
        var id = 0;
        if (digits < 0 || (digits > 0 && !int.TryParse(body[..digits], out id)))
            return null;
        try
        {
            var json = attachments.Length == 0 ? body[digits..].ToString() : Filled(body[digits..], attachments);
            return new Packet(digits > 0 ? id : null, JsonSerializer.Deserialize<JsonElement[]>(json) ?? []);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Filled(ReadOnlySpan<char> json, byte[][] attachments) =>
        Fill(JsonNode.Parse(json.ToString()), attachments)?.ToJsonString() ?? "null";

    private static JsonNode? Fill(JsonNode? node, byte[][] attachments)
    {
        switch (node)
        {
            case JsonObject placeholder when placeholder["_placeholder"]?.GetValueKind() == JsonValueKind.True:
                return
                    placeholder["num"] is JsonValue number
                    && number.TryGetValue(out int index)
                    && index >= 0
                    && index < attachments.Length
                    ? JsonValue.Create(Convert.ToBase64String(attachments[index]))
                    : throw new JsonException("A placeholder names no attachment.");
            // Only a new node takes the old one's place: a node that stays has its parent already.
            case JsonObject record:
                foreach (var key in record.Select(member => member.Key).ToList())
                    if (Fill(record[key], attachments) is var filled && filled != record[key])
                        record[key] = filled;
                break;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++)
                    if (Fill(list[i], attachments) is var filled && filled != list[i])
                        list[i] = filled;
                break;
        }
        return node;
    }

    /// <summary>Writes each byte array as a placeholder while a packet is written, and as Base64 text otherwise.</summary>
    private sealed class Attachments : JsonConverter<byte[]>
    {
        [ThreadStatic]
        public static List<byte[]>? Taken;

        public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetBytesFromBase64();

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
        {
            if (Taken is null)
            {
                writer.WriteBase64StringValue(value);
                return;
            }
            writer.WriteStartObject();
            writer.WriteBoolean("_placeholder", true);
            writer.WriteNumber("num", Taken.Count);
            writer.WriteEndObject();
            Taken.Add(value);
        }
    }
}
