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
            || !IsPrivate(address)
        )
            return null;

        var port = NamesPort().IsMatch(text) ? address.Port : DefaultPort;
        return $"{address.Scheme}://{address.Host}:{port}{address.AbsolutePath.TrimEnd('/')}";
    }

    /// <summary>Whether a token may be sent to this address: it is encrypted, or it does not leave this machine.</summary>
    public static bool KeepsSecrets(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Host.Length > 0 && IsPrivate(address);

    private static bool IsPrivate(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps
        || address.Scheme == Uri.UriSchemeWss
        || (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeWs) && address.IsLoopback;

    [GeneratedRegex(@":\d+(/|$)")]
    private static partial Regex NamesPort();
}
