namespace Zelko.Assets.Maps;

/// <summary>A place in the scenery with axes of its own. What is built on it shows its front towards -Z.</summary>
internal readonly record struct Plot(Scenery Scenery, Matrix4x4 Frame)
{
    public Dice Dice => Scenery.Dice;
    public Vector3 Position => Frame.Translation;

    /// <summary>The surface's chunk, set to model in this plot's axes until the chunk is next asked for.</summary>
    public MeshBuilder On(Surface surface, Color color)
    {
        var chunk = Scenery.Chunk(surface, Position);
        chunk.Transform = Frame;
        return chunk.Paint(color);
    }

    public MeshBuilder Plain(Color color) => On(Surface.Plain, color);

    public MeshBuilder Plain(uint rgb) => Plain(Color.Hex(rgb));

    public MeshBuilder Detail(uint rgb) => On(Surface.Detail, Color.Hex(rgb));

    public MeshBuilder Glow(uint rgb) => On(Surface.Glow, Color.Hex(rgb));

    public Plot Moved(float x, float y, float z, float yaw = 0f, float scale = 1f) =>
        this with
        {
            Frame =
                Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(yaw * Scalar.DegreesToRadians)
                * Matrix4x4.CreateTranslation(x, y, z)
                * Frame,
        };

    /// <summary>Shows a patch of the sign atlas at its own proportions, unless a height is given.</summary>
    public void Sign(Patch patch, Vector3 centre, float width, float? height = null) =>
        On(Surface.Sign, Color.White)
            .Panel(centre, new(width, height ?? width / patch.Aspect), patch.UvTopLeft, patch.UvBottomRight);

    /// <summary>A cut-out picture that is seen from both sides and lit as if it faced the sky.</summary>
    public void Card(
        Patch patch,
        Color color,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Vector3 bottomLeft
    )
    {
        var mesh = On(Surface.Cutout, color);
        var first = mesh.Point(topLeft, Vector3.Up, patch.Uv(0f, 0f));
        mesh.Point(topRight, Vector3.Up, patch.Uv(1f, 0f));
        mesh.Point(bottomRight, Vector3.Up, patch.Uv(1f, 1f));
        mesh.Point(bottomLeft, Vector3.Up, patch.Uv(0f, 1f));
        foreach (var corner in (int[])[1, 2])
        {
            mesh.Face(first, first + corner, first + corner + 1);
            mesh.Face(first, first + corner + 1, first + corner);
        }
    }

    /// <summary>A square truss between two points.</summary>
    public void Lattice(Vector3 from, Vector3 to, float width, uint rgb)
    {
        var turn = Quaternion.Looking(to - from);
        var corners = Array.ConvertAll(Outlines.Rectangle(new(width)), corner => turn * new Vector3(corner, 0f));
        var bays = Math.Max(1, (int)(Vector3.Distance(from, to) / width / CutoutTexture.Truss.Aspect));
        for (var bay = 0; bay < bays; bay++)
        for (var face = 0; face < corners.Length; face++)
        {
            var (start, end) = (Vector3.Lerp(from, to, (float)bay / bays), Vector3.Lerp(from, to, (bay + 1f) / bays));
            var (top, bottom) = (corners[face], corners[(face + 1) % corners.Length]);
            Card(CutoutTexture.Truss, Color.Hex(rgb), start + top, end + top, end + bottom, start + bottom);
        }
    }

    /// <summary>Lights the surroundings at night.</summary>
    public void Shine(Vector3 at, float reach, float strength = 1f) =>
        Scenery.Lamps.Add(Vector3.Transform(at, Frame), reach, strength);

    /// <summary>The glare round a lamp at night, for someone who looks along the plot's X axis.</summary>
    public void Halo(Vector3 at, float size, Color color) =>
        Moved(at.X, at.Y, at.Z, 90f).On(Surface.Haze, color).Panel(Vector3.Zero, new(size));
}
