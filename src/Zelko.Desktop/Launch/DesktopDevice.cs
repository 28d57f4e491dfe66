using SDL;
using Zelko.Desktop.Windowing;

namespace Zelko.Desktop.Launch;

/// <summary>The computer that the window is on.</summary>
internal sealed class DesktopDevice(string dataFolder, GameWindow window) : IDevice
{
    /// <summary>A machine that draws on its processor counts as a small one, however much memory it has.</summary>
    private const int SoftwareDrawingMegabytes = 1024;

    private readonly DeviceFacts facts = new()
    {
        Graphics = window.GraphicsName,
        DrawingMegabytes = window.DrawsInSoftware ? SoftwareDrawingMegabytes : 0,
    };

    public string DataFolder => dataFolder;
    public DeviceFacts Facts => facts with { Dpi = window.Dpi };

    public string ClipboardText
    {
        get => window.ClipboardText;
        set => window.ClipboardText = value;
    }

    public bool Open(Uri address)
    {
        if (SDL3.SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning($"No program opens {address.Scheme} addresses: {SDL3.SDL_GetError()}");
        return false;
    }
}
