using System.Collections.Concurrent;

namespace Zelko.Engine.Delivery;

/// <summary>The content that comes with the game, provided at launch. Each bundle is opened when first asked for.</summary>
/// <param name="resources">What each resource path and built-in scene name stands for.</param>
/// <param name="folder">Holds the game's own plain files.</param>
/// <param name="keptWhileUsed">
/// Resources that are made again once nothing holds the last one, instead of staying for the whole launch.
/// </param>
public sealed class BuiltInLibrary(
    Func<string, Bundle> open,
    IReadOnlyDictionary<string, Func<object>> resources,
    string folder,
    IReadOnlySet<string>? keptWhileUsed = null
)
{
    private readonly ConcurrentDictionary<string, Bundle> bundles = [];
    private readonly ConcurrentDictionary<string, object> loaded = [];
    private readonly Dictionary<string, WeakReference<object>> inUse = [];

    internal string Folder => folder;

    internal Bundle Bundle(string name) => bundles.GetOrAdd(name, open);

    /// <summary>A reading of its own, which goes when its last user lets go of it.</summary>
    internal Bundle Read(string name) => bundles.TryGetValue(name, out var kept) ? kept : open(name);

    internal object? Find(string path)
    {
        if (!resources.TryGetValue(path, out var make))
            return null;
        if (keptWhileUsed?.Contains(path) != true)
            return loaded.GetOrAdd(path, static (_, make) => make(), make);

        lock (inUse)
        {
            if (inUse.GetValueOrDefault(path)?.TryGetTarget(out var held) == true)
                return held;
            var made = make();
            inUse[path] = new(made);
            return made;
        }
    }
}
