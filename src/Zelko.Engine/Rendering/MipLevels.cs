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
        var top = level.Slice(2 * y * stride, stride);
        var bottom = level.Slice((2 * y + 1) * stride, stride);
        for (var i = 0; i < row.Length; i += BytesPerTexel)
        {
            for (var channel = 0; channel < BytesPerTexel; channel++)
            {
                var left = 2 * i + channel;
                var right = left + BytesPerTexel;
                row[i + channel] = (byte)((top[left] + top[right] + bottom[left] + bottom[right] + 2) >> 2);
            }
        }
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
