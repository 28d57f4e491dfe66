namespace Zelko.Harness;

/// <summary>A device that is the same on every machine, and only notes what it is asked to open.</summary>
public sealed class FakeDevice(string dataFolder) : IDevice
{
    public string DataFolder { get; } = Directory.CreateDirectory(dataFolder).FullName;

    public DeviceFacts Facts { get; set; } =
        new()
        {
            Model = "Test bench",
            MemoryMegabytes = 16_384,
            Processors = 8,
        };

    public string ClipboardText { get; set; } = "";
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
