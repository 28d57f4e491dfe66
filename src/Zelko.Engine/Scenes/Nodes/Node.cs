namespace Zelko.Engine.Scenes;

/// <summary>
/// A named place in a tree that carries components. A new tree is inert, and can be built on any thread; its
/// callbacks start when it enters a scene through <see cref="Stage.Spawn(Node, Node?)"/> or joins a parent that is in one.
/// </summary>
public partial class Node : IPerishable
{
    private readonly List<Node> children = [];

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0..31; masks have one bit per layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Null while the tree is inert.</summary>
    public Scene? Scene => Root.rootOf;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child, which keeps its local pose, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Without a parent the node becomes a root of the scene that it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        Relink(parent, parent is null ? Scene : null, keepWorldPose);
        RefreshActive();
    }

    /// <summary>Whether this is the other node or lies under it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The node at a path of names such as "Body/Glass", active or not.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (
                name.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found
            )
                return found;
        }

        return null;
    }

    public Node Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no {path}.");

    /// <summary>This node and everything under it, depth first.</summary>
    public List<Node> Tree()
    {
        List<Node> all = [];
        Collect(this);
        return all;

        void Collect(Node node)
        {
            all.Add(node);
            node.children.ForEach(Collect);
        }
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void Relink(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        (Parent, rootOf) = (parent, scene);
        parent?.children.Add(this);
        scene?.RootList.Add(this);
        InvalidateWorld();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
        {
            LocalScale = scale * Reciprocal(parent?.Scale ?? Vector3.One);
            SetPose(position, rotation);
        }

        SkipBlend();
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        rootOf?.RootList.Remove(this);
        (Parent, rootOf) = (null, null);
    }
}
