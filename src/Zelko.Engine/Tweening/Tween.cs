namespace Zelko.Engine.Tweening;

/// <summary>
/// A change over time. It plays as soon as it is made, in game time, whether or not its target is active, and ends
/// with its target. Of two tweens on one property the later wins. Inside a routine it can be awaited.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private float elapsed;

    private protected Tween(object? target)
    {
        (Target, Owner) = (target, target as IPerishable);
        Runtime.Service<Tweener>().Add(this);
    }

    /// <summary>False once it has been killed, or has finished without being kept.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    /// <summary>The length of one loop.</summary>
    public abstract float Seconds { get; }

    internal object? Target { get; }
    internal IPerishable? Owner { get; set; }
    internal bool IsPaused { get; set; }
    internal bool IsNested { get; private set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsKept { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }
    internal float TotalSeconds => Loops == Forever ? float.PositiveInfinity : Delay + Seconds * Loops;
    internal virtual bool IsOrphaned => Owner is { IsGone: true };

    public static Sequence Sequence() => new();

    /// <summary>Ends every tween on a target. Steps of sequences are not affected.</summary>
    public static void KillAll(object target) =>
        Runtime.Service<Tweener>().ForEachOn(target, static each => each.Kill());

    public static void CompleteAll(object target) =>
        Runtime.Service<Tweener>().ForEachOn(target, static each => each.Complete());

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        Reset();
        (elapsed, IsPaused) = (0f, true);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, with callbacks. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && Loops != Forever)
            Advance(TotalSeconds);
    }

    /// <summary>Waits until it has finished or was killed.</summary>
    public Pause GetAwaiter() => Wait.Current.Until(() => IsComplete || !IsAlive);

    internal void Advance(float seconds)
    {
        Seek(elapsed += seconds);
        if (IsComplete && !IsKept)
            Kill();
    }

    internal virtual void Nest() => IsNested = true;
}
