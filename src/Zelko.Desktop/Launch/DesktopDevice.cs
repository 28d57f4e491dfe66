using SDL;
using Zelko.Desktop.Windowing;

namespace Zelko.Desktop.Launch;

/// <summary>The computer that the window is on.</summary>
internal sealed class DesktopDevice(string dataFolder, GameWindow window) : IDevice
{
    private readonly DeviceFacts facts = new() { Graphics = window.GraphicsName };

    public string DataFolder => dataFolder;
    public DeviceFacts Facts => facts with { Dpi = window.Dpi };

    public string ClipboardText
    {
        get => window.ClipboardText;
        set => window.ClipboardText = value;
    }

    public void Open(Uri address)
    {
        if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} cannot be opened: {SDL3.SDL_GetError()}");
    }
}
