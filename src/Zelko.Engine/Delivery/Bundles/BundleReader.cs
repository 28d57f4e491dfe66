using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zelko.Engine.Delivery;

/// <summary>Reads what <see cref="BundleWriter"/> wrote.</summary>
/// <param name="file">
/// The file that the input is, byte for byte, if it is one: its streamed clips, the pixels of its textures and the arrays
/// of its meshes are left there.
/// </param>
/// <param name="aside">Where the pixels of textures and the arrays of meshes go when the input is not such a file.</param>
internal sealed class BundleReader(Stream input, string? file = null, AsideFile? aside = null) : BinaryReader(input)
{
    private readonly List<object> known = [];

    public Bundle ReadBundle()
    {
        if (ReadString() != BundleFile.Format)
            throw new InvalidDataException("The bundle was made for another version of the game.");

        var bundle = new Bundle(ReadString());
        for (var left = ReadInt32(); left > 0; left--)
            bundle.Put(ReadString(), ReadItem<object>());
        return bundle;
    }

    private T ReadItem<T>()
        where T : class => ReadOptional() as T ?? throw new InvalidDataException($"Expected a {typeof(T).Name}.");

    private object? ReadOptional()
    {
        var kind = ReadValue<ItemKind>();
        if (kind == ItemKind.None)
            return null;
        if (kind == ItemKind.Again)
            return known[ReadInt32()];

        object item = kind switch
        {
            ItemKind.Bytes => ReadArray<byte>(),
            ItemKind.Mesh => ReadMesh().AllowLending(),
            ItemKind.Texture => ReadProperties(ReadTexture()),
            ItemKind.Material => ReadProperties(new Material()),
            ItemKind.Clip => new AudioClip(ReadArray<short>(), ReadInt32(), ReadInt32()),
            ItemKind.StreamedClip => ReadStreamedClip(),
            ItemKind.Model => new Model(ReadNode()),
            _ => throw new InvalidDataException($"Unknown kind of item {kind}."),
        };
        known.Add(item);
        return item;
    }

    /// <summary>
    /// Its boxes come stored with it: measuring them again would take a pass over every corner and index. A mesh read from
    /// a file, or given one for its arrays, leaves them there until it is drawn or read.
    /// </summary>
    private Mesh ReadMesh()
    {
        var (vertices, indices) = (StoredArray<Vertex>(), StoredArray<int>());
        var sections = ReadArray<int>();
        var (bounds, facesUp) = (ReadValue<Bounds>(), ReadBoolean());
        var sectionBounds = ReadArray<Bounds>();
        if (file is null && aside is null)
            return new Mesh(vertices(), indices(), sections, bounds, facesUp, sectionBounds);
        return Mesh.Stored(() => (vertices(), indices()), sections, bounds, facesUp, sectionBounds);
    }

    /// <summary>An array left where it lies, in the file or set aside, or else read now.</summary>
    private Func<T[]> StoredArray<T>()
        where T : unmanaged
    {
        if (file is null && aside is not null)
            return aside.Keep<T>(BaseStream, ReadInt32());
        if (file is null)
        {
            var values = ReadArray<T>();
            return () => values;
        }

        var (count, path, offset) = (ReadInt32(), file, BaseStream.Position);
        BaseStream.Seek((long)count * Unsafe.SizeOf<T>(), SeekOrigin.Current);
        return () => StoredBytes.Read<T>(path, offset, count);
    }

    /// <summary>A texture read from a file, or given one for its pixels, leaves them there until it is drawn or read.</summary>
    private Texture ReadTexture()
    {
        var (width, height) = (ReadInt32(), ReadInt32());
        if (file is null && aside is not null)
            return Texture.Stored(width, height, aside.Keep<byte>(BaseStream, ReadInt32()));
        if (file is null)
            return new Texture(width, height, ReadArray<byte>()).AllowLending();

        var (count, path, offset) = (ReadInt32(), file, BaseStream.Position);
        BaseStream.Seek(count, SeekOrigin.Current);
        return Texture.Stored(width, height, () => StoredBytes.Read(path, offset, count));
    }

    private AudioClip ReadStreamedClip()
    {
        var (channels, sampleRate) = (ReadInt32(), ReadInt32());
        if (file is null)
            return new AudioClip(ReadArray<short>(), channels, sampleRate) { Streams = true };

        var samples = ReadInt32();
        var clip = AudioClip.InFile(file, BaseStream.Position, samples / channels, channels, sampleRate);
        BaseStream.Seek((long)samples * sizeof(short), SeekOrigin.Current);
        return clip;
    }

    private Node ReadNode()
    {
        var node = new Node(ReadString())
        {
            Tag = ReadString(),
            Layer = ReadInt32(),
            Active = ReadBoolean(),
            LocalPosition = ReadValue<Vector3>(),
            LocalRotation = ReadValue<Quaternion>(),
            LocalScale = ReadValue<Vector3>(),
        };
        for (var renderers = ReadInt32(); renderers > 0; renderers--)
        {
            var mesh = ReadItem<Mesh>();
            var materials = new Material[ReadInt32()];
            for (var i = 0; i < materials.Length; i++)
                materials[i] = ReadItem<Material>();
            node.Add(ReadProperties(new MeshRenderer(mesh, materials)));
        }

        for (var children = ReadInt32(); children > 0; children--)
            node.AddChild(ReadNode());
        return node;
    }

    private T ReadProperties<T>(T owner)
    {
        foreach (var property in StoredProperties<T>.All)
            property.SetValue(owner, ReadProperty(property.PropertyType));
        return owner;
    }

    private object? ReadProperty(Type type) =>
        type switch
        {
            { IsEnum: true } => Enum.ToObject(type, ReadInt32()),
            _ when type == typeof(bool) => ReadBoolean(),
            _ when type == typeof(int) => ReadInt32(),
            _ when type == typeof(float) => ReadSingle(),
            _ when type == typeof(string) => ReadString(),
            _ when type == typeof(Color) => ReadValue<Color>(),
            _ when type == typeof(Vector2) => ReadValue<Vector2>(),
            _ when type == typeof(Vector3) => ReadValue<Vector3>(),
            _ => ReadOptional(),
        };

    private T ReadValue<T>()
        where T : unmanaged
    {
        T value = default;
        BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    private T[] ReadArray<T>()
        where T : unmanaged
    {
        var values = GC.AllocateUninitializedArray<T>(ReadInt32());
        BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }
}
