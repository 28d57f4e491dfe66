/*
 * Models tyres, rims, linings and brake callipers as separate meshes that share one set of axes
 * and so fit together when combined. Each method draws its shape lying flat, with points as
 * (radius, height) and the outer face up, and Turned then tips the result onto the axle. Detail
 * sets the number of sides and drops parts that would be too small to see. Measures are in metres,
 * while RimStyle gives centimetres.
 */
namespace Zelko.Assets.Cars;

/// <summary>The parts of a wheel, around its axle along x, with the outer face towards -x.</summary>
internal static class WheelMeshes
{
    public const float RimRadius = 0.268f;
    /// <summary>
    /// The height of the outer side wall above the wheel's middle plane; the other heights are set
    /// from it.
    /// </summary>
    public const float Face = BodyDesign.TyreWidth / 2f;

    private const float Tread = BodyDesign.WheelRadius;
    private const float HubDepth = 0.04f;

    /// <summary>
    /// Indexed by Detail, from near to far.
    /// </summary>
    private static readonly int[] Sides = [30, 16, 9];

    /// <summary>Shapes are modelled lying flat, outer face up.</summary>
    private static readonly Quaternion OntoAxle = Quaternion.FromTo(Vector3.Up, Vector3.Left);

    /// <summary>The tyre, with the brake disc and the darkness behind it.</summary>
    public static Mesh Tyre(Detail detail) =>
        Turned(mesh =>
        {
            var sides = Sides[(int)detail];
            Vector2[] section =
                detail == Detail.Near
                    ?
                    [
                        new(0.2f, -Face),
                        new(Tread - 0.02f, -Face),
                        new(Tread, 0.03f - Face),
                        new(Tread, Face - 0.04f),
                        new(Tread - 0.012f, Face - 0.012f),
                        new(Tread - 0.04f, Face + 0.003f),
                        new(RimRadius, Face - 0.008f),
                    ]
                    : [new(Tread, -Face), new(Tread, Face - 0.025f), new(RimRadius, Face)];
            mesh.Paint(0x25262A).Lathe(section, sides, 55f);
            // The dark disc is 2 cm wider than the rim, so its edge is hidden behind the tyre. The
            // second one lists its points from the centre outwards, which makes it face the inner
            // side.
            mesh.Paint(0x050506)
                .Lathe([new(RimRadius + 0.02f, 0.01f), new(0f, 0.01f)], sides / 2 + 3)
                .Lathe([new(0f, -0.1f), new(Tread - 0.02f, -0.1f)], 8);
            if (detail == Detail.Far)
                return;
            // The brake disc lies 3 cm in front of the darkness, where it shows between the
            // spokes.
            mesh.Paint(0x5C5F65).Lathe([new(0.205f, 0.04f), new(0.11f, 0.04f)], sides * 2 / 3);
        });

