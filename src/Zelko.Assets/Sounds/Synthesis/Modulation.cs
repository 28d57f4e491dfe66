namespace Zelko.Assets.Sounds;

/// <summary>Ways for a pitch, a cutoff or a level to move in time.</summary>
internal static class Modulation
{
    /// <summary>Evenly by octaves, then held.</summary>
    public static Func<float, float> Sweep(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1f));

    /// <summary>Quickly at first; most of the way is gone after the given time.</summary>
    public static Func<float, float> Settle(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Round a centre, by a share of it.</summary>
    public static Func<float, float> Wobble(float centre, float share, float hz) =>
        time => centre * (1f + share * MathF.Sin(MathF.Tau * hz * time));

    /// <summary>Aimlessly between two values, and back where it began after the given time.</summary>
    public static Func<float, float> Wander(float low, float high, float seconds, int turns, int seed)
    {
        var dice = new Dice(seed);
        var values = Enumerable.Range(0, turns).Select(_ => dice.Range(low, high)).ToArray();
        return time =>
        {
            var at = time / seconds * turns;
            return float.Lerp(
                values[(int)at % turns],
                values[((int)at + 1) % turns],
                Scalar.SmoothStep(0f, 1f, at % 1f)
            );
        };
    }

    public static Func<float, float> Through(params (float Seconds, float Value)[] keys) => new Curve(keys).Evaluate;
}
