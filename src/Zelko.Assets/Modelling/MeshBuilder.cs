using System.Runtime.InteropServices;

namespace Zelko.Assets.Modelling;

/// <summary>
/// Models a mesh from shapes. Each shape takes the current <see cref="Transform"/>, <see cref="Color"/> and
/// <see cref="Section"/>. Corners are listed clockwise as seen from the front.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> sections =
    [
        [],
    ];
    private readonly List<Material> materials = [];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool mirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>Which of the renderer's materials draws the shapes that follow.</summary>
    public int Section
    {
        get;
        set
        {
            field = value;
            while (sections.Count <= value)
                sections.Add([]);
        }
    }

    /// <summary>A mirroring transform is fine: faces still point outwards.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            mirrored = value.GetDeterminant() < 0f;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    /// <summary>Everything so far, already transformed, to be recoloured or bent in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Those given to <see cref="Use"/>, in the order of their sections.</summary>
    public IReadOnlyList<Material> Materials => materials;

    public int TriangleCount => sections.Sum(section => section.Count) / 3;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Moves on to the material's section, opening one the first time.</summary>
    public MeshBuilder Use(Material material)
    {
        if (!materials.Contains(material))
            materials.Add(material);
        Section = materials.IndexOf(material);
        return this;
    }

    /// <summary>Works in a local frame until the result is disposed: <c>using (mesh.At(...)) { ... }</c>.</summary>
    public Frame At(Matrix4x4 local)
    {
        var frame = new Frame(this, Transform);
        Transform = local * Transform;
        return frame;
    }

    public Frame At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        At(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
                * Matrix4x4.CreateTranslation(position)
        );

    public Frame At(Vector3 position, float yaw, float scale = 1f) =>
        At(position, Quaternion.FromEuler(0f, yaw, 0f), new Vector3(scale));

    /// <summary>Models something twice: as given, and mirrored to the other side of x = 0.</summary>
    public MeshBuilder BothSides(Action model)
    {
        model();
        using (At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            model();
        return this;
    }

    /// <summary>Adds one vertex and returns its index for <see cref="Face"/>; the tint multiplies the current colour.</summary>
    public int Point(Vector3 position, Vector3 normal, Vector2 uv = default, Color? tint = null)
    {
        vertices.Add(
            new(
                Vector3.Transform(position, Transform),
                Unit(Vector3.TransformNormal(normal, normalTransform)),
                uv,
                (tint is { } shade ? Color * shade : Color).Pack()
            )
        );
        return vertices.Count - 1;
    }

    public void Face(int a, int b, int c) => sections[Section].AddRange(a, mirrored ? c : b, mirrored ? b : c);

    /// <summary>Copies a finished mesh, all of it into the current section.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Point(vertex.Position, vertex.Normal, vertex.Uv, Color.Unpack(vertex.Color));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    public Mesh Build() =>
        new(
            [.. vertices],
            [.. sections.SelectMany(section => section)],
            [.. sections.Select(section => section.Count)]
        );

    /// <summary>A node that draws the mesh with the given materials, or else with those given to <see cref="Use"/>.</summary>
    public Node ToNode(string name, params Material[] drawnWith) =>
        new Node(name).With(new MeshRenderer(Build(), drawnWith.Length > 0 ? drawnWith : [.. materials]));

    // The cross products of millimetre-sized faces are far shorter than what Normalized accepts.
    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.Up;

    /// <summary>Puts the earlier transform back when disposed.</summary>
    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Transform = outer;
    }
}
