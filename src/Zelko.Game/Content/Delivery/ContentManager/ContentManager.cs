namespace Zelko.Game.Content;

/// <summary>
/// The game's one door to downloadable content. It builds no keys, retries nothing and shows nothing: whoever starts
/// a load gives it back, once.
/// </summary>
public sealed partial class ContentManager : Component
{
    private readonly Dictionary<string, ContentHandle<Texture>> anySpriteHandlerDic = [];

    public static ContentManager Instance => Singleton<ContentManager>.Required;

    /// <summary>For code that may run while the game is being torn down.</summary>
    public static ContentManager? instance => Singleton<ContentManager>.Current;

    private static ContentDelivery Delivery => ContentDelivery.Current;

    /// <summary>A picture is a <see cref="Texture"/>, and a template that is not yet instantiated a <see cref="Template"/>.</summary>
    public ContentHandle<T> LoadAssetHandler<T>(string assetKey)
        where T : class
    {
        UpdateCachedContents(assetKey);
        return Delivery.Load<T>(assetKey);
    }

    /// <summary>
    /// Loads several keys and says whether all succeeded. Keys that do not exist are left out of the map; the caller
    /// releases every handle, whatever the outcome.
    /// </summary>
    public void LoadResourceLocations<T>(
        IEnumerable<string> assetKeys,
        Action<bool, Dictionary<string, T?>, List<ContentHandle<T>>> outputVal
    )
        where T : class => Run(_ => FetchResourceLocations(assetKeys, outputVal));

    /// <summary>A tracked instance can be given back through <see cref="ReleaseInstance"/>, others only by their handle.</summary>
    public ContentHandle<Node> InstantiateAsyncHandler(
        string assetKey,
        Node? parent = null,
        bool inWorldSpace = false,
        bool trackHandle = true
    ) => Instantiate(assetKey, parent, trackHandle, node =>
        {
            if (inWorldSpace && parent is not null)
                node.SetParent(parent, keepWorldPose: true);
            else
                Stage.Spawn(node, parent);
        });

    public ContentHandle<Node> InstantiateAsyncHandler(
        string assetKey,
        Vector3 position,
        Quaternion rotation,
        Node? parent = null,
        bool trackHandle = true
    ) => Instantiate(assetKey, parent, trackHandle, node => Stage.Spawn(node, position, rotation, parent));

    /// <summary>Instantiates and calls back with the outcome; a routine may also await the result.</summary>
    public ContentHandle<Node> InstantiateAsyncGO(
        string assetKey,
        Action<bool, Node?> outputVal,
        Node? parent = null,
        bool inWorldSpace = false,
        bool trackHandle = true
    )
    {
        var handle = InstantiateAsyncHandler(assetKey, parent, inWorldSpace, trackHandle);
        handle.Completed += done => outputVal(done.Succeeded, done.Result);
        return handle;
    }

    /// <summary>Gives back a handle, or the load that produced an asset or instance.</summary>
    public void Release(object? handleOrAsset)
    {
        if (handleOrAsset is ContentHandle handle)
            handle.Release();
        else if (handleOrAsset is not null)
            Delivery.Release(handleOrAsset);
    }

    /// <summary>Destroys an instance and gives its content back.</summary>
    public void ReleaseInstance(Node? instance) => Release(instance);

    /// <summary>One load of a picture for any number of list cells. A finished load answers at once.</summary>
    public void GetSpriteActionForKey(string key, Action<ContentHandle<Texture>>? imgAction)
    {
        if (!anySpriteHandlerDic.TryGetValue(key, out var handle))
            anySpriteHandlerDic[key] = handle = LoadAssetHandler<Texture>(key);
        if (imgAction is not null)
            handle.Completed += imgAction;
    }

    public void RemoveSpriteActionForKey(string key, Action<ContentHandle<Texture>> imgAction)
    {
        if (anySpriteHandlerDic.TryGetValue(key, out var handle))
            handle.Completed -= imgAction;
    }

    /// <summary>Gives back a shared picture; the next request loads it anew.</summary>
    public void ReleaseKey(string key)
    {
        if (anySpriteHandlerDic.Remove(key, out var handle))
            handle.Release();
    }

    /// <summary>The handle releases itself; the caller only watches it finish.</summary>
    public ContentHandle<bool> LoadSecendatoryContentCatalog(string secendatoryCatalogPath) =>
        Delivery.LoadCatalog(secendatoryCatalogPath);

    protected override void OnCreate()
    {
        if (!Singleton<ContentManager>.Keep(this))
            return;
        Node.Name = nameof(ContentManager);
        LoadCustomCacheList();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            SaveCustomCacheList();
    }

    private ContentHandle<Node> Instantiate(string assetKey, Node? parent, bool trackHandle, Action<Node> spawn)
    {
        UpdateCachedContents(assetKey);
        var handle = Delivery.Instantiate(assetKey, parent, spawn);
        handle.IsTracked = trackHandle;
        return handle;
    }

    private async Task FetchResourceLocations<T>(
        IEnumerable<string> assetKeys,
        Action<bool, Dictionary<string, T?>, List<ContentHandle<T>>> outputVal
    )
        where T : class
    {
        var lookup = Delivery.Locate<T>(assetKeys);
        await lookup;
        lookup.Release();

        var loads = (lookup.Result ?? []).ToDictionary(each => each.Key, each => LoadAssetHandler<T>(each.Key));
        foreach (var load in loads.Values)
            await load;
        outputVal(
            lookup.Succeeded && loads.Values.All(load => load.Succeeded),
            loads.ToDictionary(each => each.Key, each => each.Value.Result),
            [.. loads.Values]
        );
    }
}
