namespace Zelko.Assets.Pictures;

/// <summary>A grid of samples that remembers the nearest triangle at each. Greater z is nearer.</summary>
internal sealed class DepthGrid
{
    public DepthGrid(int width, int height)
    {
        (Width, Height, Nearness) = (width, height, new float[width * height]);
        Array.Fill(Nearness, float.MinValue);
    }

    public int Width { get; }
    public int Height { get; }
    public float[] Nearness { get; }

    /// <param name="keeps">Asked about each sample where the triangle is the nearest so far.</param>
    public void Draw(Vector3 a, Vector3 b, Vector3 c, Func<int, bool>? keeps = null)
    {
        var slope = Vector3.Cross(b - a, c - a);
        if (MathF.Abs(slope.Z) < 1e-9f)
            return;

        var top = First(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), Height);
        var bottom = First(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), Height);
        for (var y = top; y < bottom; y++)
        {
            var (left, right, row) = (float.MaxValue, float.MinValue, y + 0.5f);
            Cross(a, b, row, ref left, ref right);
            Cross(b, c, row, ref left, ref right);
            Cross(c, a, row, ref left, ref right);
            for (int x = First(left, Width), end = First(right, Width); x < end; x++)
            {
                var nearness = a.Z - (slope.X * (x + 0.5f - a.X) + slope.Y * (row - a.Y)) / slope.Z;
                var sample = y * Width + x;
                if (nearness > Nearness[sample] && (keeps?.Invoke(sample) ?? true))
                    Nearness[sample] = nearness;
            }
        }
    }

    private static int First(float edge, int size) => (int)Scalar.Clamp(MathF.Ceiling(edge - 0.5f), 0f, size);

    // Always from the upper end, so that two triangles agree exactly on the edge that they share.
    private static void Cross(Vector3 from, Vector3 to, float row, ref float left, ref float right)
    {
        if (from.Y > to.Y)
            (from, to) = (to, from);
        if (row < from.Y || row >= to.Y)
            return;
        var x = from.X + (to.X - from.X) * (row - from.Y) / (to.Y - from.Y);
        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
    }
}
