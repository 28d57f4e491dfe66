namespace Zelko.Engine.Scenes;

/// <summary>Trees that are loaded and unloaded together, under one sky. Components start in the order of the roots.</summary>
public sealed class Scene(string name, params IEnumerable<Node> roots)
{
    public string Name { get; } = name;

    /// <summary>Sky, ambient light and fog; those of the active scene are shown.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Raised after the scene's nodes have been destroyed.</summary>
    public event Action? Unloaded;

    internal List<Node> RootList { get; } = [.. roots];

    internal void Enter()
    {
        IsLoaded = true;
        var entering = RootList.ToArray();
        RootList.Clear();
        foreach (var root in entering)
        {
            root.Relink(null, this, keepWorldPose: false);
            root.FlagActive();
        }

        foreach (var root in entering)
            root.Notify();
    }

    internal void Leave()
    {
        IsLoaded = false;
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
        Unloaded?.Invoke();
    }
}
