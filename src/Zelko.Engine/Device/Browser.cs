namespace Zelko.Engine.Device;

/// <summary>Opens web and mail addresses outside the game.</summary>
public static class Browser
{
    /// <summary>Addresses come from the server, so anything that could start a local file or program is refused.</summary>
    public static bool Open(string? address) => Open(address, "http", "https", "mailto");

    /// <summary>Refuses mail addresses too.</summary>
    public static bool OpenPage(string? address) => Open(address, "http", "https");

    private static bool Open(string? address, params ReadOnlySpan<string> schemes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !schemes.Contains(uri.Scheme))
        {
            Log.Warning($"Refused to open \"{address}\".");
            return false;
        }

        return ThisDevice.Host.Open(uri);
    }
}
