/*
 * Serializes a bundle to a binary stream: a format string, a name and a counted list of named
 * items. WriteItem decides between a null, a back reference and a new object, and WriteNew puts a
 * kind byte before the content. Models and properties lead back into WriteItem, so meshes,
 * materials and textures inside them share one numbering with the top-level items. Almost nothing
 * describes the layout, so a reader must take the same fields in the same order.
 */
using System.Runtime.InteropServices;

namespace Zelko.Engine.Delivery;

/// <summary>Writes a bundle's objects, each once however often it is used. <see cref="BundleReader"/> mirrors it.</summary>
internal sealed class BundleWriter(Stream output) : BinaryWriter(output)
{
    /// <summary>
    /// Compares by reference, so equal but separate objects are both written. It is never cleared,
    /// so numbers run on for the writer's whole life.
    /// </summary>
    private readonly Dictionary<object, int> written = new(ReferenceEqualityComparer.Instance);

    public void WriteBundle(Bundle bundle)
    {
        Write(BundleFile.Format);
        Write(bundle.Name);
        Write(bundle.Items.Count);
        foreach (var (name, item) in bundle.Items)
        {
            Write(name);
            WriteItem(item);
        }
    }

    private void WriteItem(object? item)
    {
        if (item is null)
        {
            WriteValue(ItemKind.None);
        }
        else if (written.TryGetValue(item, out var number))
        {
            WriteValue(ItemKind.Again);
            Write(number);
        }
        else
        {
            WriteNew(item);
            // Numbering comes after the content, so nested objects get lower numbers: a first
            // material with one new texture makes the texture 0 and the material 1. A reader must
            // count in this order, or back references point to the wrong objects.
            written.Add(item, written.Count);
        }
    }

    private void WriteNew(object item)
    {
        switch (item)
        {
            case byte[] bytes:
                WriteValue(ItemKind.Bytes);
                WriteArray(bytes);
                break;
            case Mesh mesh:
                WriteValue(ItemKind.Mesh);
                WriteArray(mesh.Vertices);
                WriteArray(mesh.Indices);
                WriteArray(mesh.Sections);
                // Measured here, as the corners may have been written into since the last change was marked.
                var (bounds, facesUp) = mesh.MeasureCorners();
                WriteValue(bounds);
                Write(facesUp);
                // With no section or just one, the array still has one entry, the bounds of the
                // whole mesh.
                WriteArray(mesh.Sections.Length > 1 ? mesh.MeasureSections() : [bounds]);
                break;
            case Texture texture:
                WriteValue(ItemKind.Texture);
                Write(texture.Width);
                Write(texture.Height);
                WriteArray(texture.Pixels);
                WriteProperties(texture);
                break;
            case Material material:
                WriteValue(ItemKind.Material);
                WriteProperties(material);
                break;
            case AudioClip { Streams: true } clip:
                WriteValue(ItemKind.StreamedClip);
                Write(clip.Channels);
                Write(clip.SampleRate);
                WriteArray(clip.Samples);
                break;
            case AudioClip clip:
                WriteValue(ItemKind.Clip);
                WriteArray(clip.Samples);
                Write(clip.Channels);
                Write(clip.SampleRate);
                break;
            case Model model:
                WriteValue(ItemKind.Model);
                WriteNode(model.Root);
                break;
            default:
                throw new ArgumentException($"A bundle cannot hold a {item.GetType().Name}.");
        }
    }

    private void WriteNode(Node node)
    {
        Write(node.Name);
        Write(node.Tag);
        Write(node.Layer);
        Write(node.Active);
        WriteValue(node.LocalPosition);
        WriteValue(node.LocalRotation);
        WriteValue(node.LocalScale);

        Write(node.Components.Count);
        // The cast holds because Model.Copy rejects any component that is not exactly a
        // MeshRenderer.
        foreach (var renderer in node.Components.Cast<MeshRenderer>())
        {
            WriteItem(renderer.Mesh);
            Write(renderer.Materials.Length);
            foreach (var material in renderer.Materials)
                WriteItem(material);
            WriteProperties(renderer);
        }

        Write(node.Children.Count);
        foreach (var child in node.Children)
            WriteNode(child);
    }

    /// <summary>
    /// T comes from the argument's static type and selects the property list. Neither names nor
    /// types are written, only values in ordinal name order, so adding or renaming a settable
    /// property changes the layout.
    /// </summary>
    private void WriteProperties<T>(T owner)
    {
        foreach (var property in StoredProperties<T>.All)
            WriteProperty(property.GetValue(owner));
    }

    private void WriteProperty(object? value)
    {
        switch (value)
        {
            case bool flag:
                Write(flag);
                break;
            // Enums take four bytes whatever their underlying type; a value beyond int throws an
            // OverflowException.
            case int or Enum:
                Write(Convert.ToInt32(value));
                break;
            case float number:
                Write(number);
                break;
            case string text:
                Write(text);
                break;
            case Color color:
                WriteValue(color);
                break;
            case Vector2 vector:
                WriteValue(vector);
                break;
            case Vector3 vector:
                WriteValue(vector);
                break;
            // Textures land here and can become back references; a null matches no case above and
            // becomes the None byte.
            default:
                WriteItem(value);
                break;
        }
    }

    /// <summary>
    /// Copies the value's memory as it lies, so field order and size are part of the format.
    /// BinaryWriter does not buffer, so these bytes stay in sequence with those of Write.
    /// </summary>
    private void WriteValue<T>(T value)
        where T : unmanaged => OutStream.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    private void WriteArray<T>(T[] values)
        where T : unmanaged
    {
        // Counts elements, not bytes: three ints give the number 3, then 12 bytes.
        Write(values.Length);
        OutStream.Write(MemoryMarshal.AsBytes(values.AsSpan()));
    }
}
