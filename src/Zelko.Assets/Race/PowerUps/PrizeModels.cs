/*
 * Builds the floating pickups from a table that pairs each PowerUpType with a modelling routine.
 * Bake walks the table, lets the routine fill a fresh MeshBuilder, and adds a node named after the
 * type: the shape, raised to FloatHeight, over a Beacon at ground level. Coin, Bomb and Box model
 * their own shapes, while the other kinds share Token and differ in icon and height. A MeshBuilder
 * keeps its material and paint until they are replaced, so the order of calls decides how the
 * parts look.
 */
namespace Zelko.Assets.Race;

/// <summary>The pickups that float: a shape of its own for each kind, turning in a shaft of its colour.</summary>
internal static class PrizeModels
{
    public const float FloatHeight = 1.9f;

    private const float BeaconRadius = 1.7f;

    private static readonly Color Gold = PickupColors.Of(PowerUpType.UT);

    private static readonly (PowerUpType Type, Action<MeshBuilder, Color> Model)[] Prizes =
    [
        (PowerUpType.UT, Coin),
        (PowerUpType.Bomb, Bomb),
        (PowerUpType.Box, Box),
        (PowerUpType.Charge, (mesh, color) => Token(mesh, color, Icon.Bolt, 2.6f)),
        (PowerUpType.Repair, (mesh, color) => Token(mesh, color, Icon.Wrench, 2.3f)),
        (PowerUpType.Key, (mesh, color) => Token(mesh, color, Icon.Key, 2.3f)),
        (PowerUpType.Code, (mesh, color) => Token(mesh, color, Icon.Ticket, 1.8f)),
    ];

    public static void Bake(Bundle bundle)
    {
        foreach (var (type, model) in Prizes)
        {
            var (shape, color) = (new MeshBuilder(), PickupColors.Of(type));
            model(shape, color);

            // Nothing that hurts stands in a shaft of light.
            var beacon = Beacon(color, shaftHeight: type == PowerUpType.Bomb ? 0.7f : 7f);
            bundle.Add($"{type}", new Node($"{type}", shape.ToNode("Floater").Placed(0f, FloatHeight, 0f), beacon));
        }
    }

    private static Node Beacon(Color color, float shaftHeight)
    {
        const int Sides = 24,
            Rows = 6;
        var circle = Outlines.Circle(BeaconRadius, Sides);
        var mesh = new MeshBuilder();
        mesh.Use(RaceMaterials.Neon(2.4f)).Paint(color).Torus(Vector3.Up * 0.06f, BeaconRadius, 0.09f, Sides, 4);
        // Heights grow with the square of the row, so rows crowd near the ground: a shaft of 7 has
        // them at 0, 0.28, 1.12, 2.52, 4.48 and 7. Alpha falls evenly from 0.24 to 0 over the same
        // rows, which leaves the shaft without a visible top edge.
        mesh.Use(RaceMaterials.Haze())
            .Grid(
                Sides,
                Rows,
                (side, row) =>
                    new(circle[side].X, shaftHeight * row * row / ((Rows - 1f) * (Rows - 1f)), circle[side].Y),
                closed: true,
                tint: (_, row) => Color.White.WithAlpha(0.24f * (1f - row / (Rows - 1f)))
            );
        // Still drawn with the haze chosen above, so the alpha of 0.25 shows as a faint pool of
        // light.
        mesh.Paint(color.WithAlpha(0.25f)).Polygon(circle, 0.05f);
        return mesh.ToNode("Beacon").Shadowless();
    }

    /// <summary>Dark edges and a face that brightens towards the top give it body in any light.</summary>
    private static void Token(MeshBuilder mesh, Color color, Icon icon, float height)
    {
        mesh.Use(RaceMaterials.Neon(2f)).Emboss(icon, Vector3.Zero, height, 0.55f);
        // Repaints every vertex in the mesh, so the icon must be the only thing in it. With the
        // icon centred on the origin, Y / height runs from -0.5 to 0.5 and the blend from 0 to 1.
        // Vertices facing along Z count as face; the rest are edge, from 0.22 of the colour
        // underneath to 0.62 on top.
        foreach (ref var vertex in mesh.Vertices)
        {
            var face = Color.Lerp(
                color * 0.8f,
                Color.Lerp(color, Color.White, 0.45f),
                0.5f + vertex.Position.Y / height
            );
            var edge = color * (0.42f + 0.2f * vertex.Normal.Y);
            vertex = vertex with { Color = (MathF.Abs(vertex.Normal.Z) > 0.5f ? face : edge).Pack() };
        }
    }

