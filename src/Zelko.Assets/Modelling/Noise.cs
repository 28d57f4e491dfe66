namespace Zelko.Assets.Modelling;

/// <summary>Repeatable noise in 0..1. Every kind that takes a texture coordinate tiles at whole numbers.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var mixed = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F + 0x9E3779B9;
        mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
        mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
        return ((mixed ^ mixed >> 16) >> 8) / (float)(1 << 24);
    }

    public static float Smooth(Vector2 uv, int cells, int seed = 0) => Smooth(uv, (cells, cells), seed);

    /// <summary>Soft blobs; unequal cell counts stretch them into streaks.</summary>
    public static float Smooth(Vector2 uv, (int Across, int Down) cells, int seed = 0)
    {
        var (x, y) = (uv.X * cells.Across, uv.Y * cells.Down);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Scalar.SmoothStep(0f, 1f, x - column), Scalar.SmoothStep(0f, 1f, y - row));
        var (left, right) = (Wrap(column, cells.Across), Wrap(column + 1, cells.Across));
        var (top, bottom) = (Wrap(row, cells.Down), Wrap(row + 1, cells.Down));
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), across),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), across),
            down
        );
    }

    /// <summary>Blobs with ever finer and fainter blobs on top: clouds, stains, hills.</summary>
    public static float Fractal(Vector2 uv, int cells, int octaves = 4, int seed = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var weight = 1f / (1 << octave);
            sum += Smooth(uv, cells << octave, seed + octave * 31) * weight;
            total += weight;
        }

        return sum / total;
    }

    /// <summary>0 on the borders between scattered cells, rising inwards: cracks, cobbles, ripples of light.</summary>
    public static float Cracks(Vector2 uv, int cells, int seed = 0)
    {
        var at = uv * cells;
        var (column, row) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var y = row - 1; y <= row + 1; y++)
        for (var x = column - 1; x <= column + 1; x++)
        {
            var (u, v) = (Wrap(x, cells), Wrap(y, cells));
            var distance = Vector2.Distance(at, new(x + Hash(u, v, seed), y + Hash(u, v, seed + 1)));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        return Scalar.Clamp01(second - nearest);
    }

    private static int Wrap(int index, int count) => (index % count + count) % count;
}
