/*
 * Passes text straight to and from the host's device, keeping no copy.
 */
namespace Zelko.Engine.Device;

/// <summary>The system's clipboard.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => ThisDevice.Host.ClipboardText;
        set => ThisDevice.Host.ClipboardText = value;
    }
}
