using System.Runtime.InteropServices;

namespace Zelko.Engine.Rendering;

/// <summary>
/// The smaller copies of a texture, each half the size of the one before, that are read where it is drawn small. They
/// are made as a graphics card's own blit makes them: each texel is a filtered read at its centre, the edges clamped,
/// so that an even size gives the mean of each block of four.
/// </summary>
public static class MipLevels
{
    public const int BytesPerTexel = 4;

    public static (int Width, int Height) Below(int width, int height) =>
        (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>Fills rows of the level below from this level's four-byte texels.</summary>
    /// <param name="rows">Of the level below.</param>
    public static void Halve(ReadOnlySpan<byte> level, int width, int height, Span<byte> below, Range rows)
    {
        var (belowWidth, belowHeight) = Below(width, height);
        var (first, count) = rows.GetOffsetAndLength(belowHeight);
        var evenly = width % 2 == 0 && height % 2 == 0;
        for (var y = first; y < first + count; y++)
        {
            if (evenly)
                HalveRow(level, width, below.Slice(y * belowWidth * BytesPerTexel, belowWidth * BytesPerTexel), y);
            else
                FilterRow(level, width, height, below, belowWidth, belowHeight, y);
        }
    }

    private static void HalveRow(ReadOnlySpan<byte> level, int width, Span<byte> row, int y)
    {
        var stride = width * BytesPerTexel;
        var top = MemoryMarshal.Cast<byte, ulong>(level.Slice(2 * y * stride, stride));
        var bottom = MemoryMarshal.Cast<byte, ulong>(level.Slice((2 * y + 1) * stride, stride));
        var texels = MemoryMarshal.Cast<byte, uint>(row);
        for (var i = 0; i < texels.Length; i++)
            texels[i] = Mean(top[i], bottom[i]);
    }

    /// <summary>
    /// The mean of two texels side by side over the two below them, each channel rounded half up. Channels are summed
    /// two at a time, each in 16 bits of its own, where four of them and the rounding cannot spill into the next.
    /// </summary>
    private static uint Mean(ulong top, ulong bottom)
    {
        const ulong apart = 0x00FF00FF00FF00FF;
        const uint half = 0x00020002,
            kept = 0x00FF00FF;
        var even = (top & apart) + (bottom & apart);
        var odd = (top >> 8 & apart) + (bottom >> 8 & apart);
        var (evenSums, oddSums) = ((uint)(even + (even >> 32)), (uint)(odd + (odd >> 32)));
        return ((evenSums + half) >> 2 & kept) | ((oddSums + half) >> 2 & kept) << 8;
    }

    private static void FilterRow(
        ReadOnlySpan<byte> level,
        int width,
        int height,
        Span<byte> below,
        int belowWidth,
        int belowHeight,
        int y
    )
    {
        var (up, down, downShare) = Sample(height, belowHeight, y);
        for (var x = 0; x < belowWidth; x++)
        {
            var (left, right, rightShare) = Sample(width, belowWidth, x);
            for (var channel = 0; channel < BytesPerTexel; channel++)
            {
                var top = Blend(level, up * width, left, right, channel, rightShare);
                var bottom = Blend(level, down * width, left, right, channel, rightShare);
                below[(y * belowWidth + x) * BytesPerTexel + channel] = (byte)(top + (bottom - top) * downShare + 0.5f);
            }
        }
    }

    /// <summary>One channel read between two texels of a row that starts at texel <paramref name="rowStart"/>.</summary>
    private static float Blend(
        ReadOnlySpan<byte> level,
        int rowStart,
        int first,
        int second,
        int channel,
        float secondShare
    )
    {
        var from = level[(rowStart + first) * BytesPerTexel + channel];
        return from + (level[(rowStart + second) * BytesPerTexel + channel] - from) * secondShare;
    }

    /// <summary>The two texels of a level that a read at the centre of texel <paramref name="index"/> below falls between.</summary>
    private static (int First, int Second, float SecondShare) Sample(int size, int belowSize, int index)
    {
        var at = (index + 0.5f) * size / belowSize - 0.5f;
        var first = (int)MathF.Floor(at);
        return (Math.Clamp(first, 0, size - 1), Math.Clamp(first + 1, 0, size - 1), at - first);
    }
}
