using System.Text.RegularExpressions;

namespace Zelko.Engine.Net;

/// <summary>The configuration server's address as a player may write it.</summary>
public static partial class ServerAddress
{
    private const int DefaultPort = 3000;

    /// <summary>
    /// Fills in HTTPS and the default port where the text names none. Null for anything else than HTTPS, or plain HTTP
    /// to this machine: the login token must not cross a network in the clear.
    /// </summary>
    public static string? Complete(string text)
    {
        if (
            !Uri.TryCreate(text.Contains("://") ? text : $"https://{text}", UriKind.Absolute, out var address)
            || !(address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
        )
            return null;

        var port = NamesPort().IsMatch(text) ? address.Port : DefaultPort;
        return $"{address.Scheme}://{address.Host}:{port}{address.AbsolutePath.TrimEnd('/')}";
    }

    [GeneratedRegex(@":\d+(/|$)")]
    private static partial Regex NamesPort();
}
