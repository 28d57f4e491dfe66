namespace Zelko.Engine.Device;

/// <summary>Opens web and mail addresses outside the game.</summary>
public static class Browser
{
    /// <summary>Addresses come from the server, so anything that could start a local file or program is refused.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open \"{address}\".");
            return false;
        }

        ThisDevice.Host.Open(uri);
        return true;
    }
}
