namespace Zelko.Assets.Catalog;

/// <summary>
/// Everything the game can load. Registering only takes notes: recipes run when content is baked, and the factories
/// of templates and scenes run in the game, on the data that was baked for them.
/// </summary>
/// <example>
/// <code>
/// var body = book.Bundle("cars/base-1", Shelf.Main, bundle => bundle.Add("body", BuildBody()));
/// book.Template("BaseCar_1", data => data.Instantiate("body").With(new CarSettings()), body);
/// </code>
/// </example>
public sealed class ContentBook
{
    private readonly OrderedDictionary<string, BundleRecipe> bundles = [];
    private readonly OrderedDictionary<string, KeyRecipe> keys = [];
    private readonly OrderedDictionary<string, KeyRecipe> resources = [];
    private readonly OrderedDictionary<string, Func<byte[]>> servedFiles = [];

    public IReadOnlyDictionary<string, BundleRecipe> Bundles => bundles;

    /// <summary>What is loaded by content key, on a later frame.</summary>
    public IReadOnlyDictionary<string, KeyRecipe> Keys => keys;

    /// <summary>What <see cref="BuiltIn"/> gives at once.</summary>
    public IReadOnlyDictionary<string, KeyRecipe> Resources => resources;

    public IReadOnlyDictionary<string, Func<byte[]>> ServedFiles => servedFiles;

    /// <summary>One file of baked data. Its name starts with its area, as in "cars/base-1".</summary>
    public BundleRecipe Bundle(
        string name,
        Shelf shelf,
        Action<Bundle> fill,
        Func<bool>? neededWhen = null,
        bool readForEachLoad = false
    )
    {
        var recipe = new BundleRecipe(name, shelf, fill) { NeededWhen = neededWhen, ReadForEachLoad = readForEachLoad };
        bundles.Add(name, recipe);
        return recipe;
    }

    /// <summary>A key for a tree; the factory is called for each instance.</summary>
    public void Template(string key, Func<ContentData, Node> build, params BundleRecipe[] from) =>
        keys.Add(key, TemplateRecipe(key, build, from));

    public void Template(string key, Func<Node> build) => Template(key, _ => build());

    public void Scene(string key, Func<ContentData, Scene> build, params BundleRecipe[] from) =>
        keys.Add(key, SceneRecipe(key, build, from));

    /// <summary>A key for the picture, material or clip that has the same name in the bundle.</summary>
    public void Asset(string key, BundleRecipe from) => Asset(key, data => data.Get<object>(key), from);

    /// <summary>A key for a picture, material or clip in a bundle of its own, named area/key.</summary>
    public void Asset(string key, string area, Shelf shelf, Func<object> bake) =>
        Asset(key, Bundle($"{area}/{key}", shelf, bundle => bundle.Put(key, bake())));

    /// <summary>A key for any object that is put together from baked data.</summary>
    public void Asset(string key, Func<ContentData, object> make, params BundleRecipe[] from) =>
        keys.Add(key, new KeyRecipe(key, ContentKind.Asset, make, from));

    /// <summary>A template for <see cref="BuiltIn.Build"/> and <see cref="BuiltIn.Spawn"/>.</summary>
    public void Resource(string path, Func<ContentData, Node> build, params BundleRecipe[] from) =>
        AddResource(TemplateRecipe(path, build, from));

    public void Resource(string path, Func<Node> build) => Resource(path, _ => build());

    /// <summary>
    /// An object for <see cref="BuiltIn.Load"/>, made once in each launch; from bundles that are read for each load,
    /// made again once nothing holds it.
    /// </summary>
    public void ResourceAsset(string path, Func<ContentData, object> make, params BundleRecipe[] from) =>
        AddResource(new KeyRecipe(path, ContentKind.Asset, make, from));

    /// <summary>A scene for <see cref="BuiltIn.Scene"/>.</summary>
    public void BuiltInScene(string name, Func<ContentData, Scene> build, params BundleRecipe[] from) =>
        AddResource(SceneRecipe(name, build, from));

    /// <summary>A plain file at a path of the content server, such as a picture that an answer links to.</summary>
    public void ServedFile(string path, Func<byte[]> bake) => servedFiles.Add(path.TrimStart('/'), bake);

    /// <summary>The built-in content, with its bundles opened by name.</summary>
    public BuiltInLibrary Library(Func<string, Bundle> open, string folder) =>
        new(
            open,
            resources.ToDictionary(each => each.Key, each => Maker(each.Value)),
            folder,
            resources
                .Values.Where(recipe =>
                    recipe is { Kind: ContentKind.Asset, Bundles.Length: > 0 }
                    && recipe.Bundles.All(bundle => bundle.ReadForEachLoad)
                )
                .Select(recipe => recipe.Key)
                .ToHashSet()
        );

    /// <summary>The built-in content straight from its recipes, for a test or tool that needs no bake.</summary>
    public BuiltInLibrary UnbakedLibrary() => Library(name => bundles[name].Make(), AppContext.BaseDirectory);

    /// <remarks>
    /// A template or scene that is kept for the launch reads its bundles again at each build where they are read for
    /// each load, so that it does not keep them in memory between uses.
    /// </remarks>
    private static Func<object> Maker(KeyRecipe recipe)
    {
        object Make() => recipe.MakeFrom(ContentData.Of());
        if (!recipe.Bundles.Any(bundle => bundle.ReadForEachLoad))
            return Make;
        return recipe.Kind switch
        {
            ContentKind.Template => () => new Template(() => ((Template)Make()).Build()),
            ContentKind.Scene => () => new SceneTemplate(() => ((SceneTemplate)Make()).Build()),
            _ => Make,
        };
    }

    private static KeyRecipe TemplateRecipe(string key, Func<ContentData, Node> build, BundleRecipe[] from) =>
        new(key, ContentKind.Template, data => new Template(() => build(data)), from);

    private static KeyRecipe SceneRecipe(string key, Func<ContentData, Scene> build, BundleRecipe[] from) =>
        new(key, ContentKind.Scene, data => new SceneTemplate(() => build(data)), from);

    private void AddResource(KeyRecipe recipe)
    {
        if (recipe.Downloads.FirstOrDefault() is { } download)
            throw new ArgumentException($"\"{recipe.Key}\" is built in, so {download.Name} must be too.");
        resources.Add(recipe.Key, recipe);
    }
}
