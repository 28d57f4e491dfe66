using System.Collections.Concurrent;

namespace Zelko.Engine.Delivery;

/// <summary>The content that comes with the game, provided at launch. Each bundle is opened when first asked for.</summary>
/// <param name="resources">What each resource path and built-in scene name stands for.</param>
/// <param name="folder">Holds the game's own plain files.</param>
public sealed class BuiltInLibrary(
    Func<string, Bundle> open,
    IReadOnlyDictionary<string, Func<object>> resources,
    string folder
)
{
    private readonly ConcurrentDictionary<string, Bundle> bundles = [];
    private readonly ConcurrentDictionary<string, object> loaded = [];

    internal string Folder => folder;

    internal Bundle Bundle(string name) => bundles.GetOrAdd(name, open);

    /// <summary>A reading of its own, which goes when its last user lets go of it.</summary>
    internal Bundle Read(string name) => bundles.TryGetValue(name, out var kept) ? kept : open(name);

    internal object? Find(string path) =>
        resources.TryGetValue(path, out var make) ? loaded.GetOrAdd(path, static (_, make) => make(), make) : null;
}
