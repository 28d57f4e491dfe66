using System.Text.Json;

namespace Zelko.Engine.Net;

/// <summary>The values of an event, or of the answer to one.</summary>
public sealed class SocketMessage
{
    private readonly JsonElement[] values;
    private readonly JsonSerializerOptions json;
    private Action<object?[]>? acknowledge;

    internal SocketMessage(JsonElement[] values, JsonSerializerOptions json, Action<object?[]>? acknowledge = null) =>
        (this.values, this.json, this.acknowledge) = (values, json, acknowledge);

    public IReadOnlyList<JsonElement> Values => values;

    /// <exception cref="JsonException">The value is missing, null or of another type.</exception>
    public T Get<T>(int index = 0) =>
        Optional<T>(index) is { } value && index < values.Length
            ? value
            : throw new JsonException($"The message has no value {index}.");

    /// <summary>The type's default for a value that is missing or null.</summary>
    public T? Optional<T>(int index = 0) =>
        index < values.Length && values[index].ValueKind != JsonValueKind.Null
            ? values[index].Deserialize<T>(json)
            : default;

    /// <summary>Answers the event, if the server asked for that and the connection is still the one that brought it.</summary>
    public void Acknowledge(params object?[] answer)
    {
        acknowledge?.Invoke(answer);
        acknowledge = null;
    }
}
