/*
 * Builds the meshes of the props by chaining shapes onto a MeshBuilder. Paint sets the colour for
 * the shapes that follow it, so the order of calls matters. PropKind passes most of these methods
 * on as its models and relies on some of their heights, and Stances relies on SeatHeight. Drums
 * and cones share Banded, which returns the builder so that a caller can add more on top.
 */
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>The things that can be knocked over, a little larger than life. They stand on their origin and face -Z.</summary>
internal static class PropModels
{
    /// <summary>
    /// Falls within the glass of StreetLamp, which spans 4 to 4.65.
    /// </summary>
    public const float LanternHeight = 4.3f;
    /// <summary>
    /// Top of the seat in Chair, from which Stances also derives how low a sitter's hips go.
    /// </summary>
    public const float SeatHeight = 0.47f;

    private const uint Iron = 0x21403A,
        Timber = 0xC8975A,
        Blue = 0x1F7AE0,
        Teal = 0x16C2C8,
        Pink = 0xFF4F8E;

    /// <summary>
    /// Lathe points are radius and height. The glass widens from 4 to 4.65, where the roof starts,
    /// so moving one means moving the other.
    /// </summary>
    public static void StreetLamp(MeshBuilder mesh) =>
        mesh.Paint(Iron)
            .Lathe([new(0.26f, 0f), new(0.2f, 0.7f), new(0.09f, 1f), new(0.07f, 3.9f), new(0.2f, 4f)], 6)
            .Taper(Vector3.Up * 4.65f, new(0.8f), new(0.06f), 0.4f)
            .Paint(0xFFF0CC)
            .Taper(Vector3.Up * 4f, new(0.34f), new(0.58f), 0.65f);

    public static void TrafficSignal(MeshBuilder mesh)
    {
        mesh.Paint(DarkSteel)
            .Cone(default, Vector3.Up * 3.2f, 0.13f, 0.09f, 6, capped: false)
            .Paint(Yellow)
            .Box(new(0f, 3.9f, 0.1f), new(0.85f, 1.85f, 0.06f))
            .Paint(Black)
            .Box(new(0f, 3.9f, -0.05f), new(0.58f, 1.6f, 0.34f));
        // Lenses run upwards at 3.4, 3.9 and 4.4. The housing's front is at -0.05 - 0.17 = -0.22,
        // so -0.23 keeps them just clear of it.
        foreach (var (lens, paint) in ((uint[])[0x30F070, 0x8A6410, 0x801812]).Index())
            Disc(mesh.Paint(paint), new(0f, 3.4f + lens * 0.5f, -0.23f), 0.2f);
    }

    public static void Banner(MeshBuilder mesh)
    {
        // Outline in X and Y; its straight edge at X = 0 runs along the pole.
        Vector2[] sail =
        [
            new(0f, 0.8f),
            new(0f, 3.7f),
            new(0.25f, 4.2f),
            new(0.7f, 4.4f),
            new(1f, 4.3f),
            new(0.9f, 1.1f),
        ];
        mesh.Paint(Black)
            .Cone(default, Vector3.Up * 0.25f, 0.35f, 0.05f, 6)
            .Beam(default, Vector3.Up * 3.7f, 0.07f)
            .Paint(Yellow)
            .ExtrudeAlong(sail, -0.01f, 0.01f)
            .Paint(Black);
        // The stripes are 0.05 thick against the sail's 0.02, so they show on both faces without
        // flickering. Each climbs 0.4 from the pole side to the outer edge.
        foreach (var y in (float[])[1.5f, 2.1f, 2.7f])
            mesh.ExtrudeAlong(
                [new(0.1f, y), new(0.1f, y + 0.3f), new(0.82f, y + 0.7f), new(0.82f, y + 0.4f)],
                -0.025f,
                0.025f
            );
    }

    /// <summary>
    /// Four bands of 1.05 / 4 = 0.2625 put the white one between about 0.53 and 0.79.
    /// </summary>
    public static void TrafficCone(MeshBuilder mesh) =>
        Banded(
            mesh.Paint(Black).Box(Vector3.Up * 0.03f, new(0.66f, 0.06f, 0.66f)),
            0.28f,
            0.04f,
            1.05f,
            7,
            Orange,
            Orange,
            White,
            Orange
        );

