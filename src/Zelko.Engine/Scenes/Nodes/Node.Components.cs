namespace Zelko.Engine.Scenes;

public partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>On an active node the component is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsGone)
                return match;
        }

        return null;
    }

    /// <summary>On this node or the nearest one above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first on this node or under it, depth first.</summary>
    public T? FindInTree<T>(bool includeInactive = true)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].FindInTree<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on this node and under it, depth first.</summary>
    public List<T> AllInTree<T>(bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var component in node.components)
            {
                if (component is T match && !component.IsGone)
                    found.Add(match);
            }

            foreach (var child in node.children)
            {
                if (includeInactive || child.Active)
                    Collect(child);
            }
        }
    }

    /// <summary>Calls every component of a kind in the tree, inactive ones included.</summary>
    public void Broadcast<T>(Action<T> message)
        where T : class => AllInTree<T>().ForEach(message);

    internal void Forget(Component component) => components.Remove(component);
}
