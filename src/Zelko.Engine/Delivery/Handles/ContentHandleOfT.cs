namespace Zelko.Engine.Delivery;

/// <summary>A <see cref="ContentHandle"/> with its result.</summary>
public sealed class ContentHandle<T> : ContentHandle
{
    private Action<ContentHandle<T>>? completed;

    internal ContentHandle() { }

    /// <summary>Raised on success and on failure; at once for a listener that comes after the end.</summary>
    public event Action<ContentHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    /// <summary>Empty unless it succeeded.</summary>
    public T? Result { get; private set; }

    internal override object? Content => Result;

    internal void Finish(T? result, Exception? error)
    {
        (Result, Error, IsDone) = (result, error, true);
        foreach (var listener in Delegate.EnumerateInvocationList(completed))
            Log.Guard(() => listener(this), "a content callback");
        completed = null;
    }
}