    /// <summary>
    /// Five bands of 0.27 each; the lowest starts inside the black foot, which hides its first
    /// 0.12.
    /// </summary>
    public static void PillarCone(MeshBuilder mesh) =>
        Banded(
            mesh.Paint(Black).Cone(default, Vector3.Up * 0.12f, 0.36f, 0.26f, 6),
            0.17f,
            0.13f,
            1.35f,
            6,
            Red,
            White,
            Red,
            White,
            Red
        );

    /// <summary>
    /// The outline is a side view, 0.66 deep with a round top, stretched over a width of 0.8. Its
    /// front lies at -0.33, so the label at -0.34 and the slot both stand out from it.
    /// </summary>
    public static void PostBox(MeshBuilder mesh) =>
        mesh.Paint(Black)
            .Box(Vector3.Up * 0.15f, new(0.66f, 0.3f, 0.56f))
            .Box(new(0f, 1.2f, -0.33f), new(0.5f, 0.09f, 0.05f))
            .Paint(Blue)
            .ExtrudeAcross(
                [new(0.33f, 0.3f), .. Outlines.Arc(new(0f, 1.25f), 0.33f, 0f, 180f, 6), new(-0.33f, 0.3f)],
                -0.4f,
                0.4f
            )
            .Paint(White)
            .Panel(new(0f, 0.8f, -0.34f), new(0.44f, 0.3f));

    /// <summary>Framed and braced on every face but the bottom, with the gaps between the boards showing.</summary>
    public static void Crate(MeshBuilder mesh)
    {
        mesh.Paint(Timber).Box(Vector3.Up * 0.48f, new(0.96f));
        // Faces 0 to 3 are quarter turns around the upright axis and face 4 tips the same drawing
        // onto the top.
        for (var face = 0; face < 5; face++)
        {
            var turn = face < 4 ? Quaternion.FromEuler(0f, face * 90f, 0f) : Quaternion.FromEuler(90f, 0f, 0f);
            // Moves the drawing origin to the middle of the box until the block ends, so each face
            // is drawn as if it were the front one.
            using (mesh.At(Vector3.Up * 0.48f, turn))
            {
                mesh.Paint(0xA97843);
                // Depths step outwards from wood at -0.48 to gaps at -0.484 and frame at -0.49;
                // equal depths would flicker.
                foreach (var gap in (float[])[-0.12f, 0.12f])
                    mesh.Panel(new(0f, gap, -0.484f), new(0.72f, 0.016f));
                mesh.Paint(0x86592E);
                // Uprights take the full 0.98 and the rails fit between them: 0.98 - 2 * 0.14 =
                // 0.7.
                foreach (var edge in (float[])[-0.42f, 0.42f])
                    mesh.Panel(new(edge, 0f, -0.49f), new(0.14f, 0.98f)).Panel(new(0f, edge, -0.49f), new(0.7f, 0.14f));
                mesh.Quad(
                    new(0.22f, 0.36f, -0.49f),
                    new(0.4f, 0.36f, -0.49f),
                    new(-0.22f, -0.36f, -0.49f),
                    new(-0.4f, -0.36f, -0.49f)
                );
            }
        }
    }

    /// <summary>
    /// The body ends at 0.08 + 1.1 = 1.18, where the lid begins. The wheels' centre height equals
    /// their radius, so they touch the ground, and the white mark leans with the sloping front.
    /// </summary>
    public static void TrashBin(MeshBuilder mesh) =>
        mesh.Paint(0x2C9650)
            .Taper(Vector3.Up * 0.08f, new(0.62f), new(0.8f), 1.1f)
            .Paint(0x1C6636)
            .Taper(Vector3.Up * 1.18f, new(0.88f), new(0.74f), 0.14f)
            .Paint(Black)
            .Cylinder(new(-0.4f, 0.15f, 0.3f), new(0.4f, 0.15f, 0.3f), 0.15f, 6)
            .Paint(White)
            .Triangle(new(0f, 0.95f, -0.39f), new(0.17f, 0.65f, -0.37f), new(-0.17f, 0.65f, -0.37f));

