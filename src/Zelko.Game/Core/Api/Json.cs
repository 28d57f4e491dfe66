using System.Text;
using System.Text.Json;

namespace Zelko.Game.Core;

/// <summary>
/// How records are read and written, on the wire and on disk: public fields and properties under their own names,
/// unknown keys ignored, numbers and texts accepted in each other's place. Anything unusable is a <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new TextFromNumber() },
    };

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw Missing<T>();

    public static T Read<T>(JsonNode? node) =>
        node is null ? throw Missing<T>() : node.Deserialize<T>(Options) ?? throw Missing<T>();

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The servers' "Y", in either case.</summary>
    public static bool IsYes(this string? flag) => flag is "Y" or "y";

    private static JsonException Missing<T>() => new($"Expected a {typeof(T).Name} and found nothing.");

    private sealed class TextFromNumber : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
