namespace Zelko.Engine.Scenes;

/// <summary>Reuses components with their nodes. A taken one is active, a returned one is not.</summary>
public sealed class Pool<T>(Func<T> create, Action<T>? onTake = null, Action<T>? onReturn = null)
    where T : Component
{
    private readonly List<T> idle = [];

    public void Prefill(int count)
    {
        while (idle.Count < count)
            Return(create());
    }

    public T Take()
    {
        idle.RemoveAll(static each => each.IsGone);
        var item = idle.Count > 0 ? idle[^1] : create();
        idle.Remove(item);
        item.Node.Active = true;
        onTake?.Invoke(item);
        return item;
    }

    /// <summary>Returning something twice is harmless.</summary>
    public void Return(T item)
    {
        if (item.IsGone || idle.Contains(item))
            return;
        onReturn?.Invoke(item);
        item.Node.Active = false;
        idle.Add(item);
    }
}