    public static void RoadBarrier(MeshBuilder mesh)
    {
        // Stripes are 0.44 wide and start 0.44 apart, so they meet without gaps. The slant shifts
        // the upper edge by 0.2, and the board spans -1.2 to 1.2.
        for (var stripe = 0; stripe < 5; stripe++)
        {
            var x = stripe * 0.44f - 1.2f;
            mesh.Paint(stripe % 2 == 0 ? Red : White)
                .ExtrudeAlong(
                    [new(x, 0.72f), new(x + 0.2f, 1.15f), new(x + 0.64f, 1.15f), new(x + 0.44f, 0.72f)],
                    -0.09f,
                    -0.05f
                );
        }

        // The legs end at 1.2, exactly where the yellow boxes, centred at 1.3 and 0.2 high, begin.
        mesh.BothSides(() =>
            mesh.Paint(Steel)
                .Taper(new(0.85f, 0f, 0f), new(0.1f, 0.6f), new(0.1f, 0.06f), 1.2f)
                .Paint(Yellow)
                .Box(new(0.85f, 1.3f, 0f), new(0.2f, 0.2f, 0.1f))
        );
    }

    public static void Umbrella(MeshBuilder mesh)
    {
        var rim = Outlines.Circle(1.5f, 8);
        mesh.Paint(White).Cone(default, Vector3.Up * 0.15f, 0.35f, 0.1f, 6).Beam(default, Vector3.Up * 3f, 0.07f);
        // Joins each rim point to the next; the remainder takes the last one back to the first and
        // closes the canopy. An even number of points keeps the two colours alternating across
        // that seam.
        foreach (var (gore, from) in rim.Index())
        {
            var to = rim[(gore + 1) % rim.Length];
            Vector3 top = Vector3.Up * 3f,
                left = new(from.X, 2.4f, from.Y),
                right = new(to.X, 2.4f, to.Y),
                hem = Vector3.Down * 0.16f;
            // The canopy is a single sheet, so it is drawn in both windings to be seen from above
            // and below. The hem ends at 2.4 - 0.16 = 2.24, just over the Crown of 2.2 in
            // PropKind.
            mesh.Paint(gore % 2 == 0 ? Pink : White)
                .Triangle(top, right, left)
                .Triangle(top, left, right)
                .Quad(left, right, right + hem, left + hem);
        }
    }

    /// <summary>
    /// Three layers face the viewer: the black plate at 0, the yellow diamond at -0.015 and the
    /// black marks at -0.03. Corners at 0.68 against the plate's 0.76 leave a dark rim.
    /// </summary>
    public static void SighBoard(MeshBuilder mesh) =>
        mesh.Paint(Steel)
            .Box(new(0f, 1.1f, 0.06f), new(0.09f, 2.2f, 0.06f))
            .Paint(Black)
            .ExtrudeAlong(
                Outlines.Circle(0.76f, 4).Select(corner => corner + new Vector2(0f, 2.2f)).ToArray(),
                0f,
                0.03f
            )
            .Panel(new(0f, 2.32f, -0.03f), new(0.13f, 0.46f))
            .Panel(new(0f, 1.93f, -0.03f), new(0.13f))
            .Paint(Yellow)
            .Fan(
                new(0f, 2.88f, -0.015f),
                new(0.68f, 2.2f, -0.015f),
                new(0f, 1.52f, -0.015f),
                new(-0.68f, 2.2f, -0.015f)
            );

    /// <summary>
    /// Six gores of 60 degrees, each three points across and seven from pole to pole in steps of
    /// 30. Neighbours share their edge points, and a centre at 0.55 with the same radius rests the
    /// ball on the ground.
    /// </summary>
    public static void Ball(MeshBuilder mesh)
    {
        foreach (var (gore, paint) in ((uint[])[Red, White, Blue, White, Yellow, White]).Index())
            mesh.Paint(paint)
                .Grid(3, 7, (column, row) =>
                    Vector3.Up * 0.55f
                    + Quaternion.FromEuler(row * 30f, -gore * 60f - column * 30f, 0f) * Vector3.Up * 0.55f
                );
    }

    /// <summary>
    /// Quarters overrun by 3 degrees at both ends, and the white ones are slightly thinner, so
    /// their ends slip inside the orange ones instead of leaving cracks or flickering. The lowest
    /// point is 0.75 - 0.53 - 0.22 = 0.
    /// </summary>
    public static void Tube(MeshBuilder mesh)
    {
        for (var quarter = 0; quarter < 4; quarter++)
            mesh.Paint(quarter % 2 == 0 ? Orange : White)
                .Tube(
                    [
                        .. Outlines
                            .Arc(new(0f, 0.75f), 0.53f, quarter * 90f - 3f, quarter * 90f + 93f, 4)
                            .Select(point => new Vector3(point, 0f)),
                    ],
                    quarter % 2 == 0 ? 0.22f : 0.21f,
                    6
                );
    }

