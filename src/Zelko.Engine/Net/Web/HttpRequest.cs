namespace Zelko.Engine.Net;

/// <summary>What to ask of a web server. Set the rest with <c>with { ... }</c>.</summary>
public sealed record HttpRequest
{
    private readonly Func<HttpContent>? body;

    private HttpRequest(string address, Func<HttpContent>? body) => (Address, this.body) = (address, body);

    public string Address { get; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>In real time, for the whole transfer.</summary>
    public float TimeoutSeconds { get; init; } = 20f;

    /// <summary>For large files: the time-out starts again whenever bytes arrive.</summary>
    public bool WaitsWhileReceiving { get; init; }

    public static HttpRequest Get(string address) => new(address, null);

    /// <summary>A URL-encoded form, with its fields in order.</summary>
    public static HttpRequest PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields)
    {
        KeyValuePair<string, string>[] form = [.. fields];
        return new(address, () => new FormUrlEncodedContent(form));
    }

    /// <summary>A multipart form: the file, then the text fields in order.</summary>
    public static HttpRequest PostFile(
        string address,
        string fieldName,
        string fileName,
        byte[] file,
        IEnumerable<KeyValuePair<string, string>> fields
    )
    {
        KeyValuePair<string, string>[] form = [.. fields];
        return new(address, () =>
        {
            var parts = new MultipartFormDataContent { { new ByteArrayContent(file), fieldName, fileName } };
            foreach (var (name, value) in form)
                parts.Add(new StringContent(value), name);
            return parts;
        });
    }

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Address)
        {
            Content = body?.Invoke(),
        };
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} has a line break in it.");
            message.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}
