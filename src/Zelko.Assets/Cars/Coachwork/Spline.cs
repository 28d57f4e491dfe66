namespace Zelko.Assets.Cars;

/// <summary>A fair line through points given in centimetres, which never overshoots them. It is read in metres.</summary>
internal sealed class Spline(params (int At, int Value)[] keys)
{
    public float Start => keys[0].At / 100f;
    public float End => keys[^1].At / 100f;

    /// <summary>Beyond its ends the line runs straight on.</summary>
    public float this[float metres]
    {
        get
        {
            var at = metres * 100f;
            var i = Math.Clamp(Array.FindLastIndex(keys, key => key.At <= at), 0, keys.Length - 2);
            var length = keys[i + 1].At - keys[i].At;
            var t = (at - keys[i].At) / length;
            var chord = Secant(i);
            var bend = t is > 0f and < 1f
                ? t * (1f - t) * ((1f - t) * (Slope(i) - chord) - t * (Slope(i + 1) - chord))
                : 0f;
            return (keys[i].Value + length * (chord * t + bend)) / 100f;
        }
    }

    private float Secant(int i) => (keys[i + 1].Value - keys[i].Value) / (float)(keys[i + 1].At - keys[i].At);

    private float Slope(int i)
    {
        var (before, after) = (Secant(Math.Max(i - 1, 0)), Secant(Math.Min(i, keys.Length - 2)));
        return before * after <= 0f ? 0f : 2f * before * after / (before + after);
    }
}
