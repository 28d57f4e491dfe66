namespace Zelko.Engine.Delivery;

/// <summary>Baked data by name. What it gives out is shared with every other reader: copy before changing it.</summary>
public abstract class ContentData
{
    /// <summary>Several sources read as one; the first that has a name answers for it.</summary>
    public static ContentData Of(params IEnumerable<ContentData> sources) => new Union([.. sources]);

    public abstract object? Find(string name);

    public T Get<T>(string name)
        where T : class =>
        Find(name) as T ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{name}\" in {this}.");

    public Model Model(string name) => Get<Model>(name);

    /// <summary>A new inert tree from the model of this name.</summary>
    public Node Instantiate(string name) => Model(name).Instantiate();

    public Mesh Mesh(string name) => Get<Mesh>(name);

    public Texture Texture(string name) => Get<Texture>(name);

    public Material Material(string name) => Get<Material>(name);

    public AudioClip Clip(string name) => Get<AudioClip>(name);

    public byte[] Bytes(string name) => Get<byte[]>(name);

    private sealed class Union(ContentData[] sources) : ContentData
    {
        public override object? Find(string name) =>
            sources.Select(source => source.Find(name)).FirstOrDefault(item => item is not null);

        public override string ToString() => $"[{string.Join(", ", sources.AsEnumerable())}]";
    }
}
