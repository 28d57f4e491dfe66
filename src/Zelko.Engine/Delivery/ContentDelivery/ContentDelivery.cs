namespace Zelko.Engine.Delivery;

/// <summary>Loads content by key from a content server, through a cache on the device. The host provides it at launch.</summary>
/// <param name="factories">The code that makes a key's content from its data; without one, the data is the content.</param>
public sealed partial class ContentDelivery(
    string catalogAddress,
    IReadOnlyDictionary<string, Func<ContentData, object>> factories
) : EngineService
{
    private readonly Catalogs catalogs = new(catalogAddress);
    private readonly List<ContentHandle> handles = [];
    private readonly HashSet<string> missingKeys = [];

    public static ContentDelivery Current => Runtime.Provided<ContentDelivery>();

    /// <summary>Whether a load has to open the bundle of this name now. Downloads take all of a key's bundles.</summary>
    public Func<string, bool> IsNeeded { get; init; } = _ => true;

    /// <summary>The handles that have not been released.</summary>
    public IReadOnlyList<ContentHandle> OpenHandles => handles;

    /// <summary>The keys that were asked for and that no catalog knew.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    /// <summary>A template's key gives a <see cref="Template"/>.</summary>
    public ContentHandle<T> Load<T>(string key)
        where T : class => Start<T>((wait, handle) => Make<T>(wait, handle, key));

    /// <summary>Builds a template's tree and has it spawned. The handle is also released when the tree is destroyed.</summary>
    public ContentHandle<Node> Instantiate(string key, Node? parent, Action<Node> spawn) =>
        Start<Node>(
            async (wait, handle) =>
            {
                var template = await Make<Template>(wait, handle, key);
                if (parent is { IsGone: true })
                    throw new ContentException($"The parent of \"{key}\" was destroyed while it loaded.");

                var node = template.Build();
                handle.Released += node.Destroy;
                spawn(node);
                return node;
            }
        );

    /// <summary>Loads and enters a scene. The handle releases itself when that scene is unloaded.</summary>
    public ContentHandle<Scene> LoadScene(string key, LoadMode mode) =>
        Start<Scene>(
            async (wait, handle) =>
            {
                var scene = (await Make<SceneTemplate>(wait, handle, key)).Build();
                var entered = false;
                scene.Unloaded += handle.Release;
                Stage.Load(() => scene, mode, _ => entered = true);
                await wait.Until(() => entered);
                return scene;
            }
        );

    /// <summary>Finds the keys that exist and are of the kind that loads as the type.</summary>
    public ContentHandle<ContentLocation[]> Locate<T>(IEnumerable<string> keys)
    {
        string[] wanted = [.. keys];
        var kind = typeof(T) == typeof(Template) ? ContentKind.Template : ContentKind.Asset;
        return Start<ContentLocation[]>(
            async (_, _) =>
            {
                await catalogs.EnsureMain();
                return Array.FindAll(catalogs.FindAll(wanted), location => location.Kind == kind);
            }
        );
    }

    /// <summary>Adds a catalog's keys to those that are known. The handle releases itself.</summary>
    public ContentHandle<bool> LoadCatalog(string address) =>
        Chore(async _ =>
        {
            await catalogs.EnsureMain();
            await catalogs.Add(address);
        });

    /// <summary>Releases one handle that produced this asset or instance; false when there is none.</summary>
    public bool Release(object content)
    {
        var handle = handles.Find(each => each.IsTracked && ReferenceEquals(each.Content, content));
        handle?.Release();
        return handle is not null;
    }

    protected internal override void EndTick()
    {
        for (var i = handles.Count - 1; i >= 0; i--)
        {
            if (handles[i] is ContentHandle<Node> { Result.IsGone: true })
                handles[i].Release();
        }
    }

    private async Task<T> Make<T>(Wait wait, ContentHandle handle, string key)
        where T : class
    {
        await catalogs.EnsureMain();
        var data = await LoadBundles(wait, handle, Require(key).Bundles.Where(each => IsNeeded(each.Bundle.Name)));
        var content = factories.TryGetValue(key, out var make) ? make(data) : data.Find(key);
        return content as T ?? throw new ContentException($"The content \"{key}\" is not a {typeof(T).Name}.");
    }

    private ContentLocation Require(string key)
    {
        if (catalogs.Find(key) is { } location)
            return location;
        missingKeys.Add(key);
        throw new ContentException($"No catalog has the key \"{key}\".");
    }

    private ContentHandle<T> Start<T>(Func<Wait, ContentHandle, Task<T>> work)
    {
        var handle = new ContentHandle<T>();
        handles.Add(handle);
        handle.Released += () => handles.Remove(handle);
        handle.Work = Routine.Start(async wait =>
        {
            await wait.NextFrame();
            try
            {
                handle.Finish(await work(wait, handle), null);
            }
            catch (Exception error)
            {
                if (error is ContentException || DataFiles.IsDiskFailure(error))
                    Log.Warning(error.Message);
                else
                    Log.Exception(error, "a content factory");

                // It holds nothing worth giving back, so a caller that forgets it leaks nothing.
                handle.Finish(default, error);
                handle.Release();
            }
        });
        return handle;
    }

    /// <summary>An operation with no result, whose handle releases itself.</summary>
    private ContentHandle<bool> Chore(Func<Wait, Task> work)
    {
        var handle = Start(
            async (wait, _) =>
            {
                await work(wait);
                return true;
            }
        );
        handle.Completed += done => done.Release();
        return handle;
    }
}
