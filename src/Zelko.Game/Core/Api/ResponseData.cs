namespace Zelko.Game.Core;

/// <summary>
/// A delivered answer. A key that is missing or null reads as its default (see <see cref="Json"/>); a value of the wrong
/// shape throws out of the callback, and the REST client then says that the answer could not be read: so read
/// everything first, and act afterwards.
/// </summary>
public sealed class ResponseData(int statusCode, JsonObject jObject)
{
    public readonly int statusCode = statusCode;
    public readonly JsonObject jObject = jObject;

    /// <summary>Only there while the callback runs.</summary>
    public IReadOnlyDictionary<string, string>? responseHeaders;

    public int Code => Read<int>("response_code");
    public bool Succeeded => Code == 1;
    public string Message => Optional<string>("msg") ?? "";

    public bool Has(string key) => jObject[key] is not null;

    public T Read<T>(string key) => Json.Read<T>(jObject[key]);

    /// <summary>The type's default when the key is absent.</summary>
    public T? Optional<T>(string key) => Has(key) ? Read<T>(key) : default;

    /// <summary>The whole answer as one record.</summary>
    public T As<T>() => Json.Read<T>(jObject);
}
