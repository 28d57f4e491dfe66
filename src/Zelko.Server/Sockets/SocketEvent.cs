using System.Text.Json;

namespace Zelko.Server.Sockets;

/// <summary>One event from a client. An argument that is missing or of another type reads as nothing.</summary>
public sealed class SocketEvent(string name, IReadOnlyList<JsonElement> arguments, Action<object?[]>? acknowledge)
{
    private Action<object?[]>? acknowledge = acknowledge;

    public string Name => name;

    public IReadOnlyList<JsonElement> Arguments => arguments;

    public string? Text(int index) => At(index, JsonValueKind.String)?.GetString();

    public int? Integer(int index) =>
        At(index, JsonValueKind.Number) is { } number && number.TryGetInt32(out var value) ? value : null;

    public double? Number(int index) =>
        At(index, JsonValueKind.Number) is { } number && number.TryGetDouble(out var value) && double.IsFinite(value)
            ? value
            : null;

    /// <summary>The bytes of a binary attachment, which arrives as Base64 text.</summary>
    public byte[]? Bytes(int index) =>
        At(index, JsonValueKind.String) is { } text && text.TryGetBytesFromBase64(out var bytes) ? bytes : null;

    /// <summary>Answers the event, if the client asked for an answer and has had none.</summary>
    public void Acknowledge(params object?[] values)
    {
        acknowledge?.Invoke(values);
        acknowledge = null;
    }

    private JsonElement? At(int index, JsonValueKind kind) =>
        index < arguments.Count && arguments[index].ValueKind == kind ? arguments[index] : null;
}
