namespace Zelko.Game.Content;

/// <summary>The templates that a panel instantiates while it is open, to be given back together, finished or not.</summary>
public sealed class Instances
{
    private readonly List<ContentHandle<Node>> loads = [];

    /// <summary>To be awaited in a routine. Nothing when the template fails to load.</summary>
    public async Task<T?> Add<T>(string key, Node parent)
        where T : Component
    {
        var load = ContentManager.Instance.InstantiateAsyncHandler(key, parent);
        loads.Add(load);
        await load;
        return load.Result?.Get<T>();
    }

    public void ReleaseAll()
    {
        loads.ForEach(load => ContentManager.instance?.Release(load));
        loads.Clear();
    }
}
