namespace Zelko.Engine.Maths;

/// <summary>A value given at keys in rising order, joined by straight lines and held beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0f, value));

    public float Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
                return Scalar.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Scalar.InverseLerp(keys[i - 1].At, keys[i].At, at)
                );
        }

        return keys[^1].Value;
    }
}
