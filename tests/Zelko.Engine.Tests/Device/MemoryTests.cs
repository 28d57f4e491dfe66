/*
 * Calls Memory.GiveBack and then expects TrimsNativeHeap to hold only on Linux with glibc, told by
 * a runtime identifier without "musl".
 */
using System.Runtime.InteropServices;

namespace Zelko.Engine.Tests.Device;

public sealed class MemoryTests
{
    [Fact]
    public void TheNativeHeapIsTrimmedWhereTheSystemLibraryCanDoIt()
    {
        Memory.GiveBack();
        var glibc = OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");
        Assert.Equal(glibc, Memory.TrimsNativeHeap);
    }
}
