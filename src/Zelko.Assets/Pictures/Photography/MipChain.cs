/*
 * Samples a texture with bilinear filtering at a level of detail that suits the area a sample
 * covers. The constructor decodes the full picture to linear light, and Sample walks down the
 * levels, where HasLevel adds each smaller copy on first demand. Sampling can therefore change
 * levels, so a chain belongs to one shader at a time.
 */
using System.Runtime.InteropServices;

namespace Zelko.Assets.Pictures;

/// <summary>A texture in linear light, with ever smaller copies so that distant surfaces do not shimmer.</summary>
internal sealed class MipChain
{
    private readonly List<(int Width, int Height, Vector4[] Texels)> levels = [];
    private readonly bool repeats;

    public MipChain(Texture texture)
    {
        repeats = texture.Repeats;
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels).ToArray();
        levels.Add((texture.Width, texture.Height, Array.ConvertAll(pixels, Linear.Unpack)));
    }

    /// <param name="footprint">The share of the texture's area that one sample covers.</param>
    public Vector4 Sample(Vector2 uv, float footprint)
    {
        var level = 0;
        // Each level has a quarter of the texels: a footprint of 0.01 on 64 by 64 covers 41, then
        // 10.2, then 2.6, which stops at level 2.
        for (var texels = footprint * levels[0].Texels.Length; texels > 4f && HasLevel(level + 1); texels /= 4f)
            level++;

        var (width, height, all) = levels[level];
        // Texel centres lie at halves, so the shift makes whole numbers fall on centres.
        var at = uv * new Vector2(width, height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (left, right) = (Wrap(x, width), Wrap(x + 1, width));
        var (top, bottom) = (Wrap(y, height) * width, Wrap(y + 1, height) * width);
        return Vector4.Lerp(
            Vector4.Lerp(all[top + left], all[top + right], at.X - x),
            Vector4.Lerp(all[bottom + left], all[bottom + right], at.X - x),
            at.Y - y
        );
    }

    /// <summary>
    /// The second remainder brings negatives into range: -1 of 4 becomes 3.
    /// </summary>
    private int Wrap(int index, int size) => repeats ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);

    private bool HasLevel(int level)
    {
        if (level < levels.Count)
            return true;
        var (width, height, texels) = levels[^1];
        if (width < 2 || height < 2)
            return false;

        // Halving rounds down, so an odd last row or column is left out of the smaller copy.
        var half = new Vector4[width / 2 * (height / 2)];
        for (var i = 0; i < half.Length; i++)
        {
            var corner = i / (width / 2) * 2 * width + i % (width / 2) * 2;
            half[i] = (texels[corner] + texels[corner + 1] + texels[corner + width] + texels[corner + width + 1]) / 4f;
        }

        levels.Add((width / 2, height / 2, half));
        return true;
    }
}
