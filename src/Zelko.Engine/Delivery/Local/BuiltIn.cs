namespace Zelko.Engine.Delivery;

/// <summary>Content that is installed with the game, and so is there at once: data, resources and scenes.</summary>
public static class BuiltIn
{
    /// <summary>The folder of the plain files that come with the game.</summary>
    public static string Folder => Library.Folder;

    private static BuiltInLibrary Library => Runtime.Provided<BuiltInLibrary>();

    /// <summary>A built-in bundle, such as the interface's pictures.</summary>
    public static ContentData Data(string bundle) => Library.Bundle(bundle);

    /// <summary>
    /// A built-in bundle read for one user, for large content that is needed only now and then: it is not kept open
    /// for later, so that it leaves memory with its last user. One that is kept open already is shared.
    /// </summary>
    public static ContentData Read(string bundle) => Library.Read(bundle);

    /// <summary>The resource at a path, if there is one of this type; everybody gets the same object.</summary>
    public static T? Find<T>(string path)
        where T : class => Library.Find(path) as T;

    public static T Load<T>(string path)
        where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no built-in {typeof(T).Name} \"{path}\".");

    /// <summary>A new inert tree from the template at a path.</summary>
    public static Node Build(string path) => Load<Template>(path).Build();

    /// <summary>Builds the template at a path and puts it under a parent, or into the active scene.</summary>
    public static Node Spawn(string path, Node? parent = null) => Stage.Spawn(Build(path), parent);

    /// <summary>A new scene, ready for <see cref="Stage.Load"/>.</summary>
    public static Scene Scene(string name) => Load<SceneTemplate>(name).Build();
}
