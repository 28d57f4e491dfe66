using System.Runtime.InteropServices;

namespace Zelko.Engine.Delivery;

/// <summary>Reads a stretch of a file that a bundle was read from. Safe on any thread.</summary>
internal static class StoredBytes
{
    public static T[] Read<T>(string path, long offset, int count)
        where T : unmanaged
    {
        var values = GC.AllocateUninitializedArray<T>(count);
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        var bytes = MemoryMarshal.AsBytes(values.AsSpan());
        for (var done = 0; done < bytes.Length; )
        {
            var read = RandomAccess.Read(handle, bytes[done..], offset + done);
            if (read == 0)
                throw new EndOfStreamException($"\"{path}\" is shorter than it was.");
            done += read;
        }

        return values;
    }

    public static byte[] Read(string path, long offset, int count) => Read<byte>(path, offset, count);
}
