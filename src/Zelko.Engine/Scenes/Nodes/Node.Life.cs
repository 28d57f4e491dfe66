namespace Zelko.Engine.Scenes;

public partial class Node
{
    private Scene? rootOf;

    /// <summary>This node's own switch. Callbacks run inside the assignment.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    } = true;

    /// <summary>In a scene, with this node and all above it switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Destroys the node and its tree at the end of the tick. Doing so twice is harmless.</summary>
    public void Destroy()
    {
        if (!IsGone)
            Runtime.Current.Callbacks.QueueDestruction(DestroyNow);
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        Active = false;
        var tree = Tree();
        foreach (var node in tree)
        {
            for (var i = 0; i < node.components.Count; i++)
                node.components[i].DestroyNow();
        }

        tree.ForEach(static node => node.IsGone = true);
        Unlink();
    }

    /// <summary>Flags the whole tree first, so that a callback sees every node in its new state.</summary>
    internal void RefreshActive()
    {
        if (FlagActive())
            Notify();
    }

    internal bool FlagActive()
    {
        var active = Active && !IsGone && (Parent?.IsActive ?? rootOf is not null);
        if (active == IsActive)
            return false;

        IsActive = active;
        SkipBlend();
        foreach (var child in children)
            child.FlagActive();
        return true;
    }

    /// <summary>A node's components are all created before any is enabled; parents go before children.</summary>
    internal void Notify()
    {
        for (var i = 0; i < components.Count && IsActive; i++)
            components[i].Create();

        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshRunning();
            if (!IsActive)
                components[i].StopRoutines();
        }

        for (var i = 0; i < children.Count; )
        {
            var child = children[i];
            if (child.Active)
                child.Notify();

            // A callback may have moved the child away, leaving the next one in its place.
            if (i < children.Count && children[i] == child)
                i++;
        }
    }
}
