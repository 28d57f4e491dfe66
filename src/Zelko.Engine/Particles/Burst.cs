namespace Zelko.Engine.Particles;

/// <summary>Particles let out at once when a system starts and each time it loops. The ends may be in either order.</summary>
public readonly record struct Burst(int Min, int Max)
{
    public Burst(int count)
        : this(count, count) { }

    internal int Draw(Dice dice) => dice.Range(Math.Min(Min, Max), Math.Max(Min, Max) + 1);
}
