/*
 * Models four small awards in code and photographs them. The two public lists pair a name with a
 * method that fills a MeshBuilder, and Photograph runs such a method on a new mesh and takes the
 * picture. The camera stands on the negative z side, so plates, stars and dials face that way. The
 * builder remembers its material and colour between calls, so the order of Use and Paint matters,
 * and Cup and Star rely on the state in which Plinth leaves it.
 */
namespace Zelko.Assets.Screens;

/// <summary>Photographs of what a race earns: golden prizes for a win, and steel encouragement for a loss.</summary>
internal static class Awards
{
    public static readonly (string Name, Action<MeshBuilder> Model)[] ForWins = [("cup", Cup), ("star", Star)];
    public static readonly (string Name, Action<MeshBuilder> Model)[] ForLosses =
    [
        ("flags", Flags),
        ("stopwatch", Stopwatch),
    ];

    private const uint Gold = 0xFFC233,
        Steel = 0xD5DAE3,
        Black = 0x15161B;

    private static readonly Material Metal = new()
    {
        Metallic = 0.35f,
        Glossiness = 0.8f,
        ClearCoat = 0.5f,
        TwoSided = true,
    };
    private static readonly Material Lacquer = new() { Glossiness = 0.6f, TwoSided = true };

    public static Texture Photograph(Action<MeshBuilder> model)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        // From about 8.2 away, a field of 16 degrees shows some 2.3 units around y = 1. A model
        // must therefore keep between about -0.1 and 2.1 in height, and within about 1.1 to each
        // side, or it is cut off.
        return Photo.Take(
            mesh.ToNode("Award"),
            new Shot(640, 640, new(1.6f, 2.2f, -8f), new(0f, 1f, 0f))
            {
                FieldOfView = 16f,
                SunDirection = new(0.6f, -0.15f, 0.8f),
                ShadowReach = 0f,
            }
        );
    }

    private static void Cup(MeshBuilder mesh)
    {
        Plinth(mesh);
        // Remembers where the plinth's vertices end, so that Polish recolours only what the lathe
        // adds. Polish has to run before the handles and the star are added, or they would be
        // streaked as well.
        var plinthVertices = mesh.Vertices.Length;
        // The outline gives radius and height, from the foot up the outside to the lip at 1.97 and
        // then down the inside to the axis at 1.1, which makes the bowl hollow. The arc is
        // stretched by 1.12 in height only, starts at about 0.84, just above the stem's last
        // point, and ends at radius 0.55.
        mesh.Lathe(
            [
                new(0.34f, 0.3f),
                new(0.33f, 0.35f),
                new(0.16f, 0.43f),
                new(0.08f, 0.55f),
                new(0.07f, 0.68f),
                new(0.14f, 0.73f),
                new(0.14f, 0.77f),
                new(0.08f, 0.82f),
                .. Outlines
                    .Arc(new(0f, 1.45f), 0.55f, -80f, 0f, 12)
                    .Select(point => point with { Y = 1.45f + (point.Y - 1.45f) * 1.12f }),
                new(0.56f, 1.8f),
                new(0.59f, 1.9f),
                new(0.64f, 1.95f),
                new(0.6f, 1.97f),
                new(0.52f, 1.8f),
                new(0.45f, 1.3f),
                new(0f, 1.1f),
            ],
            64
        );
        Polish(mesh.Vertices[plinthVertices..]);
        Vector3[] handle =
        [
            .. Outlines.Arc(new(0.62f, 1.52f), 0.27f, 105f, -35f, 16).Select(point => new Vector3(point, 0f)),
            new(0.68f, 1.2f, 0f),
            new(0.4f, 1.04f, 0f),
        ];
        // One handle is described, on the positive x side, and BothSides supplies its mirror
        // image.
        mesh.BothSides(() => mesh.Tube(handle, 0.042f, 12));
        FacetedStar(mesh.Paint(0xFFF3C4), new(0.1f, 1.55f, -0.56f), 0.23f);
    }

    private static void Star(MeshBuilder mesh)
    {
        Plinth(mesh);
        mesh.Lathe([new(0.32f, 0.3f), new(0.3f, 0.35f), new(0.1f, 0.45f), new(0.05f, 0.6f), new(0.04f, 1f)], 48);
        FacetedStar(mesh, new(0f, 1.3f, 0f), 0.74f);
    }

    private static void Flags(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            const float Square = 0.13f;
            const int Strips = 4;
            // The foot stands left of the middle and the pole leans right by 22 degrees, so it
            // crosses its mirror image at a height of about 1.
            using var leaning = mesh.At(new Vector3(-0.36f, 0.1f, 0f), Quaternion.FromEuler(0f, 0f, -22f));
            mesh.Use(Metal)
                .Paint(Steel)
                .Cylinder(Vector3.Zero, Vector3.Up * 1.9f, 0.028f)
                .Paint(Gold)
                .Sphere(Vector3.Up * 1.93f, 0.06f)
                .Use(Lacquer);
            // Each of the five squares across is cut into four strips so that the cloth can bend.
            // Whole-number division by Strips gives strips 0 to 3 the same colour, and adding the
            // row makes the chequers.
            for (var x = 0; x < 5 * Strips; x++)
            for (var y = 0; y < 6; y++)
                mesh.Paint((x / Strips + y) % 2 == 0 ? Black : 0xF5F6F8)
                    .Quad(Cloth(x, y), Cloth(x + 1, y), Cloth(x + 1, y + 1), Cloth(x, y + 1));

            // A corner depends only on its indices, so neighbouring quads meet without gaps. At x
            // = 20 the sine has reached 6.6 radians, a little over one full wave.
            static Vector3 Cloth(int x, int y) =>
                new(
                    x * Square / Strips,
                    1.84f - y * Square + 0.04f * MathF.Sin(x * 0.33f),
                    0.07f * MathF.Sin(x * 0.33f)
                );
        });

    private static void Stopwatch(MeshBuilder mesh)
    {
        // The watch is modelled lying flat and then tipped up: local up turns towards the camera,
        // and local forward becomes the top of the dial.
        using var facing = mesh.At(new Vector3(0f, 0.85f, 0f), Quaternion.FromEuler(-90f, 0f, 0f));
        mesh.Use(Metal)
            .Paint(Steel)
            .Torus(Vector3.Zero, 0.7f, 0.1f, 64, 16)
            .Cylinder(Around(0f, 0.75f), Around(0f, 0.95f), 0.06f, 20);
        mesh.Paint(Gold)
            .Cylinder(Around(0f, 0.93f), Around(0f, 1.08f), 0.14f, 24)
            .Cylinder(Around(42f, 0.75f), Around(42f, 0.95f), 0.08f, 20);
        mesh.Use(Lacquer).Paint(Black).Cylinder(Vector3.Zero, Vector3.Up * 0.02f, 0.68f, 64).Paint(0xF5F6F8);
        // Marks are 6 degrees apart, and every fifth is longer and thicker. Second 15, for one,
        // lies at 90 degrees, on the right.
        for (var second = 0; second < 60; second++)
            mesh.Beam(
                Around(second * 6f, second % 5 == 0 ? 0.44f : 0.52f),
                Around(second * 6f, 0.57f),
                second % 5 == 0 ? 0.03f : 0.012f,
                0.06f
            );
        mesh.Paint(Gold).Beam(Around(230f, 0.12f), Around(50f, 0.5f), 0.035f, 0.1f).Sphere(Vector3.Up * 0.04f, 0.06f);

        static Vector3 Around(float degrees, float radius) =>
            Quaternion.FromEuler(0f, degrees, 0f) * Vector3.Forward * radius;
    }

    /// <summary>Paints on the upright streaks of light and shade that the studio's plain walls do not give.</summary>
    private static void Polish(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices)
        {
            // Only the normal's x counts, so the streaks run upright around the cup. The cube
            // keeps them narrow: a sine of 0.5 mixes in just 0.125 of the light or dark tone,
            // while 1 gives all of it.
            var streak = MathF.Sin(vertex.Normal.X * 7f + 4.6f);
            vertex.Color = Color
                .Lerp(
                    Color.Hex(Gold),
                    Color.Hex(streak > 0f ? 0xFFF0B0u : 0xA85F00u),
                    MathF.Abs(streak * streak * streak)
                )
                .Pack();
        }
    }

    /// <summary>Leaves the mesh ready for gold.</summary>
    private static void Plinth(MeshBuilder mesh) =>
        mesh.Use(Lacquer)
            .Paint(0x23252E)
            .BevelledBox(new(0f, 0.15f, 0f), new(0.86f, 0.3f, 0.86f), 0.03f)
            .Use(Metal)
            .Paint(Gold)
            .Box(new(0f, 0.15f, -0.43f), new(0.5f, 0.13f, 0.02f));

    /// <summary>
    /// Eleven points over a full turn are 36 degrees apart, and the last repeats the first to close
    /// the rim. Even ones keep the full radius and odd ones 0.45 of it, which gives five tips. Ten
    /// triangles meet at a centre raised towards the camera by 0.3 of the radius, so each catches
    /// the light differently.
    /// </summary>
    private static void FacetedStar(MeshBuilder mesh, Vector3 centre, float radius)
    {
        Vector3[] rim =
        [
            .. Outlines
                .Arc(Vector2.Zero, radius, 90f, -270f, 11)
                .Select((point, i) => centre + new Vector3(point * (i % 2 == 0 ? 1f : 0.45f), 0f)),
        ];
        for (var i = 0; i < rim.Length - 1; i++)
            mesh.Triangle(centre - Vector3.Forward * radius * 0.3f, rim[i], rim[i + 1]);
    }
}
