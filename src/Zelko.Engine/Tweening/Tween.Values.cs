namespace Zelko.Engine.Tweening;

// Tweens of anything that can be read and written. The target is what they end with and can be killed by.
public abstract partial class Tween
{
    public static Tween To(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        To(target, () => new Vector4(read()), value => write(value.X), new Vector4(to), seconds);

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        To(target, () => read().AsVector4(), value => write(value.AsVector2()), to.AsVector4(), seconds);

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        To(target, () => read().AsVector4(), value => write(value.AsVector3()), to.AsVector4(), seconds);

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        To(target, () => read().ToVector(), value => write(Color.FromVector(value)), to.ToVector(), seconds);

    /// <summary>Counts through the whole numbers between two values.</summary>
    public static Tween Count(object? target, int from, int to, float seconds, Action<int> show) =>
        To(target, static () => 0f, share => show((int)Math.Round(double.Lerp(from, to, share))), 1f, seconds);

    /// <summary>Follows any path: it is given the start value and the eased progress.</summary>
    public static Tween Along(
        object? target,
        Func<Vector3> read,
        Action<Vector3> write,
        Func<Vector3, float, Vector3> path,
        float seconds
    ) =>
        new ValueTween(
            target,
            seconds,
            () => read().AsVector4(),
            value => write(value.AsVector3()),
            (from, t) => path(from.AsVector3(), t).AsVector4()
        );

    private static ValueTween To(
        object? target,
        Func<Vector4> read,
        Action<Vector4> write,
        Vector4 to,
        float seconds
    ) => new(target, seconds, read, write, (from, t) => t == 1f ? to : from + (to - from) * t);
}