    public static Mesh Rim(RimStyle style, Detail detail) =>
        Turned(mesh =>
        {
            var sides = Sides[(int)detail];
            // Dish moves the lip back in full and the hub by half. A dish of 4 cm puts them 4.4
            // and 6 cm behind the face; the hub stays the deeper of the two up to a dish of 7.2.
            var (lip, hub) = (Face - 0.004f - style.Dish / 100f, Face - HubDepth - style.Dish / 200f);
            mesh.Lathe(
                [
                    new(RimRadius + 0.006f, Face - 0.008f),
                    new(RimRadius, Face + 0.003f),
                    new(RimRadius - 0.013f, Face),
                    new(RimRadius - 0.022f, lip - 0.012f),
                ],
                sides,
                70f
            );
            if (detail != Detail.Far)
                mesh.Paint(0x38383A).Lathe([new(RimRadius - 0.022f, lip - 0.012f), new(RimRadius - 0.03f, 0f)], sides);
            // White is set again after the dark barrel, and once more after the cap, because paint
            // carries over to whatever is drawn next.
            mesh.Paint(Color.White)
                .Lathe([new(0.07f, hub - 0.02f), new(0.058f, hub + 0.012f), new(0f, hub + 0.012f)], sides / 2);
            if (detail == Detail.Near)
                mesh.Paint(0x303030)
                    .Cylinder(Vector3.Up * hub, Vector3.Up * (hub + 0.018f), 0.03f, 8)
                    .Paint(Color.White);

            for (var spoke = 0; spoke < style.Spokes; spoke++)
            {
                // Halving the width and turning centimetres into metres gives the divisor of 200.
                foreach (var (from, to) in style.Bars)
                    Spoke(mesh, Place(from, spoke), Place(to, spoke), style.SpokeWidth / 200f, detail);
            }

            Vector3 Place(Vector2 polar, int spoke)
            {
                // With five spokes, spoke 1 at a share of 0.25 stands at 1.25 × 72 = 90 degrees
                // from the z axis.
                var (sin, cos) = MathF.SinCos((spoke + polar.Y) * MathF.Tau / style.Spokes);
                var radius = polar.X * (RimRadius - 0.016f);
                // The square root lifts a spoke steeply near the hub and flattens it outwards: a
                // quarter of the way out it is already halfway from hub to lip.
                return new(sin * radius, Scalar.Lerp(hub, lip, MathF.Sqrt(polar.X)), cos * radius);
            }
        });

    /// <summary>
    /// Lies 1.5 mm in front of the rim's edge at the rim radius, so the two don't flicker.
    /// </summary>
    public static Mesh Lining(Detail detail) =>
        Turned(mesh =>
            mesh.Lathe(
                [new(RimRadius + 0.008f, Face + 0.003f), new(RimRadius - 0.008f, Face + 0.006f)],
                Sides[(int)detail]
            )
        );

    /// <summary>It lies on the z axis, so that it is level whichever way a mount turns the wheel over.</summary>
    public static Mesh Calliper(Detail detail) =>
        Turned(mesh =>
        {
            var points = detail == Detail.Near ? 5 : 2;
            // The inner arc runs backwards to close the outline. From 0.145 to 0.228 m it overlaps
            // the disc's edge at 0.205 and stays inside the barrel.
            mesh.Extrude(
                [
                    .. Outlines.Arc(default, 0.228f, 56f, 124f, points),
                    .. Outlines.Arc(default, 0.145f, 128f, 52f, points),
                ],
                0.02f,
                0.066f
            );
        });

    private static void Spoke(MeshBuilder mesh, Vector3 from, Vector3 to, float halfWidth, Detail detail)
    {
        var side = Vector3.Cross(Vector3.Up, to - from).Normalized * halfWidth;
        // Spokes over 7 cm wide narrow to half at the root, where they would otherwise run into
        // each other; slimmer ones thicken there.
        var (root, tip, down) = (halfWidth > 0.035f ? 0.5f : 1.15f, 0.85f, Vector3.Down * 0.03f);
        mesh.Quad(to - side * tip, to + side * tip, from + side * root, from - side * root);
        if (detail != Detail.Near)
            return;
        // Side walls drop 3 cm and lean out by 6 mm. Their corners are listed in mirrored order so
        // that each wall faces away from the spoke.
        var flare = side.Normalized * 0.006f;
        mesh.Quad(
            to + side * tip,
            to + side * tip + flare + down,
            from + side * root + flare + down,
            from + side * root
        );
        mesh.Quad(
            to - side * tip - flare + down,
            to - side * tip,
            from - side * root,
            from - side * root - flare + down
        );
    }

    private static Mesh Turned(Action<MeshBuilder> model)
    {
        var mesh = new MeshBuilder();
        // The turn applies only to what is drawn inside this scope, so the model has to run before
        // it closes.
        using (mesh.At(default, OntoAxle))
            model(mesh);
        return mesh.Build();
    }
}
