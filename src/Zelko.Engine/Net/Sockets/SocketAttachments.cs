using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zelko.Engine.Net;

/// <summary>
/// Byte arrays as Socket.IO carries them: in the JSON of an event or answer each one stands as a placeholder
/// {"_placeholder":true,"num":N} and travels as the Nth binary frame after it. Read back, a placeholder becomes the
/// Base64 text of its bytes, which reads as a byte array again.
/// </summary>
internal sealed class SocketAttachments : JsonConverter<byte[]>
{
    // One extension for each set of options, so that what the serializer learns of the types is learnt once.
    private static readonly ConditionalWeakTable<JsonSerializerOptions, JsonSerializerOptions> Extended = [];

    [ThreadStatic]
    private static List<byte[]>? taken;

    public static JsonSerializerOptions With(JsonSerializerOptions options) =>
        Extended.GetValue(options, static options =>
        {
            var extended = new JsonSerializerOptions(options);
            extended.Converters.Insert(0, new SocketAttachments());
            return extended;
        });

    /// <summary>Writes values as JSON with placeholders, and returns the byte arrays taken out of them, however deep.</summary>
    public static (string Json, byte[][] Attachments) Write(object?[] values, JsonSerializerOptions options)
    {
        taken = [];
        try
        {
            var json = JsonSerializer.Serialize(values, options);
            return (json, [.. taken]);
        }
        finally
        {
            taken = null;
        }
    }

    /// <exception cref="JsonException">The JSON is malformed, or a placeholder names an attachment that did not come.</exception>
    public static string Fill(string json, byte[][] attachments) =>
        Filled(JsonNode.Parse(json), attachments)?.ToJsonString() ?? "null";

    public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetBytesFromBase64();

    public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
    {
        if (taken is null)
        {
            writer.WriteBase64StringValue(value);
            return;
        }
        writer.WriteStartObject();
        writer.WriteBoolean("_placeholder", true);
        writer.WriteNumber("num", taken.Count);
        writer.WriteEndObject();
        taken.Add(value);
    }

    private static JsonNode? Filled(JsonNode? node, byte[][] attachments)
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
                    if (Filled(record[key], attachments) is var filled && filled != record[key])
                        record[key] = filled;
                break;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++)
                    if (Filled(list[i], attachments) is var filled && filled != list[i])
                        list[i] = filled;
                break;
        }
        return node;
    }
}
