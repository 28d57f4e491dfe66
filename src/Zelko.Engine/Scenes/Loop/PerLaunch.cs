namespace Zelko.Engine.Scenes;

/// <summary>Game-wide state for a static field: made on first use, and forgotten when the launch ends.</summary>
public sealed class PerLaunch<T>(Func<T> create)
{
    private T? value;
    private bool made;

    /// <summary>Starts each launch at the type's default.</summary>
    public PerLaunch()
        : this(() => default!) { }

    public ref T Value
    {
        get
        {
            if (!made)
            {
                (value, made) = (create(), true);
                Runtime.Current.Ended += Forget;
            }

            return ref value!;
        }
    }

    private void Forget() => (value, made) = (default, false);
}