    /// <summary>
    /// The seat is 0.06 thick and centred 0.03 below SeatHeight, which puts its top exactly there.
    /// </summary>
    public static void Chair(MeshBuilder mesh) =>
        mesh.Paint(Teal)
            .Box(Vector3.Up * (SeatHeight - 0.03f), new(0.7f, 0.06f, 0.6f))
            .Beam(new(0f, SeatHeight, 0.28f), new(0f, 1.15f, 0.45f), 0.7f, 0.05f)
            .Paint(White)
            .BothSides(() =>
                mesh.Beam(new(0.37f, 0f, -0.32f), new(0.37f, 0.7f, 0.34f), 0.06f)
                    .Beam(new(0.37f, 0f, 0.36f), new(0.37f, 0.62f, -0.28f), 0.06f)
            );

    public static void SurfBoat(MeshBuilder mesh)
    {
        // Right-hand edge from tail to tip. The mirrored half runs back down without the tip,
        // which lies on the centre line and would otherwise appear twice.
        Vector2[] half = [new(0.2f, 0f), new(0.36f, 0.8f), new(0.38f, 1.6f), new(0.24f, 2.3f), new(0f, 2.75f)];
        mesh.Paint(Teal)
            .ExtrudeAlong(
                [.. half, .. half[..^1].Reverse().Select(point => point with { X = -point.X })],
                -0.04f,
                0.04f
            )
            .Paint(White)
            .Box(Vector3.Up * 1.28f, new(0.12f, 2.5f, 0.1f))
            .Paint(Yellow)
            .Box(Vector3.Up * 1.6f, new(0.76f, 0.3f, 0.09f));
    }

    public static void CelebrationPoppers(MeshBuilder mesh) =>
        Banded(mesh, 0.16f, 0.24f, 1.1f, 6, Black, Yellow, Pink, Yellow);

    /// <summary>
    /// Repeating Blue makes the upper band twice as high, 0.68 of the 1.7. The cap's radius of 0.26
    /// covers the 0.25 opening left by the shoulder.
    /// </summary>
    public static void WaterTank(MeshBuilder mesh) =>
        Banded(mesh, 0.8f, 0.8f, 1.7f, 10, DarkSteel, Blue, White, Blue, Blue)
            .Paint(Blue)
            .Lathe([new(0.8f, 1.7f), new(0.25f, 2.05f)], 10)
            .Paint(Black)
            .Cylinder(Vector3.Up * 2f, Vector3.Up * 2.15f, 0.26f, 6);

    public static void OilCan(MeshBuilder mesh) => Banded(mesh, 0.4f, 0.4f, 1.15f, 8, Red, Yellow, Red);

    /// <summary>
    /// Five stripes of 0.46 meet edge to edge over a length of 2.3, lifted 0.03 to stay clear of
    /// the ground.
    /// </summary>
    public static void Towel(MeshBuilder mesh)
    {
        for (var stripe = 0; stripe < 5; stripe++)
            mesh.Paint(stripe % 2 == 0 ? Blue : White).Floor(new(0f, 0.03f, stripe * 0.46f - 0.92f), new(1.1f, 0.46f));
    }

    /// <summary>
    /// Reversing the circle turns the winding round so that the disc faces -Z like the props.
    /// </summary>
    private static void Disc(MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Fan([.. Outlines.Circle(radius, 8).Reverse().Select(point => centre + new Vector3(point, 0f))]);

    /// <summary>A closed drum or cone in equal bands of paint, from the bottom up.</summary>
    private static MeshBuilder Banded(
        MeshBuilder mesh,
        float footRadius,
        float topRadius,
        float height,
        int sides,
        params uint[] paints
    )
    {
        // A separate Lathe per band keeps the colour edges sharp.
        foreach (var (band, paint) in paints.Index())
            mesh.Paint(paint).Lathe([Edge(band), Edge(band + 1)], sides);
        // Both ends take the last paint, as no other is set after the loop.
        return mesh.Polygon(Outlines.Circle(topRadius, sides), height)
            .Polygon(Outlines.Circle(footRadius, sides), 0f, facingDown: true);

        // Gives radius and height at a band's lower edge. The cast matters: whole-number division
        // would put every edge but the last at the foot.
        Vector2 Edge(int band) =>
            Vector2.Lerp(new(footRadius, 0f), new(topRadius, height), (float)band / paints.Length);
    }
}
