namespace Zelko.Engine.Delivery;

/// <summary>Named data that is baked, stored and downloaded as one file. It never holds code.</summary>
public sealed class Bundle(string name) : ContentData
{
    private readonly OrderedDictionary<string, object> items = [];

    public string Name { get; } = name;

    internal IReadOnlyDictionary<string, object> Items => items;

    public void Add(string name, Model model) => Put(name, model);

    /// <summary>Adds the tree as a <see cref="Delivery.Model"/>.</summary>
    public void Add(string name, Node tree) => Put(name, Delivery.Model.From(tree));

    public void Add(string name, Mesh mesh) => Put(name, mesh);

    public void Add(string name, Texture texture) => Put(name, texture);

    public void Add(string name, Material material) => Put(name, material);

    public void Add(string name, AudioClip clip) => Put(name, clip);

    public void Add(string name, byte[] bytes) => Put(name, bytes);

    /// <summary>Adds any of the kinds of data above; anything else is refused when the bundle is written.</summary>
    public void Put(string name, object item) => items.Add(name, item);

    public override object? Find(string name) => items.GetValueOrDefault(name);

    public override string ToString() => Name;
}
