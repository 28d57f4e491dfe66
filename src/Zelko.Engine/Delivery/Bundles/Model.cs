namespace Zelko.Engine.Delivery;

/// <summary>
/// The data of a tree: names, poses, tags, layers, switches and mesh renderers. Its instances share its meshes and
/// materials. Behaviour, colliders and lights are added to an instance by the template that uses it.
/// </summary>
public sealed class Model
{
    internal Model(Node root) => Root = root;

    internal Node Root { get; }

    public static Model From(Node tree) => new(Copy(tree));

    /// <summary>A new inert tree.</summary>
    public Node Instantiate() => Copy(Root);

    private static Node Copy(Node source)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        foreach (var component in source.Components)
            copy.Add(Copy(component));
        foreach (var child in source.Children)
            copy.AddChild(Copy(child));
        return copy;
    }

    private static MeshRenderer Copy(Component component)
    {
        if (component is not MeshRenderer source || source.GetType() != typeof(MeshRenderer))
            throw new ArgumentException($"A model holds only mesh renderers; add the {component} in its template.");

        var copy = new MeshRenderer(source.Mesh, [.. source.Materials]);
        foreach (var property in StoredProperties<MeshRenderer>.All)
            property.SetValue(copy, property.GetValue(source));
        return copy;
    }
}
