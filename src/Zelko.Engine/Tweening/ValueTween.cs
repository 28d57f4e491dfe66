namespace Zelko.Engine.Tweening;

/// <summary>Moves up to four numbers along a path from the values that they have when it starts.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private readonly Func<Vector4, float, Vector4> path;
    private Vector4? start;
    private bool appliedAtOnce;

    public ValueTween(
        object? target,
        float seconds,
        Func<Vector4> read,
        Action<Vector4> write,
        Func<Vector4, float, Vector4> path
    )
        : base(target)
    {
        (Seconds, this.read, this.write, this.path) = (MathF.Max(seconds, 0f), read, write, path);
        if (Seconds > 0f || IsOrphaned)
            return;
        Show(0f, 0);
        appliedAtOnce = true;
    }

    public override float Seconds { get; }

    /// <summary>A step of no length waits for its turn in the sequence after all.</summary>
    internal override void Nest()
    {
        base.Nest();
        if (!appliedAtOnce)
            return;
        Undo();
        start = null;
    }

    private protected override void Show(float position, int increments)
    {
        if (appliedAtOnce)
            return;
        start ??= read();
        write(path(start.Value, increments + (Seconds > 0f ? Ease.Evaluate(position / Seconds) : 1f)));
    }

    private protected override void Undo()
    {
        appliedAtOnce = false;
        if (start is { } value)
            write(value);
    }
}
