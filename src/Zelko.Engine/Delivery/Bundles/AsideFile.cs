using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zelko.Engine.Delivery;

/// <summary>
/// A file of its own for the pixels of the textures and the arrays of the meshes of a compressed bundle. They go there
/// as the bundle is read, so that what is never drawn takes no memory and what is drawn is in memory only until the
/// graphics card has it. The file goes once nothing is left to read from it. One reader sets data aside in it; the data
/// may be read back on any thread.
/// </summary>
internal sealed class AsideFile
{
    private const int BufferBytes = 1 << 16;

    private readonly SafeFileHandle? handle;
    private long length;

    /// <summary>Set once the disk has refused data: what was kept before stays readable, the rest goes to memory.</summary>
    private bool refused;

    /// <summary>Where no file can be made, the data stays in memory.</summary>
    public AsideFile(string folder)
    {
        var path = Path.Join(folder, $"{Guid.NewGuid():N}.aside");
        try
        {
            handle = File.OpenHandle(
                path,
                FileMode.CreateNew,
                FileAccess.ReadWrite,
                FileShare.None,
                OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None
            );

            // Elsewhere an open file outlives its name, so that not even a crash leaves it behind.
            if (!OperatingSystem.IsWindows())
                File.Delete(path);
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            handle = null;
        }
    }

    /// <summary>Moves the next values of the input to the file, or, if the disk refuses them, into memory.</summary>
    /// <returns>Reads the values again, from wherever they were kept.</returns>
    public Func<T[]> Keep<T>(Stream input, int count)
        where T : unmanaged
    {
        var bytes = checked(count * Unsafe.SizeOf<T>());
        if (handle is null || refused)
            return InMemory<T>(input, count, []);

        var (offset, buffer, done) = (length, ArrayPool<byte>.Shared.Rent(BufferBytes), 0);
        try
        {
            while (done < bytes)
            {
                var part = buffer.AsSpan(0, Math.Min(BufferBytes, bytes - done));
                input.ReadExactly(part);
                try
                {
                    RandomAccess.Write(handle, part, offset + done);
                }
                catch (Exception error) when (DataFiles.IsDiskFailure(error))
                {
                    refused = true;
                    var start = Read<byte>(offset, done);
                    return InMemory<T>(input, count, [.. start, .. part]);
                }

                done += part.Length;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        length += bytes;
        return () => Read<T>(offset, count);
    }

    /// <param name="start">The first bytes, already taken from the input.</param>
    private static Func<T[]> InMemory<T>(Stream input, int count, ReadOnlySpan<byte> start)
        where T : unmanaged
    {
        var values = GC.AllocateUninitializedArray<T>(count);
        var bytes = MemoryMarshal.AsBytes(values.AsSpan());
        start.CopyTo(bytes);
        input.ReadExactly(bytes[start.Length..]);
        return () => values;
    }

    private T[] Read<T>(long offset, int count)
        where T : unmanaged
    {
        var values = GC.AllocateUninitializedArray<T>(count);
        var bytes = MemoryMarshal.AsBytes(values.AsSpan());
        for (var done = 0; done < bytes.Length; )
        {
            var read = RandomAccess.Read(handle!, bytes[done..], offset + done);
            if (read == 0)
                throw new EndOfStreamException(
                    "The file of a bundle's data set aside is shorter than what was written."
                );
            done += read;
        }

        return values;
    }
}
