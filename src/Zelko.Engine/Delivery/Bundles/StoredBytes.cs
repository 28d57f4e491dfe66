using System.Runtime.InteropServices;

namespace Zelko.Engine.Delivery;

/// <summary>Reads a stretch of a file that a bundle was read from. Safe on any thread.</summary>
internal static class StoredBytes
{
    public static T[] Read<T>(string path, long offset, int count)
        where T : unmanaged
    {
        var values = GC.AllocateUninitializedArray<T>(count);
        ReadInto(path, offset, MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    /// <summary>Fills the bytes from the offset on; a file that has become shorter throws an I/O error.</summary>
    public static void ReadInto(string path, long offset, Span<byte> bytes)
    {
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        for (var done = 0; done < bytes.Length; )
        {
            var read = RandomAccess.Read(handle, bytes[done..], offset + done);
            if (read == 0)
                throw new EndOfStreamException($"\"{path}\" is shorter than it was.");
            done += read;
        }
    }

    public static byte[] Read(string path, long offset, int count) => Read<byte>(path, offset, count);
}
