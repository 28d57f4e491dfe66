namespace Zelko.Engine.Particles;

/// <summary>A value that each particle draws from between two ends, given in either order.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
