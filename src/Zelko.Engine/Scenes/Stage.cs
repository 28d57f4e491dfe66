namespace Zelko.Engine.Scenes;

/// <summary>The loaded scenes, and the objects that are kept across them.</summary>
public static class Stage
{
    private static readonly PerLaunch<State> Launch = new(() => new State());

    /// <summary>Raised after a scene's components were created and before they start.</summary>
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => Launch.Value.Loaded += value;
        remove => Launch.Value.Loaded -= value;
    }

    /// <summary>The scene that lights the world and receives new objects.</summary>
    public static Scene Active
    {
        get => Launch.Value.Active;
        set =>
            Launch.Value.Active = value.IsLoaded
                ? value
                : throw new InvalidOperationException($"{value.Name} is not loaded.");
    }

    /// <summary>The kept objects' scene first, then the others in the order of loading.</summary>
    public static IReadOnlyList<Scene> Scenes => Launch.Value.Scenes;

    private static Scene Kept => Scenes[0];

    /// <summary>Puts a new tree under a parent, or into the active scene. Its creation callbacks run before this returns.</summary>
    public static T Spawn<T>(T node, Node? parent = null)
        where T : Node
    {
        node.Relink(parent, parent is null ? Active : null, keepWorldPose: false);
        node.RefreshActive();
        return node;
    }

    /// <summary>Spawns a tree at a world pose, which its callbacks already see.</summary>
    public static T Spawn<T>(T node, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : Node
    {
        node.SetPose(
            parent?.PointToLocal(position) ?? position,
            (parent?.Rotation.Inverted ?? Quaternion.Identity) * rotation
        );
        return Spawn(node, parent);
    }

    /// <summary>Lets the node's whole tree survive scene changes.</summary>
    public static void Keep(Node node) => Move(node.Root, Kept);

    /// <summary>Makes the node a root of a scene, where it stands.</summary>
    public static void Move(Node node, Scene scene)
    {
        node.Relink(null, scene, keepWorldPose: node.Parent is not null);
        node.RefreshActive();
    }

    /// <summary>Builds and enters a scene on a later tick; what it replaces is destroyed first.</summary>
    public static void Load(Func<Scene> build, LoadMode mode, Action<Scene>? done = null) =>
        Runtime.Current.Queue.Post(() =>
        {
            var scene = build();
            Enter(scene, mode);
            done?.Invoke(scene);
        });

    /// <summary>Enters a scene at once. Only for a host, or for a call that came through the frame queue.</summary>
    public static void Enter(Scene scene, LoadMode mode)
    {
        var state = Launch.Value;
        if (mode == LoadMode.Single)
        {
            while (state.Scenes.Count > 1)
                Leave(state.Scenes[^1]);
            Runtime.Current.Callbacks.RunDestructions();
            state.Active = scene;
        }

        state.Scenes.Add(scene);
        scene.Enter();
        state.Loaded?.Invoke(scene, mode);
        Runtime.Current.Callbacks.RunStarts();
    }

    /// <summary>Destroys a scene, with whatever is still inside it, on a later tick.</summary>
    public static void Unload(Scene scene, Action? done = null) =>
        Runtime.Current.Queue.Post(() =>
        {
            if (scene.IsLoaded)
                Leave(scene);
            done?.Invoke();
        });

    public static Scene? FindScene(string name) => Launch.Value.Scenes.Find(scene => scene.Name == name);

    /// <summary>The first active node with this name, or at the end of a partial path such as "Day/Poster".</summary>
    public static Node? FindNode(string path)
    {
        var slash = path.IndexOf('/');
        return slash < 0
            ? ActiveNodes().FirstOrDefault(node => node.Name == path)
            : ActiveNodes()
                .Where(node => path.AsSpan(0, slash).SequenceEqual(node.Name))
                .Select(node => node.FindChild(path.AsSpan(slash + 1)))
                .FirstOrDefault(node => node is { IsActive: true });
    }

    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Searches every scene: not for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Roots()
                .Where(root => includeInactive || root.Active)
                .SelectMany(root => root.AllInTree<T>(includeInactive)),
        ];

    internal static void Broadcast<T>(Action<T> message)
        where T : class => FindAll<T>().ForEach(listener => Log.Guard(() => message(listener), $"{listener}"));

    internal static void Clear()
    {
        while (Scenes.Count > 1)
            Leave(Scenes[^1]);
        Kept.Leave();
    }

    private static IEnumerable<Node> Roots() => Scenes.SelectMany(scene => scene.Roots);

    private static IEnumerable<Node> ActiveNodes() =>
        Roots().SelectMany(root => root.Tree()).Where(node => node.IsActive);

    private static void Leave(Scene scene)
    {
        var state = Launch.Value;
        scene.Leave();
        state.Scenes.Remove(scene);
        if (state.Active == scene)
            state.Active = state.Scenes[Math.Min(1, state.Scenes.Count - 1)];
    }

    private sealed class State
    {
        public State() => Scenes = [Active];

        public Scene Active { get; set; } = new("Kept") { IsLoaded = true };
        public List<Scene> Scenes { get; }
        public Action<Scene, LoadMode>? Loaded { get; set; }
    }
}
