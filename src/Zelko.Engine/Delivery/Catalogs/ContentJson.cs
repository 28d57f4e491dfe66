/*
 * Converts content lists to and from UTF-8 JSON with one set of options; Fetch downloads a list
 * and hands it to Read, and both report failure as a ContentException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelko.Engine.Delivery;

/// <summary>The JSON form of catalogs and pack lists.</summary>
public static class ContentJson
{
    /// <summary>
    /// A null or missing constructor value fails here instead of surfacing later in a record.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static byte[] Write<T>(T list) => JsonSerializer.SerializeToUtf8Bytes(list, Options);

    public static T Read<T>(byte[] json)
    {
        try
        {
            // The JSON literal null deserializes to null; throwing inside the try sends it through
            // the same catch.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"A list of content cannot be read: {error.Message}");
        }
    }

    internal static async Task<T> Fetch<T>(string address)
    {
        var answer = await Http.Send(HttpRequest.Get(address));
        return answer.Error is { } error ? throw new ContentException(error) : Read<T>(answer.Body);
    }
}
