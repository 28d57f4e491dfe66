using System.Runtime.InteropServices;

namespace Zelko.Engine.Device;

/// <summary>The machine, as far as quality defaults and support reports care. The defaults describe this one.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The memory by which the first graphics quality is chosen; all of it, unless the host knows better.</summary>
    public int DrawingMegabytes
    {
        get => field > 0 ? field : MemoryMegabytes;
        init;
    }

    public string Processor { get; init; } = $"{RuntimeInformation.ProcessArchitecture}";
    public int Processors { get; init; } = Environment.ProcessorCount;
    public string Graphics { get; init; } = "None";
    public float Dpi { get; init; } = 96f;
}
