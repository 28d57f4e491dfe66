namespace Zelko.Assets.Cars;

/// <summary>Parts of a vehicle that exist once for each level of detail, told apart by the endings of their names.</summary>
internal static class Levels
{
    public static Detail[] All { get; } = Enum.GetValues<Detail>();

    public static Node Of(string name, Func<Detail, Mesh> mesh, params Material[] materials) =>
        new Node(name).Holding(All.Select(detail => One(name, detail, mesh(detail), materials)));

    public static Node One(string name, Detail detail, Mesh mesh, params Material[] materials) =>
        new Node(name + Ending(detail)).With(new MeshRenderer(mesh, materials));

    /// <summary>Groups every such part of a tree.</summary>
    /// <param name="size">The metres by which the tree's share of the screen is judged.</param>
    public static LodGroup Group(Node tree, float size, params float[] screenHeights) =>
        new(
            All.Select(detail => new LodLevel(
                screenHeights[(int)detail],
                tree.AllInTree<Renderer>().Where(part => part.Node.Name.EndsWith(Ending(detail)))
            ))
        )
        {
            Size = size,
            ShadowLevel = (int)ShadowDetail,
        };

    /// <summary>
    /// The detail that throws a vehicle's sun shadow on a track, where it shows finer: its outline lies within a few
    /// centimetres of the finest, about a texel of the sun's map there, in a quarter of the triangles.
    /// </summary>
    public static Detail ShadowDetail => Detail.Middle;

    /// <summary>For a picture, which wants the finest level alone.</summary>
    public static Node Finest(this Node tree)
    {
        foreach (var node in tree.Tree().Where(node => All.Skip(1).Any(detail => node.Name.EndsWith(Ending(detail)))))
            node.Active = false;
        return tree;
    }

    /// <summary>For parts whose shadow would be lost in the body's.</summary>
    public static Node Shadowless(this Node part)
    {
        part.AllInTree<MeshRenderer>().ForEach(renderer => renderer.CastsShadows = false);
        return part;
    }

    private static string Ending(Detail detail) => $"_LOD{(int)detail}";
}