    private static void Coin(MeshBuilder mesh, Color color)
    {
        mesh.Use(RaceMaterials.Candy(Color.Hex(0x9A4E04), 0.7f));
        mesh.Cylinder(Vector3.Back * 0.12f, Vector3.Forward * 0.12f, 1.1f, 28);
        mesh.Use(RaceMaterials.Candy(color, 1.1f));
        // The quarter turn lays the lathe's axis along Z, like the cylinder's. The rim spans radii
        // 0.95 to 1.2 and so swallows the cylinder's edge at 1.1.
        using (mesh.At(Vector3.Zero, Quaternion.FromEuler(90f, 0f, 0f)))
            mesh.Lathe(
                [
                    new(0.95f, -0.12f),
                    new(1.02f, -0.22f),
                    new(1.2f, -0.2f),
                    new(1.2f, 0.2f),
                    new(1.02f, 0.22f),
                    new(0.95f, 0.12f),
                ],
                28
            );
        mesh.BothFaces(() => mesh.Emboss("Z", Vector3.Back * 0.17f, 1.15f, 0.1f));
    }

    private static void Bomb(MeshBuilder mesh, Color color)
    {
        const float Radius = 1f;
        var (iron, neon) = (RaceMaterials.Candy(Color.Hex(0x17181C), 0f), RaceMaterials.Neon(2.6f));
        mesh.Use(iron).Sphere(Vector3.Zero, Radius, 20).Cylinder(Vector3.Up * 0.9f, Vector3.Up * 1.2f, 0.28f);
        mesh.Use(neon).Paint(color).Torus(Vector3.Zero, Radius, 0.08f);
        for (var spike = 0; spike < 12; spike++)
        {
            // Twelve spikes, 30° apart in yaw, tilt up and down by turns. Each starts at 0.95,
            // just inside the shell, so that no gap shows at its foot.
            var direction = Quaternion.FromEuler(spike % 2 == 0 ? 32f : -32f, spike * 30f, 0f) * Vector3.Forward;
            mesh.Cone(direction * 0.95f, direction * 1.45f, 0.16f, sides: 6);
        }

        mesh.Paint(0xD9C49A)
            .Tube([new(0f, 1.2f, 0f), new(0.04f, 1.45f, 0f), new(0.2f, 1.62f, 0f), new(0.42f, 1.66f, 0f)], 0.05f, 5);
        mesh.Paint(0xFFE9A0).Sphere(new(0.46f, 1.66f, 0f), 0.15f, 8);
    }

    private static void Box(MeshBuilder mesh, Color color)
    {
        const float Half = 1f;
        mesh.Use(RaceMaterials.Candy(color, 0.55f)).BevelledBox(Vector3.Zero, new(2f * Half), 0.08f);
        mesh.Use(RaceMaterials.Candy(Gold, 1.1f));
        // Each quarter turn adds a question mark, one upright and a top and bottom beam. Four
        // turns make 4 uprights and 8 beams, one for each of the cube's 12 edges.
        for (var face = 0; face < 4; face++)
        {
            using (mesh.At(Vector3.Zero, yaw: face * 90f))
            {
                mesh.Emboss(Icon.Question, Vector3.Back * Half, 1.4f, 0.14f);
                mesh.Box(new(Half, 0f, Half), new(0.2f, 2f * Half + 0.2f, 0.2f));
                mesh.Box(new(0f, Half, Half), new(2f * Half, 0.2f, 0.2f))
                    .Box(new(0f, -Half, Half), new(2f * Half, 0.2f, 0.2f));
            }
        }
    }
}
