using System.Runtime.InteropServices;

namespace Zelko.Engine.Device;

/// <summary>
/// Gives memory back to the system: all at once where a pause is hidden, such as behind the settings, or beside the game
/// where it is not.
/// </summary>
public static class Memory
{
    private static bool nativeHeapTrims = OperatingSystem.IsLinux();

    /// <summary>Whether the native heap has been trimmed, or can be at the next call.</summary>
    internal static bool TrimsNativeHeap => nativeHeapTrims;

    /// <summary>
    /// Collects all garbage, and hands back the pages that the native heap keeps free between what it still holds: the
    /// renderer's loading frees much there that the heap would otherwise keep for the whole race.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>
    /// Like <see cref="GiveBack"/>, but the collection runs beside the game, which goes on meanwhile but for short
    /// pauses: for a moment when waiting for a whole collection would hold up what the player sees next.
    /// </summary>
    public static void GiveBackBeside()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        TrimNativeHeap();
    }

    private static void TrimNativeHeap()
    {
        if (!nativeHeapTrims)
            return;
        try
        {
            TrimNativeHeap(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library of another kind has no such call, and keeps its pages its own way.
            nativeHeapTrims = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimNativeHeap(nuint keep);
}
