using System.Buffers;
using Microsoft.Win32.SafeHandles;

namespace Zelko.Engine.Delivery;

/// <summary>
/// A file of its own for the pixels of the textures of a compressed bundle. They go there as the bundle is read, so
/// that what is never drawn takes no memory and what is drawn is in memory only until the graphics card has it. The
/// file goes once no texture is left to read from it. One reader keeps pixels in it; they may be read back on any
/// thread.
/// </summary>
internal sealed class PixelFile
{
    private const int BufferBytes = 1 << 16;

    private readonly SafeFileHandle? handle;
    private long length;

    /// <summary>Set once the disk has refused pixels: those kept before stay readable, the rest go to memory.</summary>
    private bool refused;

    /// <summary>Where no file can be made, the pixels stay in memory.</summary>
    public PixelFile(string folder)
    {
        var path = Path.Join(folder, $"{Guid.NewGuid():N}.pixels");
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

    /// <summary>Moves the next bytes of the input to the file, or, if the disk refuses them, into memory.</summary>
    /// <returns>Reads the bytes again, from wherever they were kept.</returns>
    public Func<byte[]> Keep(Stream input, int count)
    {
        if (handle is null || refused)
            return InMemory(input, count, []);

        var (offset, buffer, done) = (length, ArrayPool<byte>.Shared.Rent(BufferBytes), 0);
        try
        {
            while (done < count)
            {
                var part = buffer.AsSpan(0, Math.Min(BufferBytes, count - done));
                input.ReadExactly(part);
                try
                {
                    RandomAccess.Write(handle, part, offset + done);
                }
                catch (Exception error) when (DataFiles.IsDiskFailure(error))
                {
                    refused = true;
                    var start = Read(offset, done);
                    return InMemory(input, count, [.. start, .. part]);
                }

                done += part.Length;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        length += count;
        return () => Read(offset, count);
    }

    /// <param name="start">The first bytes, already taken from the input.</param>
    private static Func<byte[]> InMemory(Stream input, int count, ReadOnlySpan<byte> start)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(count);
        start.CopyTo(bytes);
        input.ReadExactly(bytes.AsSpan(start.Length));
        return () => bytes;
    }

    private byte[] Read(long offset, int count)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(count);
        for (var done = 0; done < count; )
        {
            var read = RandomAccess.Read(handle!, bytes.AsSpan(done), offset + done);
            if (read == 0)
                throw new EndOfStreamException("The file of a bundle's pixels is shorter than what was written.");
            done += read;
        }

        return bytes;
    }
}
