using System.Text.Json;

namespace Zelko.Game.Core;

/// <summary>Stores a secret encrypted. One that was stored in the clear is still read; one that cannot be decrypted reads as absent.</summary>
internal sealed class ProtectedTextConverter : JsonConverter<string>
{
    private const string Marker = "sealed:";

    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is { } stored && stored.StartsWith(Marker, StringComparison.Ordinal)
            ? Secrets.Unprotect(stored[Marker.Length..])
            : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(Marker + Secrets.Protect(value));
}
