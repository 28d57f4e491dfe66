namespace Zelko.Engine.Device;

/// <summary>What the host supplies of the machine around the game.</summary>
public interface IDevice
{
    /// <summary>An existing folder that keeps its files between launches.</summary>
    string DataFolder { get; }

    DeviceFacts Facts { get; }

    string ClipboardText { get; set; }

    /// <summary>Hands an address that <see cref="Browser"/> has vetted to the program that opens it; false when there is none.</summary>
    bool Open(Uri address);
}
