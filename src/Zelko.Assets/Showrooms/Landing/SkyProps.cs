/*
 * Makes the meshes for the moving props: wind turbines, planes, flocks and balloons. LandingSet
 * bakes the results into its bundle, asking for variants 0 to Variants - 1, and the moving itself
 * is done elsewhere. What matters here is therefore where each node has its origin, since that is
 * the point it turns about or is placed by.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>What turns and flies over the bay. Planes point along +Z.</summary>
internal static class SkyProps
{
    public const int Variants = 4;

    /// <summary>
    /// Planes and balloons index this by variant, so it needs at least Variants entries.
    /// </summary>
    private static readonly (uint Main, uint Trim)[] Liveries =
    [
        (0xF2F2F5, 0xE5AD0F),
        (0xE8463A, 0xFFF1D6),
        (0x2F9BE8, 0xFFFFFF),
        (0xFFC233, 0x7A3FD0),
    ];

    public static Node Turbine()
    {
        const float Hub = 44f;
        var paint = new Material { Color = Color.Hex(0xECE8EE) };
        var mast = new MeshBuilder()
            .Cone(Vector3.Zero, new(0f, Hub, 0f), 1.3f, 0.7f, 8)
            .Ellipsoid(new(0f, Hub, 0.5f), new(1.1f, 1.1f, 2.8f), 8);
        var fan = new MeshBuilder();
        for (var blade = 0; blade < 3; blade++)
        {
            using (fan.At(Vector3.Zero, Quaternion.FromEuler(0f, 0f, blade * 120f)))
                fan.ExtrudeAlong(
                    [new(-0.4f, 0f), new(0.4f, 0f), new(1.4f, 4.5f), new(0.1f, 21f), new(-0.4f, 21f)],
                    -0.15f,
                    0.15f
                );
        }

        // The rotor is a node of its own with its origin on the hub, so it can spin while the mast
        // stands still. Its Z of -2.3 is the tip of the housing: centre 0.5 less half-length 2.8.
        return mast.ToNode("Turbine", paint).Holding(fan.ToNode("Fan", paint).Placed(0f, Hub, -2.3f));
    }

    /// <summary>The first two are airliners, the others light aircraft.</summary>
    public static Node Plane(int variant)
    {
        var (main, trim) = Liveries[variant];
        // Pulls the wing tip back: its leading edge falls from 0.24 to -0.18 on an airliner but
        // only to 0.20 on a light aircraft.
        var sweep = variant < 2 ? 0.42f : 0.04f;
        var mesh = new MeshBuilder().Paint(main).Ellipsoid(Vector3.Zero, new(0.11f, 0.12f, 1f), 10);
        mesh.BothSides(() =>
        {
            mesh.Paint(main)
                .Extrude([new(0f, 0.28f), new(1f, 0.24f - sweep), new(1f, 0.1f - sweep), new(0f, -0.08f)], -0.03f, 0f);
            mesh.Paint(trim)
                .Extrude([new(0f, -0.72f), new(0.36f, -0.88f), new(0.36f, -0.98f), new(0f, -0.92f)], 0.02f, 0.04f);
        });
        // The fin takes the trim colour, which is still selected from the tailplane.
        mesh.ExtrudeAcross(
            [new(-0.62f, 0.05f), new(-0.9f, 0.4f), new(-1.02f, 0.4f), new(-0.94f, 0.02f)],
            -0.012f,
            0.012f
        );
        // The body is modelled about 2 units long and scaled to 22 or 9. The scale sits on the
        // child, so the root stays at scale 1 for whatever moves it.
        return new Node("Plane", mesh.ToNode("Body", new Material()).Scaled(variant < 2 ? 11f : 4.5f));
    }

    /// <summary>A skein that stands far from its origin, so that turning the node flies it round the bay.</summary>
    public static Node Flock(int variant)
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(variant));
        var bearing = variant * 90f + 35f;
        // Variants start at bearings 35, 125, 215 and 305, each 2 higher than the last, and face
        // along the circle, at right angles to their bearing.
        using (mesh.At(LandingSet.Polar(bearing, 60f, 15f + 2f * variant), bearing - 90f))
        {
            // Bird 0 leads and the rest trail in a V that slants upwards to one side: before the
            // scatter, bird 4 is 5.2 across, 2.2 up and 8 back.
            for (var bird = -4; bird <= 4; bird++)
            {
                // Drawn once, outside the mirrored body, so that both wings of a bird are raised
                // alike.
                var lift = dice.Range(0.1f, 0.45f);
                using (
                    mesh.At(
                        new Vector3(bird * 1.3f, bird * 0.55f, -Math.Abs(bird) * 2f) + dice.InsideSphere() * 0.5f,
                        dice.Range(40f, 70f)
                    )
                )
                    mesh.BothSides(() =>
                        mesh.Beam(Vector3.Zero, new(0.45f, lift, 0f), 0.2f, 0.07f)
                            .Beam(new(0.45f, lift, 0f), new(0.95f, lift * 0.5f, -0.1f), 0.12f, 0.05f)
                    );
            }
        }

        return mesh.ToNode("Birds", new Material { Color = Color.Hex(0x23202E) });
    }

    public static Node Balloon(int variant)
    {
        // Has to be even for the two colours to alternate all the way round; with an odd number
        // the last gore would match the first beside it.
        const int Gores = 12;
        Vector2[] profile =
        [
            new(1f, 2f),
            new(2.6f, 4.4f),
            new(4.7f, 7.4f),
            new(5.5f, 10f),
            new(5f, 12.6f),
            new(3f, 14.6f),
            new(0f, 15.3f),
        ];
        var mesh = new MeshBuilder();
        for (var gore = 0; gore < Gores; gore++)
        {
            mesh.Paint(gore % 2 == 0 ? Liveries[variant].Main : Liveries[variant].Trim);
            // Rows go from the crown down and columns towards lower bearings. That is the reverse
            // of the column order in Bay's hills, which are seen from the centre, because a
            // balloon is seen from outside.
            mesh.Grid(2, profile.Length, (column, row) =>
                LandingSet.Polar((gore - column) * 360f / Gores, profile[^(row + 1)].X, profile[^(row + 1)].Y)
            );
        }

        mesh.Paint(0x6B4426).Box(Vector3.Zero, new(1.3f, 1f, 1.3f));
        mesh.BothSides(() => mesh.Beam(new(0.6f, 0.5f, 0f), new(1f, 2f, 0f), 0.08f));
        return mesh.ToNode("Balloon", new Material());
    }
}
