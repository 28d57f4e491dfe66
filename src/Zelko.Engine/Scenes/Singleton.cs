namespace Zelko.Engine.Scenes;

/// <summary>The slot of a component of which there is one. It reads as empty once that component is destroyed.</summary>
public static class Singleton<T>
    where T : Component
{
    /// <summary>Weak, or a destroyed component would keep its whole scene in memory.</summary>
    private static readonly PerLaunch<WeakReference<T?>> Slot = new(() => new(null));

    public static T? Current
    {
        get => Slot.Value.TryGetTarget(out var component) ? component.OrNull() : null;
        set => Slot.Value.SetTarget(value);
    }

    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Takes the slot and survives scene changes; a latecomer is destroyed instead and never starts.</summary>
    public static bool Keep(T candidate)
    {
        if (Current is null)
        {
            Current = candidate;
            Stage.Keep(candidate.Node);
            return true;
        }

        candidate.Node.Active = false;
        candidate.Node.Destroy();
        return false;
    }
}
