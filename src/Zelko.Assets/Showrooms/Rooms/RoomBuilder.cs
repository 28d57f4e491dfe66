namespace Zelko.Assets.Showrooms;

/// <summary>Models a room around a car at the origin, in four surfaces: paint, lamps, the light that they throw, and a polished floor.</summary>
internal sealed class RoomBuilder
{
    private const int RingSides = 64;

    private readonly Material paint = new();
    private readonly Material lamp = new() { Shading = Shading.Unlit, Intensity = 2.6f };
    private readonly Material light = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        TwoSided = true,
    };
    private readonly MeshBuilder mesh = new();

    /// <summary>Level shapes at height 0, which mirror the room.</summary>
    public MeshBuilder Floor { get; } = new();

    public List<Node> Extras { get; } = [];
    public Dice Dice { get; } = new(5);

    public MeshBuilder Paint(uint rgb, float shade = 1f) => mesh.Use(paint).Paint(Color.Hex(rgb) * shade);

    public MeshBuilder Lamp(uint rgb, float shade = 1f) => mesh.Use(lamp).Paint(Color.Hex(rgb) * shade);

    /// <summary>Models in a frame that stands at a bearing and distance from the car, with its -Z side towards it.</summary>
    public void At(float bearing, float distance, Action model) =>
        At(LandingSet.Polar(bearing, distance, 0f), bearing, model);

    public void At(Vector3 position, float yaw, Action model)
    {
        using (mesh.At(position, yaw))
            model();
    }

    /// <summary>Repeats a model evenly all the way round.</summary>
    public void Around(int count, float distance, Action<int> model, float firstBearing = 0f)
    {
        for (var i = 0; i < count; i++)
            At(firstBearing + i * 360f / count, distance, () => model(i));
    }

    /// <summary>Light that is strongest along the edge from a to b and has died away at the edge from c to d.</summary>
    public void Wash(uint rgb, float strength, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        mesh.Use(light)
            .Paint(Color.Hex(rgb, strength))
            .Grid(2, 5, (column, row) => Vector3.Lerp(column == 0 ? a : b, column == 0 ? d : c, row / 4f));
        var sheet = mesh.Vertices[^10..];
        foreach (ref var vertex in sheet)
            vertex.Color = Color.Hex(rgb, strength * MathF.Pow(1f - vertex.Uv.Y, 2.2f)).Pack();
    }

    /// <summary>Light on a wall at z = 0 that fades from one height to another.</summary>
    public void WallWash(uint rgb, float strength, float width, float fromHeight, float toHeight, float z = -0.03f) =>
        Wash(
            rgb,
            strength,
            new(-width / 2f, fromHeight, z),
            new(width / 2f, fromHeight, z),
            new(width / 2f, toHeight, z),
            new(-width / 2f, toHeight, z)
        );

    /// <summary>A square floor of tiles, each a shade of its own, that darkens towards the walls.</summary>
    public void Tiles(float half, float tile, Func<int, int, Color> color)
    {
        Floor.Paint(0x08090B).Floor(new(0f, -0.004f, 0f), new(half * 2f));
        var count = (int)MathF.Ceiling(half / tile);
        for (var x = -count; x < count; x++)
        for (var z = -count; z < count; z++)
        {
            var centre = new Vector3(x + 0.5f, 0f, z + 0.5f) * tile;
            Floor
                .Paint(
                    color(x, z)
                        * (0.92f + 0.16f * Noise.Hash(x, z))
                        * (1f - 0.3f * Scalar.SmoothStep(3f, half, centre.Length()))
                )
                .Floor(centre, new(tile - 0.025f));
        }
    }

    public static void Ring(MeshBuilder into, float inner, float outer, float height) =>
        into.Lathe([new(outer, height), new(inner, height)], RingSides);

    /// <summary>The game's name in lamps, centred on a wall at z = 0.</summary>
    public void Sign(uint rgb, float height, float letterHeight)
    {
        // Strokes as runs of x, y pairs in a unit box.
        float[][][] letters =
        [
            [
                [0, 1, 1, 1, 0, 0, 1, 0],
            ],
            [
                [0, 1, 1, 1],
                [0, 0.5f, 0.8f, 0.5f],
                [0, 0, 1, 0],
            ],
            [
                [0, 1, 0, 0, 0.9f, 0],
            ],
            [
                [0, 1, 0, 0],
                [1, 1, 0.1f, 0.5f, 1, 0],
            ],
            [
                [0.2f, 0, 0, 0.2f, 0, 0.8f, 0.2f, 1, 0.8f, 1, 1, 0.8f, 1, 0.2f, 0.8f, 0, 0.2f, 0],
            ],
        ];
        foreach (var (index, letter) in letters.Index())
        foreach (var stroke in letter)
        {
            for (var i = 0; i + 3 < stroke.Length; i += 2)
                Lamp(rgb)
                    .Cylinder(
                        Point(stroke[i], stroke[i + 1]),
                        Point(stroke[i + 2], stroke[i + 3]),
                        letterHeight * 0.055f,
                        6
                    );

            Vector3 Point(float x, float y) =>
                new(((index - 2.5f) * 1.4f + x + y * 0.28f) * letterHeight, height + (y - 0.5f) * letterHeight, -0.12f);
        }
    }

    public Node Build(float mirror)
    {
        var room = new Node(
            "Room",
            mesh.ToNode("Walls"),
            Floor.ToNode("Floor", new Material { Glossiness = 0.3f, Mirror = mirror })
        ).Holding(Extras);

        // The key light comes from above, so the ceiling must let it through.
        foreach (var renderer in room.AllInTree<MeshRenderer>())
            renderer.CastsShadows = false;
        return room;
    }
}
