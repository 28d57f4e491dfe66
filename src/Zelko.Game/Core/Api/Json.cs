using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zelko.Game.Core;

/// <summary>
/// How records are read and written, on the wire and on disk: public fields and properties under their own names,
/// unknown keys ignored, numbers and texts accepted in each other's place. A key that is missing or null reads as its
/// default: the member keeps the value it starts with, and a value asked for on its own is 0, false, an empty text,
/// an empty list or a record with its default values. Only a value of the wrong shape is a <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new TextFromNumber(), new ValueFromNull() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NothingRequired } },
    };

    public static T Read<T>(string text) =>
        text.Contains("null", StringComparison.Ordinal)
            ? Read<T>(JsonNode.Parse(text))
            : JsonSerializer.Deserialize<T>(text, Options) ?? Default<T>();

    public static T Read<T>(JsonNode? node)
    {
        if (node is null)
            return Default<T>();
        WithoutNulls(node);
        return node is T same ? same : node.Deserialize<T>(Options) ?? Default<T>();
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The servers' "Y", in either case.</summary>
    public static bool IsYes(this string? flag) => flag is "Y" or "y";

    /// <summary>What a missing key reads as.</summary>
    public static T Default<T>() => (T)Default(typeof(T))!;

    private static object? Default(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsValueType)
            return Activator.CreateInstance(type);
        var empty = Options.GetTypeInfo(type).Kind == JsonTypeInfoKind.Enumerable ? "[]" : "{}";
        return JsonSerializer.Deserialize(empty, type, Options);
    }

    /// <summary>A null member is dropped, so that it reads as a missing one.</summary>
    private static void WithoutNulls(JsonNode node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (key, value) in members.ToList())
                {
                    if (value is null)
                        members.Remove(key);
                    else
                        WithoutNulls(value);
                }

                break;
            case JsonArray items:
                foreach (var item in items)
                {
                    if (item is not null)
                        WithoutNulls(item);
                }

                break;
        }
    }

    /// <summary>
    /// A record's members are read when present; none is demanded. A member that may not be null and was not given
    /// gets the default of its type.
    /// </summary>
    private static void NothingRequired(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in record.Properties)
            member.IsRequired = false;

        var filled = record
            .Properties.Where(member =>
                !member.PropertyType.IsValueType
                && !member.IsGetNullable
                && member is { Get: not null, Set: not null }
                && member.PropertyType != typeof(object)
                && !member.PropertyType.IsAbstract
                && !member.PropertyType.IsInterface
            )
            .ToList();
        if (filled.Count == 0)
            return;
        var previous = record.OnDeserialized;
        record.OnDeserialized = value =>
        {
            foreach (var member in filled)
            {
                if (member.Get!(value) is null)
                    member.Set!(value, Default(member.PropertyType));
            }

            previous?.Invoke(value);
        };
    }

    /// <summary>
    /// Reads a null where a number or a flag belongs as its default, also where the text was not cleaned of nulls
    /// first: the race server's messages are read straight from their values.
    /// </summary>
    private sealed class ValueFromNull : JsonConverterFactory
    {
        /// <summary>The same reading of numbers and flags, without this converter.</summary>
        private static readonly JsonSerializerOptions Plain = new()
        {
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
        };

        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsPrimitive;

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Value<>).MakeGenericType(typeToConvert))!;

        private sealed class Value<T> : JsonConverter<T>
            where T : struct
        {
            public override bool HandleNull => true;

            public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
                reader.TokenType == JsonTokenType.Null ? default : JsonSerializer.Deserialize<T>(ref reader, Plain);

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
                JsonSerializer.Serialize(writer, value, Plain);
        }
    }

    /// <summary>Also reads a null in a list of texts as an empty text.</summary>
    private sealed class TextFromNumber : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
                JsonTokenType.Null => "",
                _ => reader.GetString() ?? "",
            };

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options)
        {
            if (value is null)
                writer.WriteNullValue();
            else
                writer.WriteStringValue(value);
        }
    }
}
